namespace Solvane.Engine;

/// <summary>Mouse, fingers and keys as they stand in this frame. Points are in pixels from the top left corner.</summary>
public sealed partial class Input
{
    private readonly HashSet<MouseButton> _heldButtons = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _pressedKeys = [];
    private readonly List<Keystroke> _keystrokes = [];
    private readonly List<Touch> _touches = [];
    private (MouseButton Button, bool IsDown)? _buttonChange;

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    /// <summary>Notches the wheel turned in this frame; up is positive.</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<Touch> Touches => _touches;

    public IReadOnlyList<Keystroke> Keystrokes => _keystrokes;

    /// <summary>The first finger, or the mouse when there is none.</summary>
    public Vector2 PointerPosition => _touches.Count > 0 ? _touches[0].Position : MousePosition;

    /// <summary>Set while a text input has the focus: the host then delivers text, and keys steer nothing else.</summary>
    public bool IsTyping { get; set; }

    public bool IsHeld(MouseButton button) => _heldButtons.Contains(button);

    public bool WasPressed(MouseButton button) => _buttonChange == (button, true);

    public bool WasReleased(MouseButton button) => _buttonChange == (button, false);

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    public bool WasPressed(Key key) => _pressedKeys.Contains(key);
}
