/*
 * Hands out one shared paint and rebuilds its colour filter only when red, green or blue changes,
 * so a caller must draw with it before asking for another tint.
 */
using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>One paint that multiplies images by a colour, changed only when the colour does.</summary>
internal sealed class TintPaint : IDisposable
{
    private readonly SKPaint _paint = new();
    private Color _tint = Color.White;

    public SKPaint For(Color tint)
    {
        if (tint == _tint)
        {
            return _paint;
        }

        var opaque = tint with { A = 1 };
        if (opaque != (_tint with { A = 1 }))
        {
            using var filter = opaque == Color.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
            _paint.ColorFilter = filter;
        }

        // Opacity sits in the paint's own colour, so fading from 1 to 0.5 keeps the filter.
        _paint.Color = (Color.White with { A = tint.A }).ToSkia();
        _tint = tint;
        return _paint;
    }

    public void Dispose() => _paint.Dispose();
}
