namespace Solvane.Game.UI;

/// <summary>
/// Keeps its floating element off the frontmost shown element of a name, such as the header of the open window, and off the controls
/// of that window, whose title and buttons it would otherwise cover. Where the room is wide enough, the element lies beside that window
/// at its own height. Else it lies at its own height where that leaves them clear, or at the nearest height that does, just below or
/// above one of them. Where no height does, as in a window that fills the screen with buttons, the window opens the place that it
/// keeps below its body, whose list then ends higher and still scrolls to its end, and the element lies there until it goes away or
/// another window comes to the front. A window without such a place has it lie where it covers least of the controls, and never the
/// header.
/// </summary>
public sealed class BelowFrontmost : Widget
{
    /// <summary>The name of the place that a window keeps for the element.</summary>
    public const string RoomName = "NoteRoom";

    /// <summary>Covering the header costs more than covering any number of controls.</summary>
    private const float HeaderWeight = 1000;

    /// <summary>The least width at which the element may lie beside the window, at its own height, rather than over it.</summary>
    private const float LeastWidthBeside = 440;

    private float? _widest;

    /// <summary>The place that a window opened for the element, while it is open.</summary>
    private Element? _opened;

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
        var over = header == null || isBeside ? null : Window(header);
        if (_opened?.Parent != over)
        {
            Fold();
        }

        var left = isBeside ? -room.Padding.Right : 0;
        if (over != null && _opened == null)
        {
            (top, var isClear) = ClearHeight(header!, room, top);
            _opened = isClear ? null : PlaceIn(over);
            _opened?.SetActive(true);
        }

        if (_opened != null)
        {
            (left, top) = InOpened(_opened, room, canvas);
        }

        Element.Offset = new Vector2(left, top - room.CanvasRect.Y);
    }

    protected override void OnDisabled() => Fold();

    private static Element? PlaceIn(Element window) =>
        window.ChildObjects.OfType<Element>().FirstOrDefault(static child => child.Name == RoomName);

    /// <summary>Gives the window's body back the place that it gave up.</summary>
    private void Fold()
    {
        _opened?.SetActive(false);
        _opened = null;
    }

    /// <summary>Lies in the middle of the opened place, which is as wide as the window and as high as the element with its gaps.</summary>
    private (float Left, float Top) InOpened(Element opened, Element room, Canvas canvas)
    {
        canvas.UpdateLayout();
        Element.MaxSize = Element.MaxSize with { X = Math.Min(_widest!.Value, opened.CanvasRect.Width) };
        canvas.UpdateLayout();
        opened.Height = Element.CanvasRect.Height + (2 * Gap);
        canvas.UpdateLayout();
        var middle = room.CanvasRect.X + room.Padding.Left + ((room.CanvasRect.Width - room.Padding.Horizontal) / 2);
        return (opened.CanvasRect.Center.X - middle, opened.CanvasRect.Y + Gap);
    }

    private static Element Window(Element header) => header.Parent as Element ?? header;

    /// <summary>The height that covers least, and whether it leaves the header and the controls wholly clear.</summary>
    private (float Height, bool IsClear) ClearHeight(Element header, Element room, float own)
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

        var best = heights.OrderBy(Cost).ThenBy(height => Math.Abs(height - own)).First();
        return (best, Cost(best) == 0);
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
