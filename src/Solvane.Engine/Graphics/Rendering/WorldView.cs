using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>The part of the world that one picture shows, and where its points fall in that picture.</summary>
internal readonly struct WorldView
{
    // The world's origin lies on a whole pixel, so that panning moves everything in step and nothing shimmers.
    private readonly Vector2 _origin;

    public WorldView(Vector2 centre, float halfHeight, Vector2 pixels)
    {
        Pixels = pixels;
        PixelsPerUnit = pixels.Y / (2 * halfHeight);
        var size = pixels / PixelsPerUnit;
        Area = new Rect(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
        _origin = Vector2.Round(new Vector2(-Area.X, Area.Max.Y) * PixelsPerUnit);
    }

    public Vector2 Pixels { get; }

    public float PixelsPerUnit { get; }

    public Rect Area { get; }

    /// <summary>The nearest corner of a pixel.</summary>
    public Vector2 ToPixel(Vector2 point) => _origin + Vector2.Round(new Vector2(point.X, -point.Y) * PixelsPerUnit);

    public SKRect ToPixels(Vector2 min, Vector2 max)
    {
        var (bottomLeft, topRight) = (ToPixel(min), ToPixel(max));
        return new SKRect(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y);
    }
}
