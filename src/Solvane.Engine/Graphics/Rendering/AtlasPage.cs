using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine.Graphics;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly SKBitmap _pixels;
    private readonly List<SKRectI> _freeShelves = [];
    private int _freeTop;
    private SKImage? _image;

    public AtlasPage(int side) => _pixels = new SKBitmap(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Shares the page's pixels. It is a new image after each change, which is what makes a GPU take them anew.</summary>
    public SKImage Image => _image ??= SKImage.FromPixels(_pixels.Info, _pixels.GetPixels());

    /// <summary>Copies a part of a bitmap into the page and tells where its top left corner went, if there is room.</summary>
    public SKPointI? Add(SKBitmap source, SKRectI part)
    {
        if (Reserve(part.Width + 2, part.Height + 2) is not { } corner)
        {
            return null;
        }

        // The rim repeats the edge pixels, so that a tile that is stretched blends with itself and shows no seam.
        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(_pixels.GetPixelSpan());
        for (var y = -1; y <= part.Height; y++)
        {
            var row = from.Slice(((part.Top + Math.Clamp(y, 0, part.Height - 1)) * source.Width) + part.Left, part.Width);
            var target = to.Slice(((corner.Y + 1 + y) * _pixels.Width) + corner.X, part.Width + 2);
            row.CopyTo(target[1..]);
            (target[0], target[^1]) = (row[0], row[^1]);
        }

        _image?.Dispose();
        _image = null;
        return corner + new SKPointI(1, 1);
    }

    public void Dispose()
    {
        _image?.Dispose();
        _pixels.Dispose();
    }

    private SKPointI? Reserve(int width, int height)
    {
        var index = _freeShelves.FindIndex(free => free.Width >= width && free.Height >= height && free.Height <= 2 * height);
        if (index < 0)
        {
            if (width > _pixels.Width || _freeTop + height > _pixels.Height)
            {
                return null;
            }

            index = _freeShelves.Count;
            _freeShelves.Add(SKRectI.Create(0, _freeTop, _pixels.Width, height));
            _freeTop += height;
        }

        var shelf = _freeShelves[index];
        _freeShelves[index] = shelf with { Left = shelf.Left + width };
        return shelf.Location;
    }
}
