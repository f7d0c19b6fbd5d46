namespace Solvane.Game.UI;

// A pan or a pinch begins once the fingers have moved far enough, and from then on keeps the world points it grabbed under them.
public sealed partial class InputManager
{
    private Grip? _pan;
    private (Grip First, Grip Second)? _pinch;

    /// <summary>In pixels.</summary>
    public float TouchMinMoveDistance { get; init; } = 15;

    /// <returns>Whether the camera is being moved.</returns>
    private bool ApplyPanning()
    {
        Vector2? pointer = Input.Touches switch
        {
            [] when IsAnyButtonHeld => Input.MousePosition,
            [{ Phase: TouchPhase.Moved } only] => only.Position,
            _ => null,
        };
        if (pointer is not { } point)
        {
            _pan = null;
            return false;
        }

        _pan ??= new Grip(point);
        if (!_pan.IsHolding && !HasLeft(_pan, point))
        {
            return false;
        }

        CameraPosition += _pan.Held(point) - Camera.ScreenToWorld(point);
        return true;
    }

    /// <returns>Whether the camera is being moved.</returns>
    private bool ApplyPinch()
    {
        if (Input.Touches is not [{ Position: var point0 }, { Position: var point1 }])
        {
            _pinch = null;
            return false;
        }

        var (first, second) = _pinch ??= (new Grip(point0), new Grip(point1));
        if (!first.IsHolding && !(HasLeft(first, point0) && HasLeft(second, point1)))
        {
            return false;
        }

        var (held0, held1) = (first.Held(point0), second.Held(point1));
        CameraSize *= held0.DistanceTo(held1) / Camera.ScreenToWorld(point0).DistanceTo(Camera.ScreenToWorld(point1));
        CameraPosition += ((held0 + held1) / 2) - Camera.ScreenToWorld((point0 + point1) / 2);
        return true;
    }

    private bool HasLeft(Grip grip, Vector2 point) => point.DistanceTo(grip.StartScreenPosition) > TouchMinMoveDistance;

    /// <summary>One finger or button that is down.</summary>
    private sealed class Grip(Vector2 startScreenPosition)
    {
        private Vector3? _heldWorldPoint;

        public Vector2 StartScreenPosition { get; } = startScreenPosition;

        public bool IsHolding => _heldWorldPoint != null;

        /// <summary>The world point it holds, which is the one under it when first asked.</summary>
        public Vector3 Held(Vector2 screenPoint) => _heldWorldPoint ??= Camera.ScreenToWorld(screenPoint);
    }
}
