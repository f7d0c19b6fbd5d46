using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>The embedded interface font, and the few symbols that texts can hold beside its letters.</summary>
internal static class Fonts
{
    private static readonly SKFont[] Cuts = [.. Enum.GetValues<FontWeight>().Select(Load)];

    /// <summary>The shared font of a weight, set to a size until the next call.</summary>
    public static SKFont Get(FontWeight weight, float size)
    {
        var font = Cuts[(int)weight];
        font.Size = size;
        return font;
    }

    public static Sprite? Symbol(char letter) => letter switch
    {
        '\uf004' => Sprite.Named("glyphs/heart"),
        '\uf023' => Sprite.Named("glyphs/lock"),
        '\uf09c' => Sprite.Named("glyphs/unlock"),
        _ => null,
    };

    /// <summary>Where the first symbol stands, or the length of a text that has none.</summary>
    public static int PlainLength(ReadOnlySpan<char> text)
    {
        var first = text.IndexOfAny('\uf004', '\uf023', '\uf09c');
        return first >= 0 ? first : text.Length;
    }

    private static SKFont Load(FontWeight weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);

        // Linear metrics make a text equally wide in canvas units at every scale.
        return new SKFont(SKTypeface.FromData(data))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
    }
}
