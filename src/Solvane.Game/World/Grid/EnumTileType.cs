namespace Solvane.Game.World;

/// <summary>The terrain of a field. The two deposits occur only in old saves.</summary>
public enum EnumTileType
{
    None = 0,
    Grass = 1,
    Water = 2,
    Mountain = 3,
    CopperDeposit = 4,
    ClayDeposit = 5,
}
