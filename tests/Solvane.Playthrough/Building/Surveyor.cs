/*
 * Place turns a building into candidate layouts and returns the one of highest merit, or null if
 * there is none. Houses go by distance, services by the houses they reach, and workplaces by the
 * ground they use up. A workplace's layout grows in steps, first with its ground or crops and then
 * with a warehouse if no store serves it, and a step that fails drops the site by returning null.
 * Prices count as negative merit. The stores and the survey are taken once, so a new Surveyor is
 * needed after the island changes.
 */
namespace Solvane.Playthrough;

/// <summary>Finds the best site for a building. It fills nooks first, so that open ground is left for farms and pastures.</summary>
public sealed class Surveyor(Land land, TownPlan town)
{
    /// <summary>A gatherer that would reach less than this share of its fields is not worth building.</summary>
    private const double PoorestYield = 0.3;

    // What speaks for and against a site, in fields of open ground.
    private const double MeritOfFullYield = 60;
    private const double PriceOfWarehouse = 20;
    private const double PriceOfCrop = 15;
    private const double PriceOfWorkshop = 40;

    private static readonly GameEntityData Warehouse = Content.Entity("Warehouse");

    /// <summary>
    /// Transporters with internal storage do not count as stores that could serve another building.
    /// </summary>
    private readonly List<Transporter> _stores = [.. land.Island.All<Transporter>().Where(transporter => !transporter.HasInternalStorage)];

    private IEnumerable<GridField> Fields => land.Island.Grid.Values;

    /// <summary>
    /// Ground that some store already reaches, worked out on first use and then kept. The
    /// warehouse's range is applied to each store.
    /// </summary>
    private HashSet<GridField> Served => field ??= [.. _stores.SelectMany(store => store.Site().Around(Land.ReachOf(Warehouse)))];

    public Layout? Place(GameEntityData building)
    {
        if (building.IsOversized)
        {
            // The town plan has fixed this site, so there is nothing to compare and the merit is
            // 0.
            return At(building, land.Island.Grid[town.MonumentSite], 0);
        }

        var layouts = building switch
        {
            _ when building.Component<House>() != null => HouseSites(building),
            _ when building.Component<IEffectEmitter>() is { } service => ServiceSites(building, service),
            _ => Fields.Select(field => Workplace(building, field)).OfType<Layout>(),
        };
        // Layout is a class, so an empty sequence gives null instead of throwing. Among equals the
        // first one found wins, which is why the order of the fields matters.
        return layouts.MaxBy(layout => layout.Merit);
    }

    private static Layout At(GameEntityData building, GridField field, double merit) => new([(building, field)], merit);

    private static bool Grazes(Harvester gatherer) => gatherer is { GatherTileType: EnumTileType.Grass, IsDepositGatherer: false };

    /// <summary>
    /// The merit is the negative squared distance, so a lot at offset (2, 1) scores -5 and beats
    /// one at (3, 0) with -9.
    /// </summary>
    private IEnumerable<Layout> HouseSites(GameEntityData house) =>
        Fields.Where(field => Land.IsOpen(field) && town.IsHouseLot(field)).Select(field => At(house, field, -town.Distance(field)));

    /// <summary>As many houses as possible, those yet to be built included. The fields come nearest first, which settles ties.</summary>
    private IEnumerable<Layout> ServiceSites(GameEntityData building, IEffectEmitter service) =>
        from field in Fields.OrderBy(town.Distance)
        where land.CanBeSpared(field) || (Land.IsOpen(field) && town.IsLot(field) && !town.IsHouseLot(field))
        let houses = field.Around(service).Select(lot => lot.Holds<House>()).OfType<House>()
        let served = houses.Count(house => Housing.Lacks(house).Intersect(service.EmittedFlags).Any())
        where served > 0
        select At(building, field, served + field.Around(service).Count(town.IsHouseLot));

    /// <summary>
    /// Builds the layout for one field, or returns null if the field is barred, its ground is too
    /// poor or no warehouse can be fitted in.
    /// </summary>
    private Layout? Workplace(GameEntityData building, GridField field)
    {
        if (!ConstructionManager.Instance.IsBuildingConstructableAtTarget(building, field) || PriceOfSite(building, field) is not { } price)
        {
            return null;
        }

        // Free fields around the site count against it: at no price, a nook with two of them
        // starts at -2 and an open site with six at -6.
        var layout = At(building, field, -price - OpenGround(field));
        var working = building.Component<Harvester>() switch
        {
            null or { Range: 0 } => layout,
            { IsGatherer: true } gatherer => WithGround(layout, gatherer, field),
            var harvester => WithCrops(layout, harvester, field),
        };
        // A dropped layout passes through as null, and one that a store already serves needs no
        // warehouse.
        return working == null || _stores.Exists(store => Serves(store.Site(), store, building, field))
            ? working
            : WithWarehouse(working, building, field);
    }

    /// <summary>A building that is tied to a deposit may push others aside, which are then built again elsewhere.</summary>
    private double? PriceOfSite(GameEntityData building, GridField field) => field switch
    {
        _ when building.IsBuiltOnDeposit => field.IsEmpty ? 0 : null,
        _ when land.IsFree(field) => 0,
        _ when building.NeededDeposit == EnumDeposit.None => null,
        _ when land.CanBeSpared(field) => PriceOfCrop,
        _ => field.Object?.Prefab is { NeededDeposit: EnumDeposit.None } other && Recipe.Of(other) != null ? PriceOfWorkshop : null,
    };

    private int OpenGround(GridField field) => field.Around().Count(land.IsFree);

    /// <summary>Counts only ground that no other gatherer works, and keeps quarries from taking a share of the marble.</summary>
    private Layout? WithGround(Layout layout, Harvester gatherer, GridField site)
    {
        var ground = site.GetNeighbours(gatherer.Range, gatherer.RangeCornerCutting, includeSelf: false, gatherer.HeightMustEqual);
        // With a cap of 10, three unworked fields give 0.3, which is just enough, as only a
        // smaller share is refused.
        var share = ground.Count(IsUnworked) / (double)gatherer.VirtualGatherCap;
        var isInTheWay = gatherer.GatherTileType == EnumTileType.Mountain && ground.Any(field => field.DepositType == EnumDeposit.Marble);
        // Half the share with 8 free fields within two steps adds 30 - 4 = 26.
        var merit = (share * MeritOfFullYield) - (site.Around(2).Count(land.IsFree) / 2.0);
        return share < PoorestYield || isInTheWay ? null : layout with { Merit = layout.Merit + merit };

        // Grazing needs ground that is wholly free, since a building, crop or town lot would take
        // it. Other gatherers ask only whether they can gather there and nobody does so yet.
        bool IsUnworked(GridField field) =>
            Grazes(gatherer) ? land.IsFree(field) : gatherer.CanGatherFrom(field) && !Land.IsGathered(field);
    }

    private Layout? WithCrops(Layout layout, Harvester harvester, GridField site)
    {
        // A recipe without a crop is treated as one that lives off the forest.
        var crop = Recipe.For(harvester.HarvestedResource).Crop ?? Land.Forest;
        var ground = site.Around(harvester).Where(land.IsFree).ToList();
        if (crop == Land.Forest)
        {
            // The forester takes the free field beside the site that shares the most ground with
            // it. Only fields within reach of both are kept, because Land credits a lumberjack
            // with tended forest alone.
            if (site.Around().Where(land.IsFree).MaxBy(Shared) is not { } lodge)
            {
                return null;
            }

            layout = layout.With(Land.Forester, [lodge], 0);
            ground = [.. ground.Intersect(lodge.Around(Land.ReachOf(Land.Forester)))];
        }

        var needed = Land.FieldsNeededBy(harvester);
        // False sorts before true, so fields that already bear the crop come first and need no
        // sowing. After them come those with the least open ground around.
        var fields = ground.OrderBy(field => field.Object?.Prefab != crop).ThenBy(OpenGround).Take(needed).ToList();
        var sown = fields.FindAll(field => field.Object?.Prefab != crop);
        // Too few fields drop the site altogether. Otherwise each sown field costs 1, and so does
        // each free neighbour on average: 3 sown of 4 needed, with 8 free neighbours in total,
        // give -3 - 2 = -5.
        return fields.Count < needed ? null : layout.With(crop, sown, -sown.Count - (fields.Sum(OpenGround) / (double)needed));

        int Shared(GridField lodge) => lodge.Around(Land.ReachOf(Land.Forester)).Count(ground.Contains);
    }

    /// <summary>The store has to reach the building to collect from it, and the building the store to fetch from it.</summary>
    private static bool Serves(GridField store, IHasRange reach, GameEntityData building, GridField site) =>
        store.Around(reach).Contains(site) && (building.Component<Transporter>() is not { } porter || site.Around(porter).Contains(store));

    private Layout? WithWarehouse(Layout layout, GameEntityData building, GridField site)
    {
        var reach = Land.ReachOf(Warehouse);
        // The fields right around a grazing gatherer are its pasture, and a warehouse placed there
        // pays the price of a crop field.
        var pasture = building.Component<Harvester>() is { } gatherer && Grazes(gatherer) ? site.Around() : [];
        // A warehouse that opens 12 new fields adds 6 - 20 = -14 on spare ground and -29
        // elsewhere. If no field will do, the result is null and the site is dropped.
        return site.Around(reach)
            .Where(field => land.CanBeSpared(field) && !layout.Covers(field) && Serves(field, reach, building, site))
            .Select(field => layout.With(Warehouse, [field], (Opens(field) / 2.0) - PriceOfWarehouse - (IsSpare(field) ? 0 : PriceOfCrop)))
            .MaxBy(served => served.Merit);

        bool IsSpare(GridField field) => land.IsFree(field) && !pasture.Contains(field);

        // Ground that an existing store reaches brings no gain, so warehouses are drawn towards
        // land not yet served.
        int Opens(GridField field) => field.Around(reach).Count(other => land.IsFree(other) && !Served.Contains(other));
    }
}
