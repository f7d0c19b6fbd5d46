namespace Solvane.Engine.UI;

/// <summary>
/// A scene object with a rectangle on a <see cref="Canvas"/>. Its widgets give it a look and a behaviour, and its layout places its
/// children. Lengths are canvas units; y runs downwards.
/// </summary>
public sealed partial class Element(string name) : SceneObject(name)
{
    public Layout Layout { get; set => Change(ref field, value); } = new OverlayLayout();

    /// <summary>A fixed width; without one the element is as wide as its content or its slot.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>The element's share of the spare room in a row or a column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Overrides how the parent's layout aligns this element.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>The part of its slot that the element uses, in fractions of the slot.</summary>
    public Rect Anchors { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>A shift from the place that the layout chose.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>A floating element takes no room: it is aligned over the whole of its parent, like a badge or a frame.</summary>
    public bool IsFloating { get; set => Change(ref field, value); }

    /// <summary>Leaves the element out, with its padding and its gap, while it has no child to show.</summary>
    public bool CollapsesWhenEmpty { get; set => Change(ref field, value); }

    /// <summary>A fallback is shown only while none of its siblings is.</summary>
    public bool IsFallback { get; set => Change(ref field, value); }

    /// <summary>The rectangle within the parent, as last laid out.</summary>
    public Rect Frame { get; private set; }

    /// <summary>The rectangle on the canvas, with scrolling taken into account.</summary>
    public Rect CanvasRect
    {
        get
        {
            var corner = Frame.Min + (Parent is Element parent ? parent.CanvasRect.Min - parent.Scroll : Vector2.Zero);
            return Frame with { X = corner.X, Y = corner.Y };
        }
    }

    /// <summary>How far the children are shifted up and left.</summary>
    internal Vector2 Scroll { get; set; }

    /// <summary>The nearest component of a kind on this element or above it.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? (Parent as Element)?.GetComponentInParents<T>();

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            InvalidateLayout();
        }
    }
}
