using Svg.Skia;

namespace Solvane.Desktop.Windowing;

/// <summary>The game's picture for the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Safe on any thread. As the first drawing to be read, it also warms up the reader for all the others.</summary>
    public static PixelBuffer Draw()
    {
        using var drawing = SKSvg.CreateFromFile(Path.Combine(Assets.Folder, "art", "icon.svg"));
        var picture = drawing.Picture ?? throw new InvalidDataException("The window's icon is broken.");
        var icon = new PixelBuffer(new Vector2Int(Side, Side), isOpaque: false);
        icon.Canvas.Scale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        icon.Canvas.DrawPicture(picture);
        return icon;
    }
}
