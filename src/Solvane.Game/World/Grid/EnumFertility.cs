namespace Solvane.Game.World;

/// <summary>What will grow on an island.</summary>
public enum EnumFertility
{
    None = 0,
    Potatoes = 1,
    Linseed = 2,
    Wheat = 3,
    Tobacco = 4,
    Hops = 5,
    Cotton = 6,
    Silk = 7,
    Indigo = 8,
    Honey = 9,
    Grapes = 10,
}
