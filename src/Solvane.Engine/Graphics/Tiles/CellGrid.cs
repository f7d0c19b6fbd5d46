/*
 * Stores cells row by row in an array covering a rectangular range; reading outside it gives null,
 * while writing outside it reallocates.
 */
namespace Solvane.Engine.Graphics;

/// <summary>An endless grid, kept as one array that grows round the cells in use.</summary>
internal sealed class CellGrid<T>
    where T : class
{
    private const int Slack = 16;

    private CellRange _range;
    private T?[] _cells = [];

    public T? this[Vector2Int cell]
    {
        get => _range.Contains(cell) ? _cells[_range.IndexOf(cell)] : null;
        set
        {
            if (!_range.Contains(cell))
            {
                // A first write at (0, 0) gives the range (-16, -16) to (17, 17), or 33 × 33
                // cells.
                Resize(_range.Including(cell).Grown(Slack));
            }

            _cells[_range.IndexOf(cell)] = value;
        }
    }

    public void Clear() => Array.Clear(_cells);

    private void Resize(CellRange range)
    {
        var cells = new T?[range.Count];
        // A cell's index depends on the range's width and corner, so each row is copied to its new
        // place.
        for (var row = _range.Min; row.Y < _range.Max.Y; row += new Vector2Int(0, 1))
        {
            Array.Copy(_cells, _range.IndexOf(row), cells, range.IndexOf(row), _range.Size.X);
        }

        (_range, _cells) = (range, cells);
    }
}
