namespace Solvane.Engine.Graphics;

/// <summary>How one cell of a tilemap is drawn.</summary>
public record struct TileData()
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Places the sprite about the cell's centre, in world units. Depth is not seen, but a moving tile leans by as much as its top
    /// is tilted into the depth.
    /// </summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Whether the tile insists on its transform, so that the tilemap cannot set another.</summary>
    public bool LocksTransform { get; set; }
}
