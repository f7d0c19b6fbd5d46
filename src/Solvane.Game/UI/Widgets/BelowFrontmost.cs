namespace Solvane.Game.UI;

/// <summary>
/// Keeps its floating element off the frontmost shown element of a name, such as the header of the open window, and off the controls
/// of that window, whose title and buttons it would otherwise cover. Where the room is wide enough, the element lies beside that window
/// at its own height. Else it lies at its own height where that leaves them clear, or at the nearest height that does, just below or
/// above one of them. Where no height does, it takes the one that covers least of the controls, and never the header.
/// </summary>
public sealed class BelowFrontmost : Widget
{
    /// <summary>Covering the header costs more than covering any number of controls.</summary>
    private const float HeaderWeight = 1000;

    /// <summary>The least width at which the element may lie beside the window, at its own height, rather than over it.</summary>
    private const float LeastWidthBeside = 440;

    private float? _widest;

    public required string Name { get; init; }

    /// <summary>How far below the top of its parent the element lies while nothing is in its way.</summary>
    public float Top { get; init; }

    /// <summary>The room left between the element and what it keeps clear.</summary>
    public float Gap { get; init; }

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnFrame()
    {
        if (Element.Parent is not Element room || Element.GetComponentInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        canvas.UpdateLayout();
        _widest ??= Element.MaxSize.X;
        var top = room.CanvasRect.Y + Top;
        var header = Frontmost(canvas.Element);
        var beside = header == null ? 0 : room.CanvasRect.Max.X - room.Padding.Right - Window(header).CanvasRect.Max.X - Gap;
        var isBeside = beside >= LeastWidthBeside;
        Element.AlignX = isBeside ? Align.End : Align.Center;
        Element.MaxSize = Element.MaxSize with { X = isBeside ? Math.Min(_widest.Value, beside) : _widest.Value };
        if (header != null && !isBeside)
        {
            top = ClearHeight(header, room, top);
        }

        Element.Offset = new Vector2(isBeside ? -room.Padding.Right : 0, top - room.CanvasRect.Y);
    }

    private static Element Window(Element header) => header.Parent as Element ?? header;

    private float ClearHeight(Element header, Element room, float own)
    {
        var (box, window) = (Element.CanvasRect, Window(header));
        var controls = window.GetComponentsInChildren<Control>()
            .Where(static control => control is not ScrollView && control.SceneObject.IsActiveInHierarchy)
            .Select(static control => Visible(control.Element)).Where(static rect => rect.Width > 0 && rect.Height > 0).ToList();
        var (least, most) = (room.CanvasRect.Y + room.Padding.Top, room.CanvasRect.Max.Y - room.Padding.Bottom - box.Height);
        IEnumerable<Rect> kept = [header.CanvasRect, .. controls];
        var heights = kept.SelectMany(rect => new[] { rect.Max.Y + Gap, rect.Y - Gap - box.Height })
            .Where(height => height >= least && height <= most).Prepend(own);

        float Cost(float height)
        {
            var spot = box with { Y = height - Gap, Height = box.Height + (2 * Gap) };
            return (HeaderWeight * Covered(spot, header.CanvasRect)) + controls.Sum(control => Covered(spot, control));
        }

        return heights.OrderBy(Cost).ThenBy(height => Math.Abs(height - own)).First();
    }

    /// <summary>The part of an element that the lists around it leave in view.</summary>
    private static Rect Visible(Element element)
    {
        var rect = element.CanvasRect;
        for (var view = element.GetComponentInParents<ScrollView>(); view != null; view = view.Element.Parent is Element above
                 ? above.GetComponentInParents<ScrollView>()
                 : null)
        {
            rect = Within(rect, view.Element.CanvasRect);
        }

        return rect;
    }

    private static Rect Within(Rect rect, Rect bounds)
    {
        var (min, max) = (Vector2.Max(rect.Min, bounds.Min), Vector2.Min(rect.Max, bounds.Max));
        return new Rect(min.X, min.Y, Math.Max(0, max.X - min.X), Math.Max(0, max.Y - min.Y));
    }

    private static float Covered(Rect spot, Rect other)
    {
        var overlap = Within(spot, other);
        return overlap.Width * overlap.Height;
    }

    /// <summary>The last of the name among the shown elements, which is drawn over the others.</summary>
    private Element? Frontmost(Element parent)
    {
        Element? found = null;
        foreach (var child in parent.ChildObjects)
        {
            if (child is Element { IsActive: true } shown)
            {
                found = (shown.Name == Name ? shown : Frontmost(shown)) ?? found;
            }
        }

        return found;
    }
}
