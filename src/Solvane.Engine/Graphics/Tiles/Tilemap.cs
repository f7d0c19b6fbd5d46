namespace Solvane.Engine.Graphics;

/// <summary>A layer of the world made of square cells. Cell (0, 0) has its south-west corner at the world's origin.</summary>
public sealed partial class Tilemap : WorldLayer
{
    private readonly CellGrid<TileCell> _cells = new();

    /// <summary>The width and height of a cell in world units. It spaces the sprites and does not scale them.</summary>
    public float CellSize { get; init; } = 1;

    /// <summary>Where in its cell a sprite's pivot lies, as a share of the cell.</summary>
    public static Vector2 TileAnchor => new(0.5f);

    /// <summary>A block that holds every filled cell.</summary>
    public CellRange CellBounds { get; private set; }

    public Rect LocalBounds => new(
        CellBounds.Min.X * CellSize, CellBounds.Min.Y * CellSize, CellBounds.Size.X * CellSize, CellBounds.Size.Y * CellSize);

    /// <summary>The south-west corner of a cell.</summary>
    public Vector2 CellToWorld(Vector2Int cell) => (Vector2)cell * CellSize;

    public Vector2Int WorldToCell(Vector2 position) => CellRange.CellAt(position, CellSize);

    public Tile? GetTile(Vector2Int cell) => _cells[cell]?.Tile;

    /// <summary>How the cell is drawn; an empty cell has no sprite.</summary>
    public TileData GetTileData(Vector2Int cell) => _cells[cell]?.Data ?? new TileData();

    public void SetTile(Vector2Int cell, Tile? tile)
    {
        var previous = GetTile(cell);
        if (tile == previous)
        {
            return;
        }

        _cells[cell] = tile is null ? null : new TileCell(tile);
        CellBounds = CellBounds.Including(cell);
        previous?.RefreshTile(cell, this);
        tile?.RefreshTile(cell, this);
    }

    /// <summary>Sets every cell of the block, in the order of <see cref="CellRange.Cells"/>.</summary>
    public void SetTilesBlock(CellRange block, ReadOnlySpan<Tile?> tiles)
    {
        foreach (var cell in block.Cells)
        {
            SetTile(cell, tiles[block.IndexOf(cell)]);
        }
    }

    /// <summary>Tints a filled cell until it is next refreshed.</summary>
    public void SetColor(Vector2Int cell, Color color) => _cells[cell]?.Data.Color = color;

    /// <summary>Places the sprite of a filled cell until it is next refreshed, unless its tile locks the transform.</summary>
    public void SetTransform(Vector2Int cell, Matrix4x4 transform)
    {
        if (_cells[cell] is { Data.LocksTransform: false } filled)
        {
            filled.Data.Transform = transform;
        }
    }

    /// <summary>Asks the cell's tile anew how to draw it.</summary>
    public void RefreshTile(Vector2Int cell)
    {
        if (_cells[cell] is { } filled)
        {
            filled.Data = new TileData();
            filled.Tile.GetTileData(cell, this, ref filled.Data);
        }
    }

    public void RefreshTiles(CellRange block)
    {
        foreach (var cell in block.Cells)
        {
            RefreshTile(cell);
        }
    }

    public void ClearAllTiles()
    {
        _cells.Clear();
        CellBounds = default;
    }

    /// <summary>Shrinks the bounds to the cells that are filled.</summary>
    public void CompressBounds() =>
        CellBounds = CellBounds.Cells.Where(cell => _cells[cell] != null).Aggregate(default(CellRange), (all, cell) => all.Including(cell));
}
