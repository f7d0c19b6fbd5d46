namespace Solvane.Desktop.Windowing;

/// <summary>SDL's connection to the display, set up the way the game wants it.</summary>
internal sealed class VideoSystem : IDisposable
{
    public VideoSystem()
    {
        SDL_SetAppMetadata(GameWindow.Title, App.EngineVersion, "solvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A finger is only a finger, and a mouse or a pen only a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would settle for a driver whose windows nobody can see.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
            X11ClickEchoes.Suppress();
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Solvane needs a display and cannot open one: {SDL_GetError()}");
        }
    }

    public void Dispose() => SDL_Quit();
}
