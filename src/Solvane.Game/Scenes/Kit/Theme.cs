namespace Solvane.Game.Scenes;

/// <summary>
/// The colours and measures that all screens share. Lengths are canvas units: two to a pixel in a window 800 high, and never more in a
/// smaller one.
/// </summary>
public static class Theme
{
    public const float SmallGap = 8;
    public const float Gap = 16;
    public const float WideGap = 24;

    public const float SmallIcon = 44;
    public const float IconSize = 64;
    public const float LargeIcon = 96;

    public const float Radius = 18;
    public const float WindowRadius = 36;
    public const float WindowWidth = 1080;
    public const float ButtonHeight = 88;

    /// <summary>Pixels to a canvas unit at the least, where the smallest text is still 11 pixels high.</summary>
    public const float LeastScale = 0.5f;

    /// <summary>The least room, in canvas units, in which every screen still has all it shows.</summary>
    public static Vector2 LeastCanvas { get; } = new(WindowWidth, 1200);

    /// <summary>The least window, in pixels: the least room at the least scale.</summary>
    public static Vector2Int SmallestScreen { get; } =
        new((int)MathF.Ceiling(LeastCanvas.X * LeastScale), (int)MathF.Ceiling(LeastCanvas.Y * LeastScale));

    public static Color Parchment { get; } = Color.FromRgb(0xf7edd5);

    public static Color Sand { get; } = Color.FromRgb(0xebddb9);

    public static Color Paper { get; } = Color.FromRgb(0xfffaf0);

    /// <summary>Edges of cards, rules, and the empty part of a bar.</summary>
    public static Color Line { get; } = Color.FromRgb(0xd9c496);

    public static Color Wood { get; } = Color.FromRgb(0x6b4428);

    public static Color Ink { get; } = Color.FromRgb(0x3b2a20);

    public static Color QuietInk { get; } = Color.FromRgb(0x5e4a36);

    public static Color Navy { get; } = Color.FromRgb(0x2c5670);

    public static Color Sea { get; } = Color.FromRgb(0x2f86ad);

    public static Color Shallows { get; } = Color.FromRgb(0x6cc5d3);

    public static Color Beach { get; } = Color.FromRgb(0xecd7a0);

    public static Color Grass { get; } = Color.FromRgb(0x8fc15a);

    public static Color Go { get; } = Color.FromRgb(0x3f8442);

    public static Color Chosen { get; } = Color.FromRgb(0xe9a93a);

    public static Color ChosenPaper { get; } = Color.FromRgb(0xfff1cc);

    public static Color Disabled { get; } = Color.FromRgb(0xa3957f);

    public static Color Lacking { get; } = Color.FromRgb(0xb93a2b);

    /// <summary>Dims the map behind a window.</summary>
    public static Color Veil { get; } = new(0.04f, 0.1f, 0.15f, 0.5f);
}
