/*
 * Checks the tilemaps, bounds and markers that the map manager makes from an island. The map is
 * one shared instance which shows whatever island was drawn last, so every test creates its own
 * game first and reads the map afterwards. Drawings are compared cell by cell over several layers,
 * while coasts and mountains are compared with the tile that the neighbour mask asks for.
 */
namespace Solvane.Game.Tests.World;

/// <summary>What the map shows of an island.</summary>
public sealed class MapManagerTests
{
    private static MapManager Map => MapManager.Instance;

    [Fact]
    public void An_island_is_drawn_the_same_after_another_one_and_after_a_restart()
    {
        using var game = TestGame.New();
        var first = Drawing();

        // Draws a larger island over the first, so that anything it left behind would show in the
        // next comparison.
        Map.UpdateIsland(game.AddMeadow(30));
        var running = Rng.State;
        Map.SyncGridToTiles();
        // Drawing must leave the shared random state alone, or looking at an island would change
        // what the game rolls next.
        Assert.Equal(running, Rng.State);
        Assert.Equal(first, Drawing());

        game.Restart();
        Assert.Equal(first, Drawing());
    }

    [Fact]
    public void The_bounds_are_the_last_island_drawn_and_its_margin()
    {
        using var game = TestGame.OnMeadow(12);

        Assert.Equal(new Rect(-11, -11, 35, 35), Map.GetMapBounds());
        Assert.Equal(new Vector2(3.5f, 4.5f), game.Field(3, 4).Position);
        // Coordinates are rounded down, not towards zero: -0.2 belongs to cell -1. The centre of a
        // cell lies half a unit above its coordinate.
        Assert.Equal(new Vector2Int(-1, 4), Map.WorldToCoordinate(new Vector2(-0.2f, 4.9f)));
    }

    [Fact]
    public void Every_coast_and_mountain_fits_its_neighbours_even_where_the_two_meet()
    {
        using var game = TestGame.OnMeadow(12);
        foreach (var cell in new CellRange(new(1, 1), new(5, 11)).Cells)
        {
            game.Field(cell.X, cell.Y).Type = EnumTileType.Mountain;
        }

        game.Field(2, 1).DepositType = EnumDeposit.Copper;
        // The terrain was changed field by field, so the island is drawn again before its tiles
        // are compared.
        Map.UpdateActiveIsland();

        // Grass and deposits are left out, as the check knows only the water and the mountain
        // tile.
        Assert.All(game.Island.Grid.Values.Where(field => field.Type != EnumTileType.Grass && !field.IsDeposit), field =>
        {
            var tile = field.Type == EnumTileType.Water ? Map.WaterGroundTile : Map.MountainTile;
            Assert.Equal(tile.GetSprite(field.NeighbourTypeMask(field.Type)).Sprite, Map.Background.GetTileData(field.Coordinate).Sprite);
        });
    }

    [Fact]
    public void Clouds_and_posts_mark_the_enemy_until_he_is_beaten()
    {
        using var game = TestGame.FirstStart();
        var sectors = game.Island.Sectors.Values;
        Assert.All(sectors, sector => Assert.Equal(!sector.IsConquered, IsClouded(sector)));

        game.Fire("Tutorial.OnSkip");
        // Before the tutorial is skipped the clouds follow conquest, and from here on they follow
        // what is revealed.
        Assert.All(sectors, sector => Assert.Equal(!sector.IsRevealed, IsClouded(sector)));
        Assert.NotEmpty(Map.SectorBorderContainer.ChildObjects);

        foreach (var sector in sectors)
        {
            sector.Conquer();
        }

        Assert.DoesNotContain(sectors, IsClouded);
        Assert.Empty(Map.SectorBorderContainer.ChildObjects);
    }

    /// <summary>
    /// The centre cell stands for the whole sector.
    /// </summary>
    private static bool IsClouded(Sector sector) => Map.Clouds.GetTile(sector.Center.Coordinate) != null;

    /// <summary>
    /// Joins five layers into one list in a fixed order, so a different tile or a changed extent of
    /// any layer breaks equality.
    /// </summary>
    private static List<TileData> Drawing() =>
    [
        .. new[] { Map.Background, Map.Water, Map.WaterFoam, Map.EnvironmentWind, Map.EnvironmentStatic }
            .SelectMany(layer => layer.CellBounds.Cells.Select(layer.GetTileData)),
    ];
}
