namespace Solvane.Engine.Graphics;

/// <summary>A block of cells from <paramref name="Min"/> up to but without <paramref name="Max"/>.</summary>
public readonly record struct CellRange(Vector2Int Min, Vector2Int Max)
{
    public Vector2Int Size => Max - Min;

    public int Count => Size.X * Size.Y;

    /// <summary>Every cell of the block, row by row from the south-west.</summary>
    public IEnumerable<Vector2Int> Cells
    {
        get
        {
            for (var y = Min.Y; y < Max.Y; y++)
            {
                for (var x = Min.X; x < Max.X; x++)
                {
                    yield return new Vector2Int(x, y);
                }
            }
        }
    }

    public static CellRange Of(Vector2Int cell) => new(cell, cell + new Vector2Int(1, 1));

    public bool Contains(Vector2Int cell) => cell.X >= Min.X && cell.X < Max.X && cell.Y >= Min.Y && cell.Y < Max.Y;

    public CellRange Grown(int margin) => new(Min - new Vector2Int(margin, margin), Max + new Vector2Int(margin, margin));

    public CellRange Including(Vector2Int cell) => Count == 0
        ? Of(cell)
        : new(new(Math.Min(Min.X, cell.X), Math.Min(Min.Y, cell.Y)), new(Math.Max(Max.X, cell.X + 1), Math.Max(Max.Y, cell.Y + 1)));

    /// <summary>The cells of the given size that an area of the world touches.</summary>
    internal static CellRange Touching(Rect area, float cellSize) =>
        Of(CellAt(area.Min, cellSize)).Including(CellAt(area.Max, cellSize));

    internal static Vector2Int CellAt(Vector2 point, float cellSize) =>
        new((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Y / cellSize));

    internal int IndexOf(Vector2Int cell) => ((cell.Y - Min.Y) * (Max.X - Min.X)) + cell.X - Min.X;
}
