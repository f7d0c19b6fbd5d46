namespace Solvane.Engine;

// The host's side. Events queue up and are dealt out so that a press or a release has a frame to itself: however quick the hand or
// slow the frame, the game sees the pointer arrive, then go down, then come up.
public sealed partial class Input
{
    private readonly Queue<(Action Apply, EventKind Kind)> _events = new();

    /// <summary>A contact is a press or a release; it never shares its frame with a motion or another contact.</summary>
    private enum EventKind
    {
        Motion,
        Contact,
        Other,
    }

    public bool HasQueuedEvents => _events.Count > 0;

    public void MoveMouse(Vector2 position) => Queue(EventKind.Motion, () => MousePosition = position);

    public void TurnWheel(float notches) => Queue(EventKind.Other, () => Wheel += notches);

    public void SetMouseButton(MouseButton button, bool isDown) => Queue(EventKind.Contact, () =>
    {
        if (isDown ? _heldButtons.Add(button) : _heldButtons.Remove(button))
        {
            _buttonChange = (button, isDown);
        }
    });

    public void SetTouch(Touch touch) => Queue(touch.Phase == TouchPhase.Moved ? EventKind.Motion : EventKind.Contact, () =>
    {
        var index = _touches.FindIndex(known => known.Finger == touch.Finger);
        if (index >= 0)
        {
            _touches[index] = touch;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            _touches.Add(touch);
        }
    });

    /// <summary>A key went down, repeated or came up.</summary>
    public void SetKey(Key key, bool isDown) => Queue(EventKind.Other, () =>
    {
        if (!isDown)
        {
            _heldKeys.Remove(key);
            return;
        }

        if (_heldKeys.Add(key))
        {
            _pressedKeys.Add(key);
        }

        AddKeystroke(key, "");
    });

    public void TypeText(string text) => Queue(EventKind.Other, () => AddKeystroke(null, text));

    internal void ReleaseKeys() => Queue(EventKind.Other, _heldKeys.Clear);

    internal void BeginFrame()
    {
        ForgetLastFrame();
        var hasMoved = false;
        while (_events.TryPeek(out var next) && !(next.Kind == EventKind.Contact && hasMoved))
        {
            _events.Dequeue().Apply();
            hasMoved |= next.Kind == EventKind.Motion;
            if (next.Kind == EventKind.Contact)
            {
                return;
            }
        }
    }

    private void ForgetLastFrame()
    {
        Wheel = 0;
        _buttonChange = null;
        _pressedKeys.Clear();
        _keystrokes.Clear();
        _touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary };
        }
    }

    private void Queue(EventKind kind, Action apply) => _events.Enqueue((apply, kind));

    private void AddKeystroke(Key? key, string text) => _keystrokes.Add(new Keystroke(
        key,
        text,
        Shift: IsHeld(Key.LeftShift) || IsHeld(Key.RightShift),
        Control: IsHeld(Key.LeftControl) || IsHeld(Key.RightControl)));
}
