namespace Solvane.Game.Economy;

/// <summary>The mood of an island's people.</summary>
public enum EnumSatistfactionLevel
{
    None = 0,
    Angry = 1,
    Meh = 2,
    Pleased = 3,
    Happy = 4,
}
