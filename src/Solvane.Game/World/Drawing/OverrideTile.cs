namespace Solvane.Game.World;

/// <summary>A tile that its edged neighbours take for one of their own, such as a deposit in a mountain's face.</summary>
public class OverrideTile(Sprite? sprite = null) : Tile(sprite)
{
    /// <summary>The edged tile that this one counts as.</summary>
    public Tile? BaseType { get; init; }

    public override void RefreshTile(Vector2Int location, Tilemap tilemap) => tilemap.RefreshTiles(CellRange.Of(location).Grown(1));
}
