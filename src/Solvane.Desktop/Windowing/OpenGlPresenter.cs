using SkiaSharp;

namespace Solvane.Desktop.Windowing;

/// <summary>Has Skia draw straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IPresenter
{
    private const int StencilBits = 8;

    private SKSurface? _surface;
    private Vector2Int _size;
    private int? _swapInterval;

    /// <summary>Says what Skia needs of the next window that is made.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        // GLX answers every name with some address, and Skia would call the ones it took for EGL's.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
        {
            return new OpenGlPresenter(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(Vector2Int size)
    {
        if (_surface == null || size != _size)
        {
            _size = size;
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.X, size.Y, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void End(int swapInterval)
    {
        if (swapInterval != _swapInterval)
        {
            _swapInterval = swapInterval;
            SDL_GL_SetSwapInterval(swapInterval);
        }

        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();

        // Cached pictures may outlive the window, and must not reach for OpenGL when they go.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
