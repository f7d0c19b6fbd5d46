namespace Solvane.Game.World;

/// <summary>The tabs of the list of all ships.</summary>
public enum EnumShipCategory
{
    PerIsland = 0,
    Travelling = 1,
    Idle = 2,
    Route = 3,
}
