namespace Solvane.Engine.UI;

// Measures are kept until something inside the element changes, and an unchanged element that keeps its size is not laid out again.
public sealed partial class Element
{
    private List<Element>? _shown;
    private List<Element>? _flow;
    private float? _preferredWidth;
    private (float Width, float Height)? _measured;
    private bool _isArranged;

    internal float PreferredWidth => _preferredWidth ??= Width ?? Within(ContentWidth() + Padding.Horizontal, MinSize.X, MaxSize.X);

    /// <summary>Whether the element can do with less height than its content has.</summary>
    internal bool CanScroll => Height == null && (GetComponent<ScrollView>() != null || Flow.Exists(static child => child.CanScroll));

    internal List<Element> Shown => _shown ??= FindShownChildren();

    private List<Element> Flow => _flow ??= Shown.FindAll(static child => !child.IsFloating);

    /// <summary>Has this element and those around it laid out again before they are next used.</summary>
    public void InvalidateLayout()
    {
        (_shown, _flow, _preferredWidth, _measured, _isArranged) = (null, null, null, null, false);
        if (IsActive)
        {
            (Parent as Element)?.InvalidateLayout();
        }
    }

    internal float WidthIn(float slotWidth, Align inherited) =>
        Width ?? Math.Min(slotWidth, (AlignX ?? inherited) == Align.Stretch ? MaxSize.X : PreferredWidth);

    internal float HeightFor(float width)
    {
        if (_measured is not { } known || known.Width != width)
        {
            _measured = known = (width, Height ?? Within(ContentHeight(width), MinSize.Y, MaxSize.Y));
        }

        return known.Height;
    }

    /// <summary>The height that the content and the padding need, whatever limits the element has.</summary>
    internal float ContentHeight(float width)
    {
        var inner = Math.Max(0, width - Padding.Horizontal);
        var own = GetComponent<TextField>()?.HeightFor(inner) ?? 0;
        return Math.Max(own, Flow.Count > 0 ? Layout.HeightFor(Flow, inner) : 0) + Padding.Vertical;
    }

    internal void Place(Rect slot, Align inheritedX, Align inheritedY)
    {
        var corner = slot.Min + (slot.Size * Anchors.Min) + Offset;
        var room = slot.Size * Anchors.Size;
        var alignY = AlignY ?? inheritedY;
        var width = WidthIn(room.X, inheritedX);
        var height = Height ?? Math.Min(room.Y, alignY == Align.Stretch ? MaxSize.Y : HeightFor(width));
        corner += new Vector2(Lead(AlignX ?? inheritedX, room.X - width), Lead(alignY, room.Y - height));
        var frame = new Rect(corner.X, corner.Y, width, height);

        _isArranged &= frame.Size == Frame.Size;
        Frame = frame;
        if (!_isArranged)
        {
            ArrangeChildren();
            _isArranged = true;
        }
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>An element that would stretch but has reached its limit stays in the middle.</summary>
    private static float Lead(Align align, float spare) => (align == Align.Stretch ? Align.Center : align).Lead(spare);

    private List<Element> FindShownChildren()
    {
        var shown = ChildObjects.OfType<Element>()
            .Where(static child => child.IsActive && !(child.CollapsesWhenEmpty && child.Shown.Count == 0)).ToList();
        if (shown.Exists(static child => !child.IsFallback))
        {
            shown.RemoveAll(static child => child.IsFallback);
        }

        return shown;
    }

    private float ContentWidth() =>
        Math.Max(GetComponent<TextField>()?.PreferredWidth ?? 0, Flow.Count > 0 ? Layout.PreferredWidth(Flow) : 0);

    private void ArrangeChildren()
    {
        var size = Frame.Size;
        if (GetComponent<ScrollView>() is { } view)
        {
            size.Y = Math.Max(size.Y, ContentHeight(size.X));
            view.SetRange(size.Y - Frame.Height);
        }

        if (Flow.Count > 0)
        {
            Layout.Arrange(Flow, Padding.Inside(size));
        }

        foreach (var child in Shown.Where(static child => child.IsFloating))
        {
            child.Place(new Rect(0, 0, size.X, size.Y), Align.Stretch, Align.Stretch);
        }
    }

    // The least size wins where a small screen has squeezed the greatest below it.
    private static float Within(float size, float least, float greatest) => Math.Max(least, Math.Min(size, greatest));
}
