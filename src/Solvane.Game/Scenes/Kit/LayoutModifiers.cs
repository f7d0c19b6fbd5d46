namespace Solvane.Game.Scenes;

/// <summary>Sizes and places an element while a screen is built. Each returns the element, so that they chain.</summary>
public static class LayoutModifiers
{
    public static Element Named(this Element element, string name) => element.Set(each => each.Name = name);

    public static Element With(this Element element, Component component) => element.Set(each => each.AddComponent(component));

    public static Element Containing(this Element element, params Element[] children) =>
        element.Set(each => Array.ForEach(children, child => each.AddChild(child)));

    /// <summary>Starts switched off, for what the game shows by its own hand.</summary>
    public static Element Inactive(this Element element) => element.Set(each => each.SetActive(false));

    public static Element Grow(this Element element, float share = 1) => element.Set(each => each.Grow = share);

    public static Element Width(this Element element, float width) => element.Set(each => each.Width = width);

    public static Element Height(this Element element, float height) => element.Set(each => each.Height = height);

    public static Element Size(this Element element, float width, float? height = null) => element.Width(width).Height(height ?? width);

    public static Element MinWidth(this Element element, float width) =>
        element.Set(each => each.MinSize = each.MinSize with { X = width });

    public static Element MinHeight(this Element element, float height) =>
        element.Set(each => each.MinSize = each.MinSize with { Y = height });

    public static Element MaxWidth(this Element element, float width) =>
        element.Set(each => each.MaxSize = each.MaxSize with { X = width });

    public static Element MaxHeight(this Element element, float height) =>
        element.Set(each => each.MaxSize = each.MaxSize with { Y = height });

    public static Element Gap(this Element element, float gap) => element.Set(each => each.Layout.Gap = gap);

    public static Element Pad(this Element element, float horizontal, float? vertical = null) =>
        element.Pad(horizontal, vertical ?? horizontal, horizontal, vertical ?? horizontal);

    public static Element Pad(this Element element, float left, float top, float right, float bottom) =>
        element.Set(each => each.Padding = new Insets(left, top, right, bottom));

    /// <summary>Where the element sits in the room its parent gives it.</summary>
    public static Element At(this Element element, Align x, Align? y = null) =>
        element.Set(each => (each.AlignX, each.AlignY) = (x, y ?? each.AlignY));

    /// <summary>Lays the element over its parent without taking room.</summary>
    public static Element Floating(this Element element, Align x, Align y, float shiftX = 0, float shiftY = 0) =>
        element.At(x, y).Set(each => (each.IsFloating, each.Offset) = (true, new Vector2(shiftX, shiftY)));

    /// <summary>Where the element's own content, text or children, sits within it.</summary>
    public static Element Aligned(this Element element, Align x, Align? y = null) => element.Set(each =>
    {
        (each.Layout.AlignX, each.Layout.AlignY) = (x, y ?? each.Layout.AlignY);
        each.GetComponent<TextField>()?.Alignment = x;
    });

    public static Element Centered(this Element element) => element.Aligned(Align.Center);

    /// <summary>Puts the element into a new one that takes its place in the parent, and is gone when the element is.</summary>
    internal static Element Wrapped(this Element element) => new Element(element.Name)
    {
        CollapsesWhenEmpty = true,
        Grow = element.Grow,
        Width = element.Width,
        IsFloating = element.IsFloating,
    }.Containing(element);

    private static Element Set(this Element element, Action<Element> change)
    {
        change(element);
        return element;
    }
}
