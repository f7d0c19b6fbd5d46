namespace Solvane.Engine.Graphics;

public sealed partial class Tilemap
{
    /// <summary>How far a sprite may stick out of its cell, in cells.</summary>
    private const int Overhang = 2;

    /// <summary>Whether a patch of these tiles cannot be seen through, so that what lies well inside it need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Seconds by which the motion of this layer's tiles is ahead.</summary>
    public float TimeOffset { get; init; }

    internal override void Draw(WorldPainter painter)
    {
        var view = CellRange.Touching(painter.View.Area, CellSize).Grown(Overhang);
        var (west, east) = (Math.Max(view.Min.X, CellBounds.Min.X), Math.Min(view.Max.X, CellBounds.Max.X));
        for (var y = Math.Min(view.Max.Y, CellBounds.Max.Y) - 1; y >= Math.Max(view.Min.Y, CellBounds.Min.Y); y--)
        {
            for (var x = west; x < east; x++)
            {
                if (_cells[new Vector2Int(x, y)] is { Data.Sprite: { } sprite } cell)
                {
                    Draw(painter, cell, sprite, new Vector2Int(x, y));
                }
            }
        }
    }

    internal override void AddCover(CoverMap cover)
    {
        if (IsOpaque && CellBounds.Count > 0)
        {
            cover.Add(SortingOrder, field => _cells[field] != null);
        }
    }

    private void Draw(WorldPainter painter, TileCell cell, Sprite sprite, Vector2Int location)
    {
        var centre = ((Vector2)location + TileAnchor) * CellSize;
        if (painter.Cover.Hides(centre, SortingOrder))
        {
            return;
        }

        var placed = cell.Data.Transform;
        var transform = new Matrix3x2(placed.M11, placed.M12, placed.M21, placed.M22, placed.M41, placed.M42);
        if (cell.Tile.Motion is { } motion)
        {
            var pose = motion(centre, painter.Time + TimeOffset);
            painter.Draw(sprite, centre, transform, cell.Data.Color, pose with { Lean = pose.Lean * placed.M23 });
        }
        else if (transform.IsIdentity && sprite.Size == new Vector2(CellSize * Sprite.UnitsPerField))
        {
            painter.Fill(sprite, CellToWorld(location), CellToWorld(location + new Vector2Int(1, 1)), cell.Data.Color);
        }
        else
        {
            painter.Draw(sprite, centre, transform, cell.Data.Color, Pose.Rest);
        }
    }
}
