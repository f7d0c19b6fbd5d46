namespace Solvane.Engine.Graphics;

/// <summary>A filled cell of a tilemap.</summary>
internal sealed class TileCell(Tile tile)
{
    public TileData Data = new();

    public Tile Tile { get; } = tile;
}
