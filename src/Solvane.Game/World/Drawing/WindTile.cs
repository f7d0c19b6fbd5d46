namespace Solvane.Game.World;

/// <summary>A decoration that sways in the wind.</summary>
public sealed class WindTile : Tile
{
    public WindTile(Sprite sprite)
        : base(sprite) => Motion = Weather.Sway;

    /// <summary>How strongly it sways.</summary>
    public float WindImpact { get; init; } = 1;
}
