/*
 * Crop fields are shared out among the island's harvesters once, in the constructor, and the yield
 * and free-ground queries then read that allocation. Locks, buildings and gatherers are read from
 * the grid at each call, but the allocation is not renewed, so a new Land is needed after building
 * or demolishing. The tests for ground are nested: IsOpen is the widest, CanBeSpared also leaves
 * out what the town plan reserves, and IsFree also leaves out crops and pastures.
 */
namespace Solvane.Playthrough;

/// <summary>A survey of one island at one moment: which fields are spoken for, and what its workplaces yield.</summary>
public sealed class Land
{
    /// <summary>The forest fields that keep one lumberjack busy.</summary>
    private const int WoodlotFields = 5;

    private readonly TownPlan _town;
    private readonly Dictionary<GridField, List<GridField>> _cropsOf = [];
    private readonly HashSet<GridField> _crops = [];

    public Land(Island island, TownPlan town)
    {
        (Island, _town) = (island, town);
        var tended = island.FieldsWith(Forester).SelectMany(field => field.Around(ReachOf(Forester))).ToHashSet();
        // Harvesters claim in list order, and a claimed field is closed to those after, so when
        // crops are scarce the later ones go short.
        foreach (var harvester in island.All<Harvester>().Where(harvester => harvester.IsHarvester))
        {
            var site = harvester.Site();
            var crop = Recipe.For(harvester.HarvestedResource).Crop;
            List<GridField> own = [.. site.Around(harvester)
                .Where(field => field.IsUnlocked && field.Object?.Prefab == crop && !_crops.Contains(field) && !town.Reserves(field))
                .Where(field => crop != Forest || tended.Contains(field))
                .OrderBy(field => field.Coordinate.Distance(site.Coordinate))
                .Take(FieldsNeededBy(harvester))];
            // A harvester that finds no crop still gets an empty list, because Yield looks it up
            // by site.
            _crops.UnionWith(_cropsOf[site] = own);
        }
    }

    public static GameEntityData Forest { get; } = Content.Entity("Forest");

    public static GameEntityData Forester { get; } = Content.Entity("Forester");

    public Island Island { get; }

    /// <summary>Forest that nobody works.</summary>
    public IEnumerable<GridField> Wilderness => Island.FieldsWith(Forest).Where(forest => forest.IsUnlocked && !_crops.Contains(forest));

    public static IHasRange ReachOf(GameEntityData building) =>
        building.Component<IHasRange>() ?? throw new ArgumentException($"{building.Identifier} has no range.");

    /// <summary>
    /// A self-seeding crop is counted in spots and rounded up: a cap of 10 at 4 spots a field needs
    /// 3 fields. Otherwise the fixed woodlot size applies.
    /// </summary>
    public static int FieldsNeededBy(Harvester harvester) =>
        Recipe.For(harvester.HarvestedResource).Crop?.Component<ResourceField>() is { SpotPrototype.AutoSeed: true } crop
            ? (int)Math.Ceiling(harvester.VirtualHarvesterCap / (double)crop.ResourceSpotCountWhenBuilt)
            : WoodlotFields;

    public static bool IsGathered(GridField field) => field.EffectorCount(EnumFieldFlag.UsedByGatherer) > 0;

    /// <summary>The player's level ground with no building on it.</summary>
    public static bool IsOpen(GridField field) =>
        field is { IsUnlocked: true, IsBuildableLand: true, IsDeposit: false, HasBuilding: false };

    /// <summary>Open, though it may be someone's field or pasture.</summary>
    public bool CanBeSpared(GridField field) => IsOpen(field) && !_town.Reserves(field);

    public bool IsFree(GridField field) => CanBeSpared(field) && !_crops.Contains(field) && !IsGathered(field);

    public double Capacity(Recipe recipe) => Island.FieldsWith(recipe.Building).Sum(site => Yield(recipe, site));

    /// <summary>What the building there makes in an hour when it lacks nothing.</summary>
    public double Yield(Recipe recipe, GridField site) => recipe.PerHour * site.Holds<Harvester>() switch
    {
        { IsGatherer: true } gatherer => (float)gatherer.GatherCount(site, previewGatherer: false) / gatherer.VirtualGatherCap,
        { } harvester => _cropsOf[site].Count / (double)FieldsNeededBy(harvester),
        null => 1,
    };
}
