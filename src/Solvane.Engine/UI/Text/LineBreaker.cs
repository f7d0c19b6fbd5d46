namespace Solvane.Engine.UI;

/// <summary>Fits a text into a width.</summary>
internal static class LineBreaker
{
    /// <summary>How far a text may shrink before it is broken or cut instead.</summary>
    private const float SmallestShare = 0.75f;
    private const float Tolerance = 0.5f;
    private const string Ellipsis = "…";

    /// <summary>The style, made smaller if something that should stay in one piece is too wide.</summary>
    public static TextStyle Shrink(string text, TextStyle style, float width)
    {
        var widest = (style.Wraps ? text.Split(' ', '\n') : text.Split('\n')).Max(piece => style.Measure(piece));
        return widest <= width + Tolerance ? style : style with { Size = Math.Max(style.Size * SmallestShare, MathF.Floor(style.Size * width / widest)) };
    }

    public static IEnumerable<string> Break(string text, TextStyle style, float width)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = paragraph;
            while (style.Measure(rest) > width + Tolerance && rest.Length > 1)
            {
                if (!style.Wraps)
                {
                    rest = rest[..FittingLength(rest, style, width - style.Measure(Ellipsis))].TrimEnd() + Ellipsis;
                    break;
                }

                var fitting = FittingLength(rest, style, width);
                var space = rest.LastIndexOf(' ', Math.Min(fitting, rest.Length - 1));
                var end = space > 0 ? space : fitting;
                yield return rest[..end];
                rest = rest[end..].TrimStart(' ');
            }

            yield return rest;
        }
    }

    /// <summary>How many characters fit; at least one, so that breaking always gets on.</summary>
    private static int FittingLength(string text, TextStyle style, float width)
    {
        var (fits, tooMany) = (1, text.Length);
        while (tooMany - fits > 1)
        {
            var middle = (fits + tooMany) / 2;
            (fits, tooMany) = style.Measure(text.AsSpan(0, middle)) <= width + Tolerance ? (middle, tooMany) : (fits, middle);
        }

        return char.IsHighSurrogate(text[fits - 1]) ? fits + 1 : fits;
    }
}
