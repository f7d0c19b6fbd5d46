/*
 * Lets a Skia canvas and an SDL surface share one bitmap's memory, so whatever is drawn on Canvas
 * is in Surface without a copy.
 */
using SkiaSharp;

namespace Solvane.Desktop.Windowing;

/// <summary>Pixels in memory that Skia draws on and SDL reads.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKBitmap _bitmap;

    public PixelBuffer(Vector2Int size, bool isOpaque)
    {
        Size = size;
        _bitmap = new SKBitmap(size.X, size.Y, SKColorType.Bgra8888, isOpaque ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        Canvas = new SKCanvas(_bitmap);
        Canvas.Clear();
        // SDL names channels from the number's highest byte, so in little-endian memory both
        // formats match Skia's B, G, R, A.
        var format = isOpaque ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        Surface = SDL_CreateSurfaceFrom(size.X, size.Y, format, _bitmap.GetPixels(), _bitmap.RowBytes);
    }

    public Vector2Int Size { get; }

    public SKCanvas Canvas { get; }

    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        // The surface only borrows the bitmap's pixels, so it goes first.
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        _bitmap.Dispose();
    }
}
