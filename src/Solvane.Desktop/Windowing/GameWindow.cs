using SkiaSharp;

namespace Solvane.Desktop.Windowing;

/// <summary>The game's one window. It appears with its first picture, and is measured in pixels however dense the display.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Solvane";

    private const int UsualRefreshRate = 60;

    private readonly IPresenter _presenter;
    private readonly Vector2Int _smallestSize;
    private bool _isShown;
    private bool _isFullScreen;
    private bool _isTyping;

    /// <param name="smallestSize">The least size in pixels, below which the game could no longer be read.</param>
    public GameWindow(Vector2Int smallestSize)
    {
        _presenter = OpenWithOpenGl() ?? OpenInSoftware();
        _smallestSize = smallestSize;
        Measure();
    }

    public SDL_Window* Handle { get; private set; }

    public Vector2Int PixelSize { get; private set; }

    /// <summary>Pixels for each unit in which SDL reports the pointer.</summary>
    public float PixelDensity { get; private set; }

    public Rect SafeArea { get; private set; }

    public int RefreshRate { get; private set; }

    /// <summary>The display the window is on, which is the window itself where the system tells nothing of it.</summary>
    public Vector2Int DisplaySize { get; private set; }

    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsCovered => _isShown && Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Takes the window's measures, which then hold for a whole frame.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        var density = SDL_GetWindowPixelDensity(Handle);
        if (density != PixelDensity)
        {
            PixelDensity = density;
            KeepSmallestSize();
        }

        SDL_Rect safe;
        SafeArea = SDL_GetWindowSafeArea(Handle, &safe)
            ? new Rect(safe.x * PixelDensity, safe.y * PixelDensity, safe.w * PixelDensity, safe.h * PixelDensity)
            : new Rect(0, 0, PixelSize.X, PixelSize.Y);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode != null && mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : UsualRefreshRate;
        DisplaySize = mode != null && mode->w >= 1 && mode->h >= 1 ? new Vector2Int(mode->w, mode->h) : PixelSize;
    }

    public void Present(Action<SKCanvas> draw, int swapInterval)
    {
        if (!_isShown)
        {
            _isShown = true;
            SDL_ShowWindow(Handle);
        }

        if (_presenter.Begin(PixelSize) is { } canvas)
        {
            var unchanged = canvas.Save();
            Log.Guard(draw, canvas);
            canvas.RestoreToCount(unchanged);
            _presenter.End(swapInterval);
        }
    }

    public void SetFullScreen(bool isFullScreen)
    {
        if (isFullScreen != _isFullScreen)
        {
            _isFullScreen = isFullScreen;
            SDL_SetWindowFullscreen(Handle, isFullScreen);
        }
    }

    public void SetTyping(bool isTyping)
    {
        if (isTyping == _isTyping)
        {
            return;
        }

        _isTyping = isTyping;
        if (isTyping)
        {
            SDL_StartTextInput(Handle);
        }
        else
        {
            SDL_StopTextInput(Handle);
        }
    }

    public void SetIcon(PixelBuffer icon)
    {
        using (icon)
        {
            SDL_SetWindowIcon(Handle, icon.Surface);
        }
    }

    public void Flash() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(Handle);
    }

    // SDL takes the least size in its own units, which are more than a pixel on a dense display, and the window may move to another.
    private void KeepSmallestSize()
    {
        var units = PixelDensity > 0 ? PixelDensity : 1;
        SDL_SetWindowMinimumSize(Handle, (int)MathF.Ceiling(_smallestSize.X / units), (int)MathF.Ceiling(_smallestSize.Y / units));
    }

    private bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;
}
