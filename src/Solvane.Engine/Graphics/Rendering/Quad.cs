using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>A rectangle of an atlas page on its way to the canvas.</summary>
/// <param name="Page">The page it lies on.</param>
/// <param name="Source">Where it lies on the page.</param>
/// <param name="ToCanvas">Takes pixels of the page to pixels of the canvas.</param>
/// <param name="Tint">What its colours are multiplied by.</param>
internal readonly record struct Quad(AtlasPage Page, SKRect Source, Matrix3x2 ToCanvas, Color Tint)
{
    /// <summary>Whether it is neither turned, leaning nor mirrored.</summary>
    public bool IsUpright => ToCanvas is { M11: > 0, M12: 0, M21: 0, M22: > 0 };

    public SKPoint Map(SKPoint point) => Vector2.Transform(point, ToCanvas);

    /// <summary>Whether any of it may fall on a canvas of the given size.</summary>
    public bool Touches(Vector2 canvasSize)
    {
        Vector2 centre = Map(new SKPoint(Source.MidX, Source.MidY));
        var across = Vector2.Abs(new Vector2(ToCanvas.M11, ToCanvas.M12)) * Source.Width;
        var down = Vector2.Abs(new Vector2(ToCanvas.M21, ToCanvas.M22)) * Source.Height;
        return Vector2.LessThanAll(Vector2.Abs((2 * centre) - canvasSize), canvasSize + across + down);
    }
}
