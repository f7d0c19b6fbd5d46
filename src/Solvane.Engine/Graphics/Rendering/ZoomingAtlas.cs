namespace Solvane.Engine.Graphics;

/// <summary>
/// Keeps an atlas at the scale of the view. While the player zooms, the old one is stretched and its successor is rasterised a
/// few sprites a frame, so the picture is sharp again a moment after the zoom ends and no frame stalls.
/// </summary>
internal sealed class ZoomingAtlas : IDisposable
{
    private const int SpritesPerFrame = 12;

    /// <summary>A change of scale by more than this from one frame to the next is a cut to another view, not a zoom.</summary>
    private const float Cut = 1.35f;

    /// <summary>A successor within this factor of the scale is worth finishing although the zoom goes on.</summary>
    private const float Near = 1.15f;

    private SpriteAtlas? _current;
    private SpriteAtlas? _next;
    private int _lastScale;

    /// <summary>The atlas to draw this frame from.</summary>
    public SpriteAtlas For(int scale)
    {
        var isResting = scale == _lastScale;
        if (_current is null || Ratio(scale, _lastScale) > Cut)
        {
            Dispose();
            _current = new SpriteAtlas(scale);
        }

        _lastScale = scale;
        if (_next != null && Ratio(scale, _next.PixelsPerUnit) > (isResting ? 1 : Near))
        {
            _next.Dispose();
            _next = null;
        }

        if (_next != null || Ratio(scale, _current.PixelsPerUnit) > (isResting ? 1 : Near))
        {
            _next ??= new SpriteAtlas(scale);
            if (CatchUp(_next, _current))
            {
                _current.Dispose();
                (_current, _next) = (_next, null);
            }
        }

        return _current;
    }

    public void Dispose()
    {
        _current?.Dispose();
        _next?.Dispose();
        _current = _next = null;
    }

    private static float Ratio(int a, int b) => (float)Math.Max(a, b) / Math.Min(a, b);

    /// <summary>Does one frame's share of the work and tells whether that was the last.</summary>
    private static bool CatchUp(SpriteAtlas next, SpriteAtlas current)
    {
        foreach (var sprite in current.Sprites.Where(sprite => !next.Contains(sprite)).Take(SpritesPerFrame))
        {
            next.Get(sprite);
        }

        return current.Sprites.All(next.Contains);
    }
}
