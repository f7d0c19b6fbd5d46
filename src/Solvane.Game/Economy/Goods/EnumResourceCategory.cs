namespace Solvane.Game.Economy;

/// <summary>Which goods a view of a storage lists.</summary>
public enum EnumResourceCategory
{
    All = 0,
    Need = 1,
    Material = 2,
    Intermediate = 3,

    /// <summary>All goods of which there are any.</summary>
    Available = 4,
}
