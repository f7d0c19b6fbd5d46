namespace Solvane.Game.World;

/// <summary>A tile that draws one of several sprites for each cell from the shared random generator.</summary>
public sealed class RandomTile : OverrideTile
{
    /// <summary>The sprites to draw from; an empty entry leaves the cell blank.</summary>
    public required IReadOnlyList<Sprite?> Sprites { get; init; }

    public override void GetTileData(Vector2Int location, Tilemap tilemap, ref TileData tileData)
    {
        var diagonal = location.X + location.Y;
        tileData.Sprite = Sprites[Rng.Range(0, Sprites.Count)];
        tileData.Transform = Matrix4x4.CreateTranslation(0, 0, (diagonal * (diagonal + 1) / 2) + location.Y);
        tileData.LocksTransform = true;
    }
}
