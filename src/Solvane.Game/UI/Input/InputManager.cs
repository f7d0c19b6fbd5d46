/*
 * Once a frame, OnFrame decides what may move the camera: a running glide has it alone, otherwise
 * wheel, pointer and keys each get their turn. ApplyPanning and ApplyPinch report whether they
 * move the view, which sets PreventClick, and ApplyClick reads that flag to tell a tap or hold
 * from a drag. Points on the map then go to UIManager, which acts on them. Each frame ends by
 * storing _cameraAfterInput and WasCursorOverUI, which the next frame starts from.
 */
namespace Solvane.Game.UI;

/// <summary>Turns fingers, mouse and keys into camera movement and taps on the map. The screens handle their own input.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    /// <summary>The share of the view's height that the keys move the camera in a second.</summary>
    private const float KeyboardSpeed = 0.5f;

    private readonly Timer HoldTimer = new();

    public float HoldDuration { get; init; } = 0.75f;

    /// <summary>The share of a hold after which its indicator appears.</summary>
    public float HoldOffset { get; init; } = 0.2f;

    public CircularProgressBar? HoldIndicator { get; init; }

    /// <summary>The current press has become a pan, a pinch or a hold, so its release is no tap.</summary>
    public bool PreventClick { get; private set; }

    /// <summary>
    /// Taken at the end of a frame, so within OnFrame it still tells where the cursor was in the
    /// last one.
    /// </summary>
    public bool WasCursorOverUI { get; private set; }

    private static Input Input => App.Current.Input;

    private static bool IsAnyButtonHeld => Input.IsHeld(MouseButton.Left) || Input.IsHeld(MouseButton.Right);

    protected override void OnCreated()
    {
        base.OnCreated();
        HoldTimer.Interval = HoldDuration;
        // The size comes first, because setting the position clamps it to the map by half the size
        // of the view.
        ResetCameraSize();
        CameraPosition = MapManager.Instance.Center.xy0();
        // Without this, the first frame would take the placing of the camera above for a move by
        // the game.
        _cameraAfterInput = CameraState;
        Input.AddStir(_hasCameraStirredAt);
    }

    protected override void OnDestroyed()
    {
        Input.RemoveStir(_hasCameraStirredAt);
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        HoldIndicator?.SceneObject.SetActive(false);
        // Must run before any input is applied, since it compares the camera with its state after
        // the last frame's input.
        NoticeCameraMovedByGame();
        if (IsPressBeginning() && !Input.IsSettledAt(Input.PointerPosition))
        {
            PreventClick = true;
        }

        if (MoveTimer.IsActive)
        {
            ContinueMove();
        }
        else
        {
            if (WasCursorOverUI)
            {
                (_pan, _pinch) = (null, null);
            }
            else
            {
                ApplyWheelZoom();
                // The |= calls the method even when the flag is already set, so that both gestures
                // can drop their grips once the fingers are gone.
                PreventClick |= ApplyPanning();
                PreventClick |= ApplyPinch();
                ApplyClick();
            }

            // The keys don't go through the pointer, so a pointer that rests on the bar at the top must not stop them.
            ApplyKeyboard();
        }

        // Cleared only after ApplyClick has run, so the frame of the release still sees the flag
        // and makes no tap of it.
        PreventClick &= IsAnyButtonHeld || Input.Touches.AnyF(touch => !touch.IsLifted);
        _cameraAfterInput = CameraState;
        WasCursorOverUI = UIManager.Instance.IsCursorOverUI();
        // ApplyClick, which would otherwise stop the hold, is skipped in the next frame.
        if (WasCursorOverUI)
        {
            HoldTimer.Stop();
        }

        if (Input.WasPressed(Key.Escape))
        {
            UIManager.Instance.ExecuteBack();
        }
        else if (Input.WasPressed(Key.Enter))
        {
            UIManager.Instance.ExecuteConfirm();
        }
    }

    private static bool IsPressBeginning() =>
        Input.WasPressed(MouseButton.Left) || Input.Touches.AnyF(touch => touch.Phase == TouchPhase.Began);

    /// <summary>
    /// The right button gives no point, so it can pan but not hold. Two fingers give none either.
    /// </summary>
    private static Vector2? PressedPoint() => Input.Touches switch
    {
        _ when Input.IsHeld(MouseButton.Left) => Input.MousePosition,
        [{ Phase: TouchPhase.Moved or TouchPhase.Stationary } only] => only.Position,
        _ => null,
    };

    private void ApplyClick()
    {
        if (!PreventClick && PressedPoint() is { } pressed)
        {
            ApplyHold(Camera.ScreenToWorld(pressed));
        }
        else
        {
            HoldTimer.Stop();
        }

        var released = Input.WasReleased(MouseButton.Left)
            ? [Input.MousePosition]
            : Input.Touches.Where(touch => touch.Phase == TouchPhase.Ended).Select(touch => touch.Position);
        released.ForEach(point => ExecuteClick(Camera.ScreenToWorld(point)));
    }

    /// <summary>
    /// Called in each frame of a press: the first starts the timer, later ones show the progress
    /// until it expires.
    /// </summary>
    private void ApplyHold(Vector3 point)
    {
        if (!HoldTimer.IsActive)
        {
            HoldTimer.Start();
        }
        else if (HoldTimer.Expired)
        {
            ExecuteHold(point);
        }
        else if (HoldIndicator != null && HoldTimer.Delta > HoldOffset)
        {
            var map = MapManager.Instance;
            HoldIndicator.SceneObject.SetActive(true);
            HoldIndicator.SceneObject.Position = new Vector3(map.CoordinateToWorld(map.WorldToCoordinate(point.xy())), 1);
            // Stretches what remains after the offset to 0 to 1: at a Delta of 0.6 and an offset
            // of 0.2 this is 0.4 / 0.8 = 0.5.
            HoldIndicator.Progress = (HoldTimer.Delta - HoldOffset) / (1 - HoldOffset);
        }
    }

    private void ExecuteHold(Vector3 point)
    {
        HoldTimer.Stop();
        // Keeps the release from counting as a tap, and the next frame from starting another hold.
        PreventClick = true;
        UIManager.Instance.ExecuteHoldField(point);
    }

    private void ExecuteClick(Vector3 point)
    {
        if (!PreventClick)
        {
            UIManager.Instance.ExecuteFieldClick(point);
        }
    }

    private void ApplyKeyboard()
    {
        if (Input.IsTyping || UIManager.Instance.IsAnyDialogOpen)
        {
            return;
        }

        // Opposite keys cancel out, as 1 - 1 = 0.
        var direction = new Vector3(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S), 0);
        // Both modifiers together give 0.5 * 0.5 * 0.5 = 0.125 of the view's height in a second.
        var speed = KeyboardSpeed * (Input.IsHeld(Key.RightShift) ? 0.5f : 1) * (Input.IsHeld(Key.RightControl) ? 0.5f : 1);
        CameraPosition += direction * (App.Current.Time.DeltaTime * CameraSize.Y * speed);

        static float Held(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;
    }
}
