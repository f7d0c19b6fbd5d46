namespace Solvane.Game.Presentation;

/// <summary>The picture of a kind of terrain.</summary>
public sealed record TileTypeIcon(EnumTileType type, Sprite icon);
