namespace Solvane.Engine.UI;

// The mouse and the first finger are one pointer. A press belongs to the control it began on, until it turns into a drag that a
// scroll view around the control can use.
public sealed partial class Canvas
{
    /// <summary>How far a press may wander, in canvas units, and still be a click.</summary>
    private const float DragThreshold = 16;

    private Control? _hovered;
    private Control? _pressed;
    private Control? _focused;
    private Vector2 _pressPoint;
    private bool _isDown;
    private bool _ownsGesture;

    protected override void OnFrame()
    {
        var input = App.Current.Input;
        var hasFinger = input.Touches.Count > 0;
        var isDown = hasFinger ? !input.Touches[0].IsLifted : input.IsHeld(MouseButton.Left);
        var point = input.PointerPosition / Scale;
        var hit = ElementAt(input.PointerPosition);
        WatchForStirs();
        var control = ControlAt(hit, point);
        var isSettled = !HasStirredAt(input.PointerPosition);
        var wasDown = _isDown;
        _isDown = isDown;
        _ownsGesture = wasDown ? _ownsGesture : isDown && hit != null;

        // Until it has stood still, a control neither lights up under the pointer nor takes a press. A press that it refused
        // belongs to no control, so that neither a drag nor the release that follows does anything.
        Hover(hasFinger || !isSettled || (wasDown && control != _pressed) ? null : control);
        if (isDown && !wasDown)
        {
            if (isSettled)
            {
                Press(control, point);
            }
            else
            {
                _pressed = null;
            }
        }
        else if (wasDown)
        {
            Drag(point);
            if (!isDown)
            {
                Release(isClick: control == _pressed && !(hasFinger && input.Touches[0].Phase == TouchPhase.Canceled));
            }
        }

        if (input.Wheel != 0)
        {
            ScrollViewAround(hit)?.TurnWheel(input.Wheel);
        }
    }

    private static Control? ControlAt(Element? hit, Vector2 point) =>
        ScrollViewAround(hit) is { } view && view.IsOnScrollbar(point) ? view : Nearest<Control>(hit, static each => each.StopsPointer);

    private static ScrollView? ScrollViewAround(Element? element) => Nearest<ScrollView>(element, static view => view.CanMove);

    private static T? Nearest<T>(Element? element, Func<T, bool> suits)
        where T : class =>
        element == null ? null : element.GetComponents<T>().FirstOrDefault(suits) ?? Nearest(element.Parent as Element, suits);

    private void Hover(Control? control)
    {
        _hovered?.IsHovered = false;
        _hovered = control;
        _hovered?.IsHovered = true;
    }

    private void Press(Control? control, Vector2 point)
    {
        if (_focused != control)
        {
            _focused?.OnFocusLost();
        }

        _focused = _pressed = control;
        _pressPoint = point;
        if (control is { Interactable: true })
        {
            control.IsPressed = true;
            control.OnPress(point);
        }
    }

    private void Drag(Vector2 point)
    {
        if (_pressed is not { IsActive: true } control)
        {
            return;
        }

        if (control is { Interactable: true, UsesDrags: true })
        {
            control.OnDrag(point);
        }
        else if (Vector2.Distance(point, _pressPoint) > DragThreshold && ScrollViewAround(control.Element) is { } view)
        {
            control.IsPressed = false;
            Press(view, _pressPoint);
            view.OnDrag(point);
        }
    }

    private void Release(bool isClick)
    {
        var control = _pressed;
        _pressed = null;
        if (control is { IsPressed: true })
        {
            control.IsPressed = false;
            if (isClick && control is { IsActive: true, Interactable: true })
            {
                control.OnClick();
            }
        }
    }
}
