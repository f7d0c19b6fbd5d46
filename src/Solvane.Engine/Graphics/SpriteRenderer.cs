namespace Solvane.Engine.Graphics;

/// <summary>Shows a sprite in the world with its pivot at the object's position, posed by the object's animator if it has one.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public bool IsEnabled { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Degrees counter-clockwise about the pivot.</summary>
    public float Rotation { get; set; }

    public int SortingOrder { get; init; } = SortingOrders.Standing;
}
