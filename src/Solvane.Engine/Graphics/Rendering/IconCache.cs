using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>Sprites rasterised at the sizes at which screens show them. What has not been shown for long makes room for the new.</summary>
internal sealed class IconCache
{
    private const int BytesPerGeneration = 12 << 20;

    private Dictionary<(Sprite, SKSizeI), SKImage> _recent = [];
    private Dictionary<(Sprite, SKSizeI), SKImage> _older = [];
    private int _recentBytes;

    public SKImage Get(Sprite sprite, SKSizeI size)
    {
        if (_recent.TryGetValue((sprite, size), out var image))
        {
            return image;
        }

        if (!_older.Remove((sprite, size), out image))
        {
            using var bitmap = sprite.Rasterise(size.Width, size.Height);
            image = SKImage.FromBitmap(bitmap);
        }

        if (_recentBytes > BytesPerGeneration)
        {
            foreach (var stale in _older.Values)
            {
                stale.Dispose();
            }

            (_older, _recent, _recentBytes) = (_recent, [], 0);
        }

        _recentBytes += image.Info.BytesSize;
        return _recent[(sprite, size)] = image;
    }
}
