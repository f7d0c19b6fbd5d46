/*
 * Lays the pictures of one kind out in rows and paints them into a PNG. Save has Arrange place
 * every cell before it creates the surface, because the height of the image follows from the last
 * cell. Both take the scale from Setting, so that the pictures fit their cells.
 */
using SkiaSharp;
using Solvane.Engine;
using Solvane.Engine.Graphics;
using Solvane.Engine.UI;

namespace Solvane.ContactSheets;

/// <summary>All pictures of one kind side by side, as large as in a window of 1280×800 and on the ground they are seen against.</summary>
internal sealed class Sheet(string kind, IReadOnlyList<Sprite> sprites, bool showsNames)
{
    private const int Width = 1280;
    private const int Gap = 12;
    private const int NameSize = 11;
    private const float MapScale = 80 / Sprite.UnitsPerField;
    private const float IconScale = 0.5f;

    /// <summary>
    /// A kind not listed is treated as an icon on the light ground.
    /// </summary>
    private (float Scale, uint Ground, uint Ink) Setting => kind switch
    {
        "terrain" => (MapScale, 0x2f86ad, 0xfffaf0),
        "buildings" or "spots" or "plots" or "gather" or "decor" or "effects" => (MapScale, 0x8fc15a, 0x3b2a20),
        "glyphs" => (IconScale, 0x2c5670, 0xfffaf0),
        _ => (IconScale, 0xf7edd5, 0x3b2a20),
    };

    public void Save(string path)
    {
        var font = Fonts.Get(FontWeight.Regular, NameSize);
        var cells = Arrange(font);
        // The last cell reaches lowest, as heights never shrink along the order. There must be at
        // least one sprite.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)cells[^1].Area.Bottom + Gap));
        using var ink = new SKPaint { Color = Color.FromRgb(Setting.Ink).ToSkia() };
        surface.Canvas.Clear(Color.FromRgb(Setting.Ground).ToSkia());
        foreach (var (sprite, area) in cells)
        {
            var size = sprite.Size * Setting.Scale;
            // Centred, since a long name can make the cell wider than its picture.
            sprite.Draw(surface.Canvas, SKRect.Create(area.MidX - (size.X / 2), area.Top, size.X, size.Y), Color.White);
            if (showsNames)
            {
                // The baseline lies on the bottom of the cell, so descenders reach into the gap
                // below.
                surface.Canvas.DrawText(Label(sprite), area.MidX, area.Bottom, SKTextAlign.Center, font, ink);
            }
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// Cuts up to the first slash; without one, IndexOf gives -1 and the whole name stays.
    /// </summary>
    private static string Label(Sprite sprite) => sprite.Name[(sprite.Name.IndexOf('/') + 1)..];

    /// <summary>Fills rows from the left with the lowest pictures first, so that each row ends in its tallest.</summary>
    private List<(Sprite Sprite, SKRect Area)> Arrange(SKFont font)
    {
        List<(Sprite, SKRect)> cells = [];
        // An empty cell at the left edge, so that the first picture lands one gap in.
        var last = SKRect.Create(0, Gap, 0, 0);
        foreach (var sprite in sprites.OrderBy(sprite => sprite.Size.Y))
        {
            var (width, height) = (sprite.Size.X * Setting.Scale, (sprite.Size.Y * Setting.Scale) + (showsNames ? NameSize : 0));
            width = showsNames ? Math.Max(width, font.MeasureText(Label(sprite))) : width;
            // After a cell ending at 1200, a width of 68 still fits (1200 + 12 + 68 = 1280) and 69
            // starts a new row. That row can start below the last cell alone, because it is the
            // tallest of its row.
            last = last.Right + Gap + width <= Width
                ? SKRect.Create(last.Right + Gap, last.Top, width, height)
                : SKRect.Create(Gap, last.Bottom + Gap, width, height);
            cells.Add((sprite, last));
        }

        return cells;
    }
}
