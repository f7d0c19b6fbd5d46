namespace Solvane.Game.Economy;

/// <summary>The five ranks of people, lowest first.</summary>
public enum EnumPopulationTier
{
    Wendrel = 0,
    Colonist = 1,
    Townsman = 2,
    Merchant = 3,
    Solvane = 4,
}
