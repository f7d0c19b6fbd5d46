namespace Solvane.Playthrough;

/// <summary>Builds what each island lacks, the most pressing first.</summary>
public sealed class Builder(Hands hands, TownPlan town)
{
    /// <summary>Room for the load of the largest ship in use.</summary>
    private const int ColonyStorage = 280;

    /// <summary>The room wanted at home, by the highest tier that lives there.</summary>
    private static readonly int[] HomeStorage = [0, 300, 400, 500, 600];

    private static readonly GameEntityData Foundation = Content.Entity("Monument");

    public void Develop(Island island)
    {
        while (Tutorial.UIShowConstruction && Colony.Of(island) != Colony.Prize && (ClearPastures(island) || GrantAWish(island)))
        {
        }
    }

    public List<Wish> Wishes(Island island)
    {
        var land = new Land(island, town);
        var workplaces =
            from need in new Demand().Of(Colony.Of(island))
            let missing = (int)Math.Ceiling((need.PerHour - land.Capacity(need.Recipe)) / need.Recipe.PerHour)
            where missing > 0
            select new Wish(need.Recipe.Building, missing);
        return island.IsStartingIsland
            ? [.. Housing.Services(), .. workplaces, .. Institutions(), .. Housing.Growth(town), .. Storage(island), .. Monuments()]
            : [.. workplaces, .. Storage(island)];
    }

    /// <summary>Taps wild trees until the island has so much wood.</summary>
    public void FellTrees(Island island, int wood)
    {
        while (island.Stock(EnumResource.Wood) < wood && new Land(island, town).Wilderness.FirstOrDefault(HasTimber) is { } forest)
        {
            hands.Tap(forest);
        }

        static bool HasTimber(GridField forest) => forest.Holds<ResourceField>()?.ResourceSpots.Any(tree => !tree.IsDepleted) == true;
    }

    private static IEnumerable<Wish> Institutions() => Harbourmaster.Yards.Concat(General.Barracks)
        .Where(building => building.IsUnlocked && Home.BuildingCounts[building] == 0)
        .Select(building => new Wish(building));

    private static IEnumerable<Wish> Storage(Island island) => island.All<Upgrade>()
        .Where(_ => island.Storage[0].Cap < (island.IsStartingIsland ? HomeStorage[(int)island.MaxPopulationTier] : ColonyStorage))
        .Select(Wish.UpgradeOf)
        .Where(wish => wish.Entity.IsUnlocked)
        .OrderBy(wish => wish.Entity.TotalCostAmount)
        .Take(1);

    private static IEnumerable<Wish> Monuments() => Home.All<Monument>().FirstOrDefault() switch
    {
        null when Foundation.IsUnlocked && Home.Population[Foundation.UnlockTier].AreLuxuryNeedsSatisfied => [new Wish(Foundation)],
        { WasPayed: false } stage when stage.HasEnoughSolvanes() && stage.AreSolvanesSatisfied() => [Wish.UpgradeOf(stage)],
        _ => [],
    };

    private bool ClearPastures(Island island)
    {
        List<GridField> overgrown = [.. new Land(island, town).Wilderness.Where(Land.IsGathered)];
        if (overgrown.Count > 0)
        {
            hands.Demolish(overgrown);
        }

        return overgrown.Count > 0;
    }

    /// <summary>A good that one wish is short of is saved up for it, and not spent on those after it.</summary>
    private bool GrantAWish(Island island)
    {
        var surveyor = new Surveyor(new Land(island, town), town);
        HashSet<EnumResource> saved = [];
        foreach (var wish in Wishes(island).Where(wish => CanAfford(wish.Entity.Cost)))
        {
            if (wish.Upgraded != null ? hands.Upgrade(wish.Upgraded) : TryBuild(wish.Entity))
            {
                return true;
            }
        }

        return false;

        bool TryBuild(GameEntityData building)
        {
            if (surveyor.Place(building) is not { } layout)
            {
                return island.IsConquered && DemolishSurplus(island);
            }

            // The building itself comes last: if the materials run out on the way, it is still wished for.
            var steps = layout.Pieces.GroupBy(piece => piece.Entity, piece => piece.Field).Reverse();
            return CanAfford(layout.Cost) && steps.All(fields => hands.Build(fields.Key, [.. fields]));
        }

        bool CanAfford(IReadOnlyList<ResourceItem> cost)
        {
            // Felling by hand is for the first minutes, and for getting a new island going.
            if (Count(EnumStatistic.SectorsConquered) == 0 || island.BuildingCounts[Recipe.For(EnumResource.Wood).Building] == 0)
            {
                FellTrees(island, cost.FirstOrDefault(item => item.Resource == EnumResource.Wood).Amount);
            }

            saved.UnionWith(cost.Where(item => !island.CanPay([item])).Goods());
            return !saved.Overlaps(cost.Goods());
        }
    }

    /// <summary>Makes room by giving up a workplace whose goods the people have outgrown.</summary>
    private bool DemolishSurplus(Island island)
    {
        var land = new Land(island, town);
        var needed = new Demand().Of(Colony.Of(island)).ToDictionary();
        var surplus = island.Grid.Values.FirstOrDefault(field => field.Object != null && Recipe.Of(field.Object.Prefab) is { } recipe
            && land.Capacity(recipe) - land.Yield(recipe, field) >= needed.GetValueOrDefault(recipe));
        if (surplus != null)
        {
            hands.Demolish([surplus]);
        }

        return surplus != null;
    }
}
