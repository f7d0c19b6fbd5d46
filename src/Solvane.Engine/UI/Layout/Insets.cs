namespace Solvane.Engine.UI;

/// <summary>Room kept free along the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Rect Inside(Vector2 size) => new(Left, Top, Math.Max(0, size.X - Horizontal), Math.Max(0, size.Y - Vertical));
}
