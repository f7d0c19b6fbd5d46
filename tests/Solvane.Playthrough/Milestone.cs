namespace Solvane.Playthrough;

/// <summary>A point that every game passes, and the span of game time in which it should.</summary>
public sealed record Milestone(string Name, TimeSpan Earliest, TimeSpan Latest, Func<bool> IsReached)
{
    public static Milestone FirstSector { get; } =
        new("first sector conquered", default, TimeSpan.FromMinutes(30), () => Count(EnumStatistic.SectorsConquered) > 0);

    public static Milestone SecondIsland { get; } = new("second island", default, Days(2), () => Islands.Count > 1);

    /// <summary>Reached when the next game has begun, with the flagship that the player chooses as the perk.</summary>
    public static Milestone Ascension { get; } =
        new("ascension", Days(21), Days(60), () => Count(EnumStatistic.Ascensions) == 1 && Ships is [{ Data.Type: EnumShip.Flagship }]);

    public static IReadOnlyList<Milestone> All { get; } =
    [
        FirstSector,
        new("first Colonist", default, TimeSpan.FromHours(1), () => Record(EnumPopulationTier.Colonist) > 0),
        new("first ship", default, Days(2), () => Ships.Count > 0),
        SecondIsland,
        new("Townsmen", default, Days(3), () => Record(EnumPopulationTier.Townsman) > 0),
        new("tutorial finished", default, Days(5), () => Tutorial.IsTutorialFinished && Count(EnumStatistic.IslandsSelledConquered) > 0),
        new("Merchants", Days(5), Days(12), () => Record(EnumPopulationTier.Merchant) > 0),
        new("Solvanes", Days(10), Days(25), () => Record(EnumPopulationTier.Solvane) > 0),
        Ascension,
    ];

    private static TimeSpan Days(int days) => TimeSpan.FromDays(days);
}
