namespace Solvane.Game.UI;

/// <summary>A bee that circles a plant, as two sprites: one behind it, and one in front that shows for the near half of the way.</summary>
public sealed class BeeAnimation : Component
{
    private const float Height = 0.4f;
    private const float Apart = 0.01f;

    public required SceneObject FrontBee { get; init; }

    public required SceneObject BackBee { get; init; }

    public float Radius { get; set; } = 0.31f;

    public float RadiusJitter { get; init; } = 0.04f;

    /// <summary>The height of the orbit over its width.</summary>
    public float Squash { get; init; } = 0.4f;

    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 400;

    /// <summary>The tilt of the orbit in degrees.</summary>
    public float Rotate { get; set; }

    public float RotationJitter { get; init; } = 10;

    public float TimeOffset { get; set; }

    public float TimeOffsetJitter { get; init; } = 0.1f;

    protected override void OnStarted()
    {
        TimeOffset += Helper.RandomFromSeed(SceneObject.Parent?.GetHashCode() ?? 0) * 1000 * 360 / Speed;
        Rotate += RotationJitter * Rng.Range(-1f, 1f);
        TimeOffset += TimeOffsetJitter * Rng.Range(-1f, 1f);
        Speed = Rng.Value > 0.5f ? -Speed : Speed;
        Radius += RadiusJitter * Rng.Range(-1f, 1f);
    }

    protected override void OnFrame()
    {
        var angle = (float)((App.Current.Time.FrameTime + TimeOffset) * Speed % 360);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var point = Vector2.Transform(Radius * new Vector2(cos, sin * Squash), Matrix3x2.CreateRotation(float.DegreesToRadians(Rotate)));
        Place(FrontBee, Height + Apart);
        Place(BackBee, Height - Apart);
        FrontBee.SetActive(angle > MathF.Sign(Speed) * 180);

        void Place(SceneObject bee, float height)
        {
            bee.LocalPosition = new Vector3(point.X, point.Y + height, 0);
            bee.GetComponent<SpriteRenderer>()?.Rotation = Rotate + 90 + angle;
        }
    }
}
