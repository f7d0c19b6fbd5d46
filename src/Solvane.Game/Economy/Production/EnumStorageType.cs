namespace Solvane.Game.Economy;

/// <summary>One of a building's two buffers.</summary>
public enum EnumStorageType
{
    Input = 0,
    Output = 1,
}
