namespace Solvane.Engine.Graphics;

/// <summary>What fills cells of a tilemap. The plain kind shows one sprite; other kinds choose by the cell or its neighbours.</summary>
public class Tile(Sprite? sprite = null)
{
    public Sprite? Sprite { get; } = sprite;

    public Color Color { get; init; } = Color.White;

    /// <summary>How the tile moves as time passes; most stand still.</summary>
    public TileMotion? Motion { get; init; }

    /// <summary>Refreshes the cells whose looks depend on this tile having come to, or left, the location.</summary>
    public virtual void RefreshTile(Vector2Int location, Tilemap tilemap) => tilemap.RefreshTile(location);

    /// <summary>Says how to draw the cell. It is asked when the cell is set or refreshed, never per frame.</summary>
    public virtual void GetTileData(Vector2Int location, Tilemap tilemap, ref TileData tileData)
    {
        tileData.Sprite = Sprite;
        tileData.Color = Color;
    }
}
