using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>Puts sprites onto a canvas. Whatever stands still is copied from the atlas pixel for pixel.</summary>
internal sealed class WorldPainter : IDisposable
{
    private static readonly SKRect Uncut = SKRect.Create(float.MaxValue, float.MaxValue);

    private readonly ZoomingAtlas _atlases = new();
    private readonly QuadBatch _batch = new();
    private SKCanvas? _canvas;
    private SpriteAtlas? _atlas;

    /// <summary>Pixels of the canvas to one of the atlas; 1 except during a zoom.</summary>
    private float _stretch;

    public SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No picture has been begun.");

    public WorldView View { get; private set; }

    public double Time { get; private set; }

    public int SpritesDrawn { get; private set; }

    public CoverMap Cover { get; } = new();

    private SpriteAtlas Atlas => _atlas ?? throw new InvalidOperationException("No picture has been begun.");

    public void Begin(SKCanvas canvas, WorldView view, double time)
    {
        (_canvas, View, Time, SpritesDrawn) = (canvas, view, time, 0);
        var scale = (int)MathF.Ceiling(view.PixelsPerUnit);
        _atlas = _atlases.For(scale);
        _stretch = _atlas.PixelsPerUnit == scale ? 1 : view.PixelsPerUnit / _atlas.PixelsPerUnit;
        _batch.Clear();
        Cover.Reset(view.Area);
    }

    /// <summary>Fills a cell with a sprite, to the same whole pixels at which its neighbours begin.</summary>
    public void Fill(Sprite sprite, Vector2 min, Vector2 max, Color tint)
    {
        // Cells differ in size by a pixel. Cutting that pixel off keeps the rest sharp, where squeezing would blur it all.
        var box = View.ToPixels(min, max);
        var shown = _stretch == 1 ? box.Size : new SKSize(Atlas.PixelsPerUnit, Atlas.PixelsPerUnit);
        var toCanvas = new Matrix3x2(box.Width / shown.Width, 0, 0, box.Height / shown.Height, box.Left, box.Top);
        Add(Atlas.Get(sprite), SKRect.Create(shown), toCanvas, tint);
    }

    /// <summary>Draws a sprite with its pivot at a position, transformed about that pivot in world units and then posed.</summary>
    public void Draw(Sprite sprite, Vector2 position, Matrix3x2 transform, Color tint, Pose pose)
    {
        var entry = Atlas.Get(sprite);
        var pivot = View.ToPixel(position + transform.Translation);
        transform.Translation = Vector2.Zero;
        transform *= pose.About(sprite.FootHeight);

        // In the picture and on the canvas, y points down.
        var toCanvas = new Matrix3x2(transform.M11, -transform.M12, -transform.M21, transform.M22, 0, 0) * (_stretch / sprite.Detail);
        var shift = new Vector2(transform.M31, -transform.M32) * View.PixelsPerUnit;
        toCanvas.Translation = pivot + shift - Vector2.Transform(entry.Pivot, toCanvas);
        Add(entry, Uncut, toCanvas, tint with { A = tint.A * pose.Opacity });
    }

    /// <summary>Brings the canvas up to date with all that has been drawn.</summary>
    public void Flush() => _batch.Flush(Canvas);

    public void Dispose()
    {
        _atlases.Dispose();
        _batch.Dispose();
    }

    private void Add(AtlasEntry entry, SKRect cut, Matrix3x2 toCanvas, Color tint)
    {
        if (entry.Page is null || tint.A <= 0)
        {
            return;
        }

        toCanvas.Translation = Vector2.Transform(new Vector2(-entry.Origin.X, -entry.Origin.Y), toCanvas);
        foreach (var piece in entry.Pieces)
        {
            var source = SKRect.Intersect(piece, cut);
            source.Offset(entry.Origin);
            var quad = new Quad(entry.Page, source, toCanvas, tint);
            if (quad.Touches(View.Pixels))
            {
                _batch.Add(quad);
                SpritesDrawn++;
            }
        }
    }
}
