/*
 * Keeps itself listed in the camera's sprite index while enabled, and moves its entry whenever the
 * object moves. The index picks the renderers in view and hands each back for drawing, where
 * scale, rotation and pose are combined.
 */
namespace Solvane.Engine.Graphics;

/// <summary>Shows a sprite in the world with its pivot at the object's position, posed by the object's animator if it has one.</summary>
public sealed class SpriteRenderer : Component, IFollowsPosition
{
    /// <summary>
    /// Where the index holds this renderer; null while it is not listed.
    /// </summary>
    private Vector2? _listedAt;

    public Sprite? Sprite { get; set; }

    public bool IsEnabled { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Degrees counter-clockwise about the pivot.</summary>
    public float Rotation { get; set; }

    public int SortingOrder { get; init; } = SortingOrders.Standing;

    internal Vector2 Position => _listedAt.GetValueOrDefault();

    internal Animator? Animator { get; set; }

    void IFollowsPosition.OnMoved()
    {
        // Moves while unlisted are ignored, because enabling reads the position afresh.
        if (_listedAt != null)
        {
            ListAt(SceneObject.Position.AsVector2());
        }
    }

    internal void Draw(WorldPainter painter, Sprite sprite)
    {
        // Mirroring comes before rotation, so a flipped sprite still turns counter-clockwise.
        var transform = Matrix3x2.CreateScale(FlipX ? -Scale : Scale, Scale);
        if (Rotation != 0)
        {
            transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        painter.Draw(sprite, Position, transform, Color, Animator?.PoseAt(painter.Time) ?? Pose.Rest);
    }

    protected override void OnEnabled()
    {
        Animator = GetComponent<Animator>();
        ListAt(SceneObject.Position.AsVector2());
    }

    protected override void OnDisabled() => ListAt(null);

    private void ListAt(Vector2? position)
    {
        // The index finds the old bucket from the old position, so the field may change only
        // afterwards.
        App.Current.Camera.World.Sprites.Move(this, _listedAt, position);
        _listedAt = position;
    }
}
