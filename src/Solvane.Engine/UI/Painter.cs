using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>
/// Draws in canvas units onto whole screen pixels. Opacity is multiplied into every colour, because an off-screen layer for each
/// faded group would be slow without a graphics card.
/// </summary>
internal readonly record struct Painter(SKCanvas Target, float Scale, float Opacity)
{
    private static readonly SKPaint Paint = new();

    public void Fill(Rect box, float radius, Color color)
    {
        if (color.A > 0)
        {
            Paint.IsAntialias = radius > 0;
            Target.DrawRoundRect(ToPixels(box), radius * Scale, radius * Scale, Brush(color, SKPaintStyle.Fill));
        }
    }

    /// <summary>Draws a line along the inside of the box's edge.</summary>
    public void Outline(Rect box, float radius, float thickness, Color color)
    {
        Paint.IsAntialias = true;
        Paint.StrokeWidth = Math.Max(1, MathF.Round(thickness * Scale));
        var inset = Paint.StrokeWidth / 2;
        var corner = Math.Max(0, (radius * Scale) - inset);
        Target.DrawRoundRect(SKRect.Inflate(ToPixels(box), -inset, -inset), corner, corner, Brush(color, SKPaintStyle.Stroke));
    }

    public void Picture(Sprite sprite, Rect box, Color tint)
    {
        // The size is rounded apart from the position, so that a picture keeps its pixel size while it scrolls.
        var corner = Vector2.Round(box.Min * Scale);
        var size = Vector2.Round(box.Size * Scale);
        if (size is { X: > 0, Y: > 0 })
        {
            sprite.Draw(Target, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Faded(tint));
        }
    }

    public void Text(SKTextBlob glyphs, Vector2 baseline, Color color)
    {
        Paint.IsAntialias = true;
        Target.DrawText(glyphs, MathF.Round(baseline.X * Scale), MathF.Round(baseline.Y * Scale), Brush(color, SKPaintStyle.Fill));
    }

    /// <summary>Confines drawing to the box until the result is disposed.</summary>
    public SKAutoCanvasRestore Clip(Rect box)
    {
        var restore = new SKAutoCanvasRestore(Target);
        Target.ClipRect(ToPixels(box));
        return restore;
    }

    private Color Faded(Color color) => color with { A = color.A * Opacity };

    private SKPaint Brush(Color color, SKPaintStyle style)
    {
        Paint.Color = Faded(color).ToSkia();
        Paint.Style = style;
        return Paint;
    }

    private SKRect ToPixels(Rect box)
    {
        // Halves all go the same way, or a line one pixel thick could round to none.
        var min = Vector2.Round(box.Min * Scale, MidpointRounding.AwayFromZero);
        var max = Vector2.Round(box.Max * Scale, MidpointRounding.AwayFromZero);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}
