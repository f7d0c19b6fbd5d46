namespace Solvane.Game.UI;

/// <summary>
/// Has a list that scrolls end, at rest, between two of its rows rather than through one, so that no card or line of a point is cut
/// before the player scrolls. The list gives up the rest of its room, and measures again when the screen, its rows or what lies around
/// it change.
/// </summary>
public sealed class EndsBetweenRows : Widget
{
    private (Vector2 Screen, float Others, int Rows, float Bottom) _seen;
    private float? _greatest;

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnFrame()
    {
        if (Element.GetComponentInParents<Canvas>() is not { } canvas || GetComponent<ScrollView>() is not { } view
            || Element.Parent is not Element around)
        {
            return;
        }

        _greatest ??= Element.MaxSize.Y;
        canvas.UpdateLayout();
        var seen = Measure(canvas, around, view);
        if (seen == _seen)
        {
            return;
        }

        _seen = seen;
        Element.MaxSize = Element.MaxSize with { Y = _greatest.Value };
        canvas.UpdateLayout();
        Element.MaxSize = Element.MaxSize with { Y = Math.Min(_greatest.Value, Height(Element.Frame.Height, view)) };
    }

    private (Vector2, float, int, float) Measure(Canvas canvas, Element around, ScrollView view)
    {
        var rows = Rows(Element).ToList();
        var bottom = rows.Count == 0 ? 0 : rows[^1].Max.Y - (Element.CanvasRect.Y - view.Position);
        return (canvas.Element.Frame.Size, around.Frame.Height - Element.Frame.Height, rows.Count, bottom);
    }

    /// <summary>The greatest height up to the room at which the list, at rest, ends before a row. One that fits keeps its room.</summary>
    private float Height(float room, ScrollView view)
    {
        var rows = Rows(Element).ToList();
        var top = Element.CanvasRect.Y - view.Position;
        if (rows.Count == 0 || rows[^1].Max.Y - top + Element.Padding.Bottom <= room + 0.5f)
        {
            return float.PositiveInfinity;
        }

        var ends = rows.Skip(1).Select(row => row.Y - top).Where(end => end <= room).ToList();
        return ends.Count == 0 ? room : ends.Max();
    }

    /// <summary>
    /// The rows from the top down: the lines of a grid or of a wrap, and the rows of a column without a picture of its own, as the
    /// column is taken apart into them.
    /// </summary>
    private static IEnumerable<Rect> Rows(Element column) => column.ChildObjects.OfType<Element>()
        .Where(static child => child.IsActiveInHierarchy && child.Frame.Height > 0)
        .SelectMany(static child => child switch
        {
            { Layout: LineLayout } => Lines(child),
            { Layout: ColumnLayout } when !child.HasComponent<Image>() => Rows(child),
            _ => [child.CanvasRect],
        });

    private static IEnumerable<Rect> Lines(Element lines) => lines.ChildObjects.OfType<Element>()
        .Where(static child => child.IsActiveInHierarchy && child.Frame.Height > 0)
        .GroupBy(static child => child.CanvasRect.Y)
        .Select(static line => line.Select(static child => child.CanvasRect).Aggregate(static (a, b) =>
            new Rect(Math.Min(a.X, b.X), a.Y, Math.Max(a.Max.X, b.Max.X) - Math.Min(a.X, b.X), Math.Max(a.Height, b.Height))));
}
