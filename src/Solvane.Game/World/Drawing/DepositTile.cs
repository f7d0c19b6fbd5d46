namespace Solvane.Game.World;

/// <summary>The tiles that show a kind of deposit.</summary>
/// <param name="Deposit">The kind of deposit.</param>
/// <param name="Tile">Its tile on flat ground or water.</param>
/// <param name="MountainTile">Its tile on a mountain, where that differs.</param>
public sealed record DepositTile(EnumDeposit Deposit, Tile Tile, Tile? MountainTile = null);
