namespace Solvane.Engine;

/// <summary>The keys that mean something other than text.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    F12,
    A,
    C,
    D,
    S,
    V,
    W,
    X,
}
