/*
 * Reads the components that deal with growing and gathered goods: the harvester, with its optional
 * display of plants or animals, and the resource field, with its spots. As with the other
 * components, the fields are read first and captured by a maker that builds the component later.
 * Pictures and sounds are looked up on the way, so a missing file stops the load. ReadDisplay and
 * ReadSpot build templates once, and each component from the same maker is given the same
 * template.
 */
namespace Solvane.Game.Content;

internal sealed partial class EntityReader
{
    /// <summary>Keeps plants and animals clear of a field's edges: the margins top, right, bottom and left.</summary>
    private static readonly Vector4 WidePadding = new(0.3f, 0.2f, 0.12f, 0.2f);

    /// <summary>Keeps fish off the beach, which is drawn on the water's fields.</summary>
    private static readonly Vector4 ShorePadding = new(0.6f, 0.4f, 0.28f, 0.4f);

    /// <summary>Naming the good of a role switches that role on.</summary>
    private ComponentMaker ReadHarvester(Fields fields)
    {
        var (range, cutting) = ReadReach(fields);
        var cooldown = fields.Number("Cooldown");
        var sound = files.Sound(fields);
        var harvested = fields.OptionalChoice<EnumResource>("Harvests");
        var gathered = fields.OptionalChoice<EnumResource>("Gathers");
        var seeded = fields.OptionalChoice<EnumResource>("Seeds");
        var planted = fields.OptionalChoice<EnumResource>("Plants");
        var (harvests, gathers) = (fields.Has("Harvests"), fields.Has("Gathers"));
        // Numbers that belong to a role are read only if the role is named, and are 1 otherwise.
        var damage = harvests ? fields.Int("Damage") : 1;
        // Harvesting and gathering share this field. A gatherer collects 1/FullAt each time, so
        // with a FullAt of 4 it takes four turns to make one good. The fallback of 1 also keeps
        // the fraction's denominator from being zero for the other roles.
        var fullAt = harvests || gathers ? fields.Int("FullAt") : 1;
        var plantCap = fields.Has("Plants") ? fields.Int("PlantCap") : 1;
        var (terrain, deposit) = (fields.OptionalChoice<EnumTileType>("Terrain"), fields.OptionalChoice<EnumDeposit>("Deposit"));
        var sameHeight = fields.Flag("SameHeight");
        // Without a Display section, default gives no template, a null kind and a count of 0. The
        // null kind becomes an empty string below.
        var (display, kind, displays) = fields.Has("Display") ? ReadDisplay(fields.Section("Display")) : default;
        fields.Origin.Require(harvests || gathers || fields.Has("Seeds") || fields.Has("Plants"), "the harvester has no role");
        // The inequality of the two flags means exactly one of them: naming both fails as much as
        // naming neither. Harvesters that do not gather are not held to this.
        fields.Origin.Require(!gathers || fields.Has("Terrain") != fields.Has("Deposit"), "a gatherer needs either a Terrain or a Deposit");
        return _ => new Harvester
        {
            Range = range,
            RangeCornerCutting = cutting,
            Cooldown = cooldown,
            ExecutionSound = sound,
            IsHarvester = harvests,
            HarvestedResource = harvested,
            DamagePerHarvest = damage,
            VirtualHarvesterCap = fullAt,
            IsSeeder = seeded != EnumResource.None,
            SeededResource = seeded,
            IsPlanter = planted != EnumResource.None,
            PlantedResource = planted,
            PlantCap = plantCap,
            IsGatherer = gathers,
            GatheredResource = gathered,
            GatheredAmount = new Rational(1, fullAt),
            VirtualGatherCap = fullAt,
            GatherTileType = terrain,
            GatherDepositType = deposit,
            HeightMustEqual = sameHeight,
            GatherDisplayPrefab = display,
            GatherDisplayKind = kind ?? "",
            GatherDisplayPaddingPercentage = terrain == EnumTileType.Water ? ShorePadding : WidePadding,
            MaxGatherDisplays = displays,
        };
    }

    private (Template? Display, string? Kind, int Count) ReadDisplay(Fields fields)
    {
        var kind = fields.Text("Picture");
        var picture = files.Picture($"gather/{kind}", fields.Origin);
        var bee = fields.Flag("Bees") ? files.Picture("effects/Bee", fields.Origin) : null;
        return (EntityTemplates.GatherDisplay(picture, bee), kind, fields.Int("Count"));
    }

    private ComponentMaker ReadResourceField(Fields fields)
    {
        var (good, count, wild) = (fields.Choice<EnumResource>("Good"), fields.Int("Spots"), fields.Section("WildSpots"));
        // Each bound falls back on the one before it. With 5 Spots and no bounds, wild fields get
        // exactly 5; with a Min of 3 alone they get exactly 3; a Max below Min is refused.
        var fewest = wild.Int("Min", count);
        var most = wild.Int("Max", fewest, min: fewest);
        var plot = fields.Has("Plot") ? files.Picture($"plots/{fields.Text("Plot")}", fields.Origin) : null;
        var spot = ReadSpot(fields.Section("Spot"), good);
        fields.Origin.Require(good.IsIslandGood(), $"{good} is not an island good");
        // The plot is added to the owner when the maker runs, because the owner does not exist for
        // the reader. The wide padding then keeps the spots clear of the plot's edges.
        return owner =>
        {
            if (plot != null)
            {
                EntityTemplates.AddPlot(owner, plot);
            }

            return new ResourceField
            {
                ResourcePrefab = spot,
                ResourceType = good,
                ResourceSpotCountWhenBuilt = count,
                MinResourceSpotCount = fewest,
                MaxResourceSpotCount = most,
                SpotPaddingPercentage = plot == null ? FieldScatter.DefaultPadding : WidePadding,
            };
        };
    }

    /// <summary>
    /// The pictures are numbered from 0, so 3 Stages with the Pictures "Oak" need spots/Oak_0 to
    /// spots/Oak_2. At least two are required. The array keeps the order of the stages, and the
    /// template starts from the last picture.
    /// </summary>
    private Template ReadSpot(Fields fields, EnumResource good)
    {
        var stages = Enumerable.Range(0, fields.Int("Stages", min: 2));
        Sprite[] pictures = [.. stages.Select(stage => files.Picture($"spots/{fields.Text("Pictures")}_{stage}", fields.Origin))];
        var (stacks, health, cooldown) = (fields.Int("Stacks", 1), fields.Int("Health"), fields.Number("Cooldown"));
        var (autoSeed, sound) = (fields.Flag("AutoSeed"), files.Sound(fields));
        // The lambda builds a new Resource at each call, so spots do not share one component,
        // though all are handed the same array of pictures.
        return EntityTemplates.Spot(pictures[^1], () => new Resource
        {
            ResourceType = good,
            Sprites = pictures,
            AvailableStacks = stacks,
            HealthPerStack = health,
            Cooldown = cooldown,
            AutoSeed = autoSeed,
            HarvestSound = sound,
        });
    }
}
