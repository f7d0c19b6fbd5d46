using static Solvane.Game.World.Compass;

namespace Solvane.Game.World;

/// <summary>A tile that picks one of 47 sprites by which of its eight neighbours are of its own kind: coasts and mountains.</summary>
public sealed partial class EdgedTile : Tile
{
    /// <summary>Each corner with the two edges beside it, in the order of a shape's name.</summary>
    private static readonly (int Corner, int Beside)[] Corners =
        [(NorthWest, North | West), (NorthEast, North | East), (SouthEast, South | East), (SouthWest, South | West)];

    private readonly Sprite?[] _sprites = new Sprite?[256];

    /// <summary>A tile whose sprites are assigned one by one.</summary>
    public EdgedTile()
    {
    }

    /// <summary>A tile with all its sprites, from an art folder in which they are named by their shape.</summary>
    public EdgedTile(string folder)
    {
        foreach (var shape in Enumerable.Range(0, _sprites.Length).Select(ShapeOf).Distinct())
        {
            this[shape] = Sprite.Named($"{folder}/{NameOf(shape)}");
        }
    }

    /// <summary>Whether an empty cell counts as the same kind.</summary>
    public bool NullIsSameType { get; init; }

    /// <summary>Other tiles that count as the same kind.</summary>
    public List<Tile> SameType { get; } = [];

    private Sprite? this[int mask]
    {
        get => _sprites[ShapeOf(mask)];
        set => _sprites[ShapeOf(mask)] = value;
    }

    public bool HasSameEdgedTile(Tilemap tilemap, Vector2Int position) => tilemap.GetTile(position) is { } tile
        ? tile == this || SameType.Contains(tile) || (tile as OverrideTile)?.BaseType == this
        : NullIsSameType;

    /// <summary>The sprite for a mask of neighbours, and the degrees counter-clockwise by which to turn it.</summary>
    public (Sprite? Sprite, float Rotation) GetSprite(int mask) =>
        ShapeOf(mask) == (North | South) && Sprite1010_XXXX is null ? (Sprite0101_XXXX, -90) : (this[mask], 0);

    public bool HasSprite(int mask) => GetSprite(mask).Sprite != null;

    public override void RefreshTile(Vector2Int location, Tilemap tilemap)
    {
        foreach (var cell in CellRange.Of(location).Grown(1).Cells)
        {
            if (HasSameEdgedTile(tilemap, cell))
            {
                tilemap.RefreshTile(cell);
            }
        }
    }

    public override void GetTileData(Vector2Int location, Tilemap tilemap, ref TileData tileData)
    {
        var mask = 0;
        foreach (var (offset, bit) in Compass.Neighbours)
        {
            mask |= HasSameEdgedTile(tilemap, location + offset) ? bit : 0;
        }

        var (sprite, rotation) = GetSprite(mask);
        if ((sprite ?? Sprite0000_XXXX ?? Sprite1111_1111) is not { } shown)
        {
            Log.Warning("Missing base sprite Sprite0000_XXXX or Sprite1111_1111 as fallback.");
            return;
        }

        tileData.Sprite = shown;
        tileData.Color = Color;
        tileData.Transform = Matrix4x4.CreateRotationZ(float.DegreesToRadians(rotation));
        tileData.LocksTransform = true;
    }

    /// <summary>The mask without the corners that do not matter: those that lack one of the edges beside them.</summary>
    private static int ShapeOf(int mask)
    {
        var shape = mask & Edges;
        foreach (var (corner, beside) in Corners)
        {
            if ((mask & beside) == beside)
            {
                shape |= mask & corner;
            }
        }

        return shape;
    }

    private static string NameOf(int shape)
    {
        var edges = string.Concat(Digit(North), Digit(East), Digit(South), Digit(West));
        var corners = Corners.Select(each => (shape & each.Beside) == each.Beside ? Digit(each.Corner) : "X");
        return $"{edges}_{string.Concat(corners)}";

        string Digit(int neighbour) => (shape & neighbour) != 0 ? "1" : "0";
    }
}
