/*
 * Checks how a tile picks one of its pictures from a mask of eight neighbours, and how a tilemap
 * builds that mask. The high four bits are the edges and the low four the corners, in the same
 * order as the digits of a picture's name. An X in a name marks a corner that makes no difference.
 */
namespace Solvane.Game.Tests.World;

/// <summary>How an edged tile finds its shape.</summary>
public sealed class EdgedTileTests
{
    private static readonly Sprite Strip = Sprite.Named("terrain/coast/0101_XXXX");

    private readonly EdgedTile _mountain = new("terrain/mountain");
    private readonly Tilemap _map = new();

    /// <summary>
    /// The corners, from left to right, lie between edges 4 and 1, 1 and 2, 2 and 3, 3 and 4. For
    /// 1110_1011 only the second and third have both edges, which gives X01X. The last case shows
    /// that a ninth bit is ignored.
    /// </summary>
    [Theory]
    [InlineData(0b0000_1111, "0000_XXXX")]
    [InlineData(0b1001_1000, "1001_1XXX")]
    [InlineData(0b1001_1111, "1001_1XXX")]
    [InlineData(0b1001_0111, "1001_0XXX")]
    [InlineData(0b0111_1110, "0111_XX10")]
    [InlineData(0b1110_1011, "1110_X01X")]
    [InlineData(0x100 | 0b1111_0101, "1111_0101")]
    public void A_corner_counts_only_between_two_edges_of_the_same_kind(int mask, string shape) =>
        Assert.Equal($"terrain/mountain/{shape}", _mountain.GetSprite(mask).Sprite?.Name);

    /// <summary>
    /// The count follows from the corners that matter: 1 shape without edges, 4 with one, 2 with
    /// opposite and 4 * 2 with adjacent edges, 4 * 4 with three and 16 with four, which makes 47.
    /// </summary>
    [Fact]
    public void Each_of_the_47_shapes_has_the_picture_of_its_name()
    {
        var shapes = typeof(EdgedTile).GetProperties().Where(property => property.Name.Contains('_')).ToList();

        Assert.Equal(47, shapes.Count);
        Assert.All(shapes, shape =>
        {
            var sprite = Assert.IsType<Sprite>(shape.GetValue(_mountain));
            Assert.Equal(shape.Name.Replace("Sprite", "terrain/mountain/"), sprite.Name);
            Assert.True(File.Exists(sprite.FilePath));
        });
    }

    [Fact]
    public void An_east_west_strip_stands_in_for_a_missing_north_south_one()
    {
        // All other shapes stay unset, so the north-south mask can only be met by turning the
        // strip by -90 degrees.
        var tile = new EdgedTile { Sprite0101_XXXX = Strip };

        Assert.Equal((Strip, 0), tile.GetSprite(0b0101_0000));
        Assert.Equal((Strip, -90), tile.GetSprite(0b1010_0000));
        Assert.False(tile.HasSprite(0b1111_1111));
    }

    [Fact]
    public void A_cell_is_redrawn_as_neighbours_of_its_kind_come_and_go()
    {
        _map.SetTile(Vector2Int.Zero, _mountain);
        Assert.EndsWith("0000_XXXX", ShapeAtOrigin());

        _map.SetTile(new Vector2Int(0, 1), _mountain);
        _map.SetTile(new Vector2Int(1, 0), new RandomTile { Sprites = [Strip], BaseType = _mountain });
        // The random tile counts as a neighbour through its base type, the override does not, so
        // the fourth digit stays 0.
        _map.SetTile(new Vector2Int(-1, 0), new OverrideTile(Strip));
        Assert.EndsWith("1100_X0XX", ShapeAtOrigin());

        _map.SetTile(new Vector2Int(0, 1), null);
        Assert.EndsWith("0100_XXXX", ShapeAtOrigin());

        _map.ClearAllTiles();
        // With this setting empty cells count as the same kind, so a lone tile gets the fully
        // surrounded shape.
        _map.SetTile(Vector2Int.Zero, new EdgedTile("terrain/coast") { NullIsSameType = true });
        Assert.EndsWith("1111_1111", ShapeAtOrigin());
    }

    private string? ShapeAtOrigin() => _map.GetTileData(Vector2Int.Zero).Sprite?.Name;
}
