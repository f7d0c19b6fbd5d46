namespace Solvane.Game.Economy;

/// <summary>The facts about statistics.</summary>
public static class EnumStatisticMethods
{
    /// <summary>Whether the count outlasts a new game.</summary>
    public static bool IsPersistent(this EnumStatistic statistic) => statistic == EnumStatistic.Ascensions;
}
