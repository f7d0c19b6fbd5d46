/*
 * Opens the window hidden, at a size that suits the display, and pairs it with a presenter. The
 * constructor calls OpenWithOpenGl first and OpenInSoftware only if that returned null. Both store
 * their window in Handle, and only a failure of the second one throws.
 */
namespace Solvane.Desktop.Windowing;

// A window is made for one way of drawing, so falling back from OpenGL means making it again.
internal sealed unsafe partial class GameWindow
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 800;

    private static SDL_Window* Create(SDL_WindowFlags drawing)
    {
        var display = SDL_GetPrimaryDisplay();
        // The floor of 1 covers a failed query, which gives 0. A scale of 1.5 asks for 1920 by
        // 1200, which is then cut to the room the display has free.
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        var (width, height) = ((int)(FirstWidth * scale), (int)(FirstHeight * scale));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            (width, height) = (Math.Min(width, room.w), Math.Min(height, room.h));
        }

        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, width, height, Always | drawing);
    }

    private IPresenter? OpenWithOpenGl()
    {
        // OpenGL attributes count only for windows made after they are set.
        OpenGlPresenter.RequestFramebuffer();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var presenter = Handle == null ? null : OpenGlPresenter.TryCreate(Handle);
        if (presenter == null)
        {
            // Handle keeps the old address until OpenInSoftware replaces it, so nothing may use it
            // in between.
            SDL_DestroyWindow(Handle);
        }

        return presenter;
    }

    private SoftwarePresenter OpenInSoftware()
    {
        // X11 takes plain pixels. Otherwise SDL would try every graphics driver again, each with a new window.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        Handle = Create(drawing: 0);
        if (Handle == null)
        {
            throw new StartupException($"Solvane cannot open its window: {SDL_GetError()}");
        }

        StandardError.Write("There is no OpenGL, so the game draws in software.");
        return new SoftwarePresenter(Handle);
    }
}
