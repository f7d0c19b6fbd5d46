using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>Puts sprites onto a canvas. Whatever stands still is copied from the atlas pixel for pixel.</summary>
internal sealed class WorldPainter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ZoomingAtlas _atlases = new();
    private readonly TintPaint _paint = new();
    private SKCanvas? _canvas;
    private SpriteAtlas? _atlas;

    /// <summary>Pixels of the canvas to one of the atlas; 1 except during a zoom.</summary>
    private float _stretch;

    public SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No picture has been begun.");

    public WorldView View { get; private set; }

    public double Time { get; private set; }

    public CoverMap Cover { get; } = new();

    private SpriteAtlas Atlas => _atlas ?? throw new InvalidOperationException("No picture has been begun.");

    public void Begin(SKCanvas canvas, WorldView view, double time)
    {
        (_canvas, View, Time) = (canvas, view, time);
        var scale = (int)MathF.Ceiling(view.PixelsPerUnit);
        _atlas = _atlases.For(scale);
        _stretch = _atlas.PixelsPerUnit == scale ? 1 : view.PixelsPerUnit / _atlas.PixelsPerUnit;
        Cover.Reset(view.Area);
    }

    /// <summary>Fills a cell with a sprite, to the same whole pixels at which its neighbours begin.</summary>
    public void Fill(Sprite sprite, Vector2 min, Vector2 max, Color tint)
    {
        var box = View.ToPixels(min, max);
        if (!IsInView(box))
        {
            return;
        }

        // Cells differ in size by a pixel. Cutting that pixel off keeps the rest sharp, where squeezing would blur it all.
        var entry = Atlas.Get(sprite);
        var shown = _stretch == 1 ? box.Size : new SKSize(Atlas.PixelsPerUnit, Atlas.PixelsPerUnit);
        foreach (var piece in entry.Pieces)
        {
            var part = SKRect.Intersect(piece, SKRect.Create(shown));
            Copy(entry, part, Map(part, box.Width / shown.Width, box.Height / shown.Height, box.Left, box.Top), tint);
        }
    }

    /// <summary>Draws a sprite with its pivot at a position, transformed about that pivot in world units and then posed.</summary>
    public void Draw(Sprite sprite, Vector2 position, Matrix3x2 transform, Color tint, Pose pose)
    {
        if (pose.Opacity <= 0)
        {
            return;
        }

        var entry = Atlas.Get(sprite);
        var pivot = View.ToPixel(position + transform.Translation);
        transform.Translation = Vector2.Zero;
        transform *= pose.About(sprite.FootHeight);

        // From the picture's pixels to the canvas's; in both, y points down.
        var linear = new Matrix3x2(transform.M11, -transform.M12, -transform.M21, transform.M22, 0, 0) * _stretch;
        var shift = new Vector2(transform.M31, -transform.M32) * View.PixelsPerUnit;
        var corner = pivot + shift - Vector2.Transform(entry.Pivot, linear);
        var matrix = new SKMatrix(linear.M11, linear.M21, corner.X, linear.M12, linear.M22, corner.Y, 0, 0, 1);
        var isUpright = linear is { M11: > 0, M12: 0, M21: 0, M22: > 0 };
        tint = tint with { A = tint.A * pose.Opacity };
        foreach (var piece in entry.Pieces)
        {
            if (isUpright)
            {
                Copy(entry, piece, Map(piece, linear.M11, linear.M22, corner.X, corner.Y), tint);
                continue;
            }

            Canvas.Save();
            Canvas.Concat(matrix);
            Copy(entry, piece, piece, tint);
            Canvas.Restore();
        }
    }

    public void Dispose()
    {
        _atlases.Dispose();
        _paint.Dispose();
    }

    private static SKRect Map(SKRect rect, float scaleX, float scaleY, float left, float top) =>
        SKRect.Create(left + (rect.Left * scaleX), top + (rect.Top * scaleY), rect.Width * scaleX, rect.Height * scaleY);

    private bool IsInView(SKRect box) => box.Right > 0 && box.Bottom > 0 && box.Left < View.Pixels.X && box.Top < View.Pixels.Y;

    private void Copy(AtlasEntry entry, SKRect part, SKRect target, Color tint)
    {
        if (entry.Page is { } page)
        {
            part.Offset(entry.Origin);
            Canvas.DrawImage(page.Image, part, target, Smooth, _paint.For(tint));
        }
    }
}
