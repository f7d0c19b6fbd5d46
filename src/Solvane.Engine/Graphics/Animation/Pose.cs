namespace Solvane.Engine.Graphics;

/// <summary>A passing change to how a sprite is drawn. It stretches and leans about the sprite's foot.</summary>
/// <param name="Offset">A shift in world units.</param>
/// <param name="Scale">The stretch in width and height.</param>
/// <param name="Lean">How far a point moves east for each unit it lies above the foot.</param>
/// <param name="Opacity">From 0, unseen, to 1.</param>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Lean = 0, float Opacity = 1)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One);

    internal Matrix3x2 About(float footHeight) =>
        new(Scale.X, 0, Lean, Scale.Y, Offset.X - (Lean * footHeight), Offset.Y + ((1 - Scale.Y) * footHeight));
}
