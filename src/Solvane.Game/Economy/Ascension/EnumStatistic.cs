/*
 * Keys the counts in StatisticsManager, which saves them by number and binds them by name.
 */
namespace Solvane.Game.Economy;

/// <summary>The milestones that are counted.</summary>
public enum EnumStatistic
{
    None = 0,
    Attacks = 1,
    SectorsConquered = 2,
    Ascensions = 3,
    IslandsDiscovered = 4,
    IslandsSelled = 5,
    IslandsSelledConquered = 6,
    IslandsMaxSize = 7,
    BattleBossesKilled = 8,
}
