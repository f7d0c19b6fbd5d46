using static Solvane.Game.Economy.EnumPopulationTier;

namespace Solvane.Playthrough;

/// <summary>Everyone lives at home. The houses climb the tiers a group at a time, and a few stay behind to raise militia.</summary>
public static class Housing
{
    public const int Climbers = 20;
    public const int Houses = Climbers + StayBehind;

    private const int StayBehind = 4;

    /// <summary>More people move up only when those before them have most of what they need.</summary>
    private static readonly Rational WellEnoughOff = new(3, 4);

    /// <summary>The most houses of each tier at one time.</summary>
    private static readonly int[] Quotas = [9, 11, 11, 13, Climbers];

    /// <summary>The houses to provide for, including those that are about to move up.</summary>
    public static int Planned(EnumPopulationTier tier) => tier switch
    {
        Wendrel => HouseCount(tier),
        _ when Record(tier) == 0 => 0,
        _ => Math.Min(Quotas[(int)tier], Climbers - HousesAbove(tier)),
    };

    public static GameEntityData ProviderOf(EnumFieldFlag service) =>
        Content.Entities.First(entity => entity.Component<IEffectEmitter>()?.EmittedFlags.Contains(service) == true);

    /// <summary>The services that have no building in reach. One that is there but out of supplies is not helped by a second.</summary>
    public static IEnumerable<EnumFieldFlag> Lacks(House house) =>
        from need in house.Data.BasicNeeds.Effects.Concat(house.Data.LuxuryNeeds.Effects)
        where !house.EffectedBy(need.Flag)
        let provider = ProviderOf(need.Flag)
        where !house.Site().Around(Land.ReachOf(provider)).Any(field => field.Object?.Prefab == provider)
        select need.Flag;

    public static IEnumerable<Wish> Services() =>
        Home.All<House>().SelectMany(Lacks).Distinct().Select(flag => new Wish(ProviderOf(flag))).Where(wish => wish.Entity.IsUnlocked);

    public static IEnumerable<Wish> Growth(TownPlan town)
    {
        var ready = Home.All<House>().Where(MayMoveUp).OrderBy(house => town.Distance(house.Site()));
        foreach (var house in ready.DistinctBy(house => house.Data))
        {
            yield return Wish.UpgradeOf(house);
        }

        if (HouseCount(Wendrel) < Math.Min(Quotas[(int)Wendrel], Houses - HousesAbove(Wendrel)))
        {
            yield return new Wish(Content.Entity("WendrelHouse"));
        }
    }

    private static int HouseCount(EnumPopulationTier tier) => Home.Population[tier].HouseCount;

    private static int HousesAbove(EnumPopulationTier tier) =>
        Home.Population.PopulationTiers.Skip((int)tier + 1).Sum(above => above.HouseCount);

    private static bool MayMoveUp(House house)
    {
        var tier = house.Data.Tier;
        return house is { HasUpgrade: true, IsFull: true }
            && IsContent(house)
            && HasUnlockedAll(tier)
            && HousesAbove(tier) < Climbers
            && HouseCount(tier + 1) < Quotas[(int)tier + 1]
            && (HouseCount(tier + 1) == 0 || Home.Population[tier + 1].CurrentBasicNeedsSatisfaction >= WellEnoughOff);
    }

    private static bool IsContent(House house)
    {
        var tier = Home.Population[house.Data.Tier];
        return IsMet(tier.BasicNeeds) && IsMet(tier.LuxuryNeeds);

        bool IsMet(PopulationNeeds needs) =>
            house.NeedsSatisfaction(needs.Data, needs.CurrentResourceSatisfaction, needs.ConsumedResources.Count) >= 1;
    }

    private static bool HasUnlockedAll(EnumPopulationTier tier) => Record(tier) >= IslandManager.IslandSlotFromPopulationThreshold(tier)
        && Content.Entities.All(entity => entity.UnlockTier != tier || entity.IsUnlocked);
}
