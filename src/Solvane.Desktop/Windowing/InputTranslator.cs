/*
 * Turns each SDL event given to Handle into at most one change of a button, key, touch, wheel or
 * text in Input, with the mouse moved first where needed. The small lookup methods return null for
 * what the game has no use for, which makes the case's guard fail and drops the event. Positions
 * leave here in window pixels, so the window's measures must be current.
 */
using static SDL.SDL_EventType;

namespace Solvane.Desktop.Windowing;

/// <summary>Hands SDL's mouse, finger and key events to the app's input, in pixels.</summary>
internal sealed class InputTranslator(Input input, GameWindow window)
{
    /// <summary>
    /// Above and left of pixel (0, 0). The mouse starts here too, so leaving before any motion
    /// passes nothing on.
    /// </summary>
    private static readonly Vector2 Outside = new(-1, -1);

    private Vector2 _mousePosition = Outside;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // SDL counts in window units: at a density of 2, (100, 50) becomes pixel (200,
                // 100).
                MoveMouse(new Vector2(e.motion.x, e.motion.y) * window.PixelDensity);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                MoveMouse(Outside);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // Moving first puts the press where it happened, even if no motion event led
                // there.
                MoveMouse(new Vector2(e.button.x, e.button.y) * window.PixelDensity);
                input.SetMouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            // Key and text events get here too; PhaseOf returns null for them and matching goes on
            // below.
            case var type when PhaseOf(type) is { } phase:
                // Fingers come as fractions of the window: (0.5, 0.25) in 1920 by 1080 is pixel
                // (960, 270).
                var position = new Vector2(e.tfinger.x * window.PixelSize.X, e.tfinger.y * window.PixelSize.Y);
                input.SetTouch(new Touch((long)e.tfinger.fingerID, position, phase));
                break;
            // Repeats of a held key also arrive as key downs and are passed on.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                input.SetKey(key, e.key.down);
                break;
            // SDL sends text only between the start and stop calls in GameWindow.SetTyping.
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.TypeText(text);
                break;
        }
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    private static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
        _ => null,
    };

    /// <summary>
    /// Key codes follow the keyboard layout, so Key.A is the key that types an A, wherever it sits.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_F12 => Key.F12,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    // Each motion before a press costs the press a frame, so only real ones are passed on.
    private void MoveMouse(Vector2 position)
    {
        if (position != _mousePosition)
        {
            _mousePosition = position;
            input.MoveMouse(position);
        }
    }
}
