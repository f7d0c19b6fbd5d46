namespace Solvane.Game.UI;

// Every change of the camera goes through the two properties here, which keep the view on the map and the zoom within its limits.
public sealed partial class InputManager
{
    private readonly Timer MoveTimer = new();
    private readonly Func<Vector2, bool> _hasCameraStirredAt;
    private Vector2 MoveStart;
    private Vector2 MoveTarget;
    private (Vector3 Position, float Size) _cameraAfterInput;
    private double _cameraMovedByGameAt = double.NegativeInfinity;

    public InputManager() => _hasCameraStirredAt = HasCameraStirredAt;

    public float MoveDuration { get; init; } = 0.4f;

    /// <summary>The zoom limits are sizes of the view in world units, so smaller is closer.</summary>
    public float MinZoomPortrait { get; init; } = 10;

    public float DefaultZoomPortrait { get; init; } = 16;

    public float MaxZoomPortrait { get; init; } = 21;

    public float WheelZoomSpeed { get; init; } = 0.8f;

    public float MinZoom => MinZoomPortrait;

    public float DefaultZoom => DefaultZoomPortrait;

    public float MaxZoom => MaxZoomPortrait;

    /// <summary>A view that is larger than the map lines up with its left and lower edges.</summary>
    public Vector3 CameraPosition
    {
        get => Camera.Position;
        set
        {
            if (value.IsUsableFloat())
            {
                Camera.Position = new Vector3(OnMap(value.xy()), Camera.Position.Z);
            }
        }
    }

    /// <summary>The width and height in view. Setting it shows at most that much in either direction.</summary>
    public Vector2 CameraSize
    {
        get => new Vector2(Camera.Aspect, 1) * (2 * Camera.OrthographicSize);
        set
        {
            var map = MapManager.Instance.GetMapBounds().Size;
            if (value.IsUsableFloat() && map != Vector2.Zero)
            {
                var size = Vector2.Clamp(value, Vector2.Min(new Vector2(MinZoom), map), Vector2.Min(new Vector2(MaxZoom), map));
                Camera.OrthographicSize = MathF.Min(size.Y, size.X / Camera.Aspect) / 2;
            }
        }
    }

    private static Camera Camera => App.Current.Camera;

    private static (Vector3 Position, float Size) CameraState => (Camera.Position, Camera.OrthographicSize);

    public void ResetCameraSize() => CameraSize = new Vector2(DefaultZoom);

    /// <summary>Glides until the world point lies at that point of the screen, given in shares of its size, or at its centre.</summary>
    public void MoveCameraTo(Vector2 target_position, Vector2? screen_position = null)
    {
        MoveStart = CameraPosition.xy();
        MoveTarget = OnMap(Wanted(target_position, screen_position ?? new Vector2(0.5f)));
        MoveTimer.Start(MoveDuration);
    }

    /// <summary>How far from that point of the screen a glide would leave the world point, as the view keeps to the map.</summary>
    public float ShortfallOfMove(Vector2 target_position, Vector2 screen_position)
    {
        var wanted = Wanted(target_position, screen_position);
        return OnMap(wanted).DistanceTo(wanted);
    }

    private static Vector2 Wanted(Vector2 target_position, Vector2 screen_position) =>
        Camera.Position.xy() + target_position - Camera.ScreenToWorld(screen_position * App.Current.Host.ScreenSize).xy();

    private Vector2 OnMap(Vector2 position)
    {
        var (map, half) = (MapManager.Instance.GetMapBounds(), CameraSize / 2);
        return Vector2.Max(map.Min + half, Vector2.Min(map.Max - half, position));
    }

    /// <summary>
    /// The map under the pointer has stirred while the game moved the camera, as by a glide or a jump to another island, and for a
    /// moment after. What the player's own drags, pinches, wheel and keys do is theirs, and the interface answers for itself.
    /// </summary>
    private bool HasCameraStirredAt(Vector2 screenPoint) =>
        (MoveTimer.IsActive || App.Current.Time.FrameTime - _cameraMovedByGameAt < Input.SettleSeconds)
        && UIManager.Instance?.Canvas.GetComponent<Canvas>()?.ElementAt(screenPoint) == null;

    /// <summary>Whatever moved the camera between the input of the last frame and now was the game.</summary>
    private void NoticeCameraMovedByGame()
    {
        if (CameraState != _cameraAfterInput || MoveTimer.IsActive)
        {
            _cameraMovedByGameAt = App.Current.Time.FrameTime;
        }
    }

    private void ContinueMove()
    {
        CameraPosition = MoveStart.Lerp(MoveTarget, Helper.CosLerp(MoveTimer.Delta)).xy0();
        if (MoveTimer.Expired)
        {
            MoveTimer.Stop();
        }
    }

    /// <summary>
    /// Also without a turn of the wheel, this brings the view back within its limits after the window was resized. A wheel over the
    /// interface is the interface's, even in the frame in which the pointer came onto it.
    /// </summary>
    private void ApplyWheelZoom()
    {
        var notches = Input.Wheel != 0 && !UIManager.Instance.IsCursorOverUI() ? Input.Wheel : 0;
        CameraSize -= new Vector2(notches * WheelZoomSpeed);
        CameraPosition = Camera.Position;
    }
}
