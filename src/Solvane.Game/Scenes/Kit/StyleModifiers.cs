namespace Solvane.Game.Scenes;

/// <summary>Changes how an element looks while a screen is built.</summary>
public static class StyleModifiers
{
    /// <summary>Colours the element's text, or else its picture or panel.</summary>
    public static Element Tint(this Element element, Color color)
    {
        if (element.TryGetComponent<TextField>(out var text))
        {
            text.Color = color;
        }
        else
        {
            element.GetComponent<Image>()?.Color = color;
        }

        return element;
    }

    public static Element Shaped(this Element element, Color color, PanelShape shape) =>
        element.With(new Image { Color = color, Shape = shape });

    public static Element FontSize(this Element element, float size) => element.Restyled(style => style with { Size = size });

    public static Element Weight(this Element element, FontWeight weight) => element.Restyled(style => style with { Weight = weight });

    public static Element Bold(this Element element) => element.Weight(FontWeight.Bold);

    /// <summary>Whether a text that is too wide goes on in further lines, or shrinks to stay on one.</summary>
    public static Element Wrapping(this Element element, bool wraps = true) => element.Restyled(style => style with { Wraps = wraps });

    private static Element Restyled(this Element element, Func<TextStyle, TextStyle> change)
    {
        if (element.TryGetComponent<TextField>(out var text))
        {
            text.Style = change(text.Style);
        }

        return element;
    }
}
