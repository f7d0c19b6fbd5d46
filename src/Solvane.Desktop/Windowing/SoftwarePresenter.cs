/*
 * Keeps one opaque buffer between frames, which Begin hands out for drawing and End copies to the
 * window without regard to the swap interval.
 */
using SkiaSharp;

namespace Solvane.Desktop.Windowing;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private PixelBuffer? _picture;

    public SKCanvas Begin(Vector2Int size)
    {
        // Also true before the first picture, when the left side is null.
        if (_picture?.Size != size)
        {
            _picture?.Dispose();
            _picture = new PixelBuffer(size, isOpaque: true);
        }

        return _picture.Canvas;
    }

    public void End(int swapInterval)
    {
        // Fetched anew each time, because resizing the window invalidates the old surface.
        var screen = SDL_GetWindowSurface(window);
        if (screen != null && _picture != null)
        {
            SDL_BlitSurface(_picture.Surface, null, screen, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose() => _picture?.Dispose();
}
