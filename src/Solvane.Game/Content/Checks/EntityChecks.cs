/*
 * Compares what an entity's components say with one another and with the rest of the content, and
 * reports mismatches through the entity's Origin. Check is the way in and passes each entity in
 * turn to the checks of buffers, placement, harvesting and upgrades. The buffer check rests on
 * RecipeOf, which reduces the different kinds of worker to one pair of lists, inputs and outputs.
 * No state is kept between entities, but the harvester and stage checks search the whole content
 * for fields and predecessors.
 */
namespace Solvane.Game.Content;

/// <summary>Checks that the components of each entity fit each other and the entities they name.</summary>
internal static class EntityChecks
{
    // The field panel has this many slots.
    private const int MostInputs = 3;
    private const int MostOutputs = 2;

    /// <summary>Further out, so many gatherers could share a field that their shares would overflow the fractions.</summary>
    private const int WidestTerrainRange = 2;

    public static void Check(GameContent content, ContentFolder files)
    {
        foreach (var entity in content.Entities)
        {
            var origin = files.OriginOf(entity);
            var workers = entity.Prefab.Prototype.Components.Count(IsWorker);
            // RecipeOf reads just the first worker it finds, so the goods of a second one would
            // escape the buffer check.
            origin.Require(workers <= 1, "only one Factory, Harvester, Barrack or Shipyard can use an entity's buffers");
            CheckBuffers(entity, origin, content);
            CheckPlacement(entity, origin);
            CheckHarvester(entity, origin, content);
            CheckStages(entity, origin, content);
            if (entity.Component<EffectEmitterWithCost>() is { } service)
            {
                origin.Require(service.Consumes.Resource.IsIslandGood(), "a running cost must be an island good");
            }
        }
    }

    private static void CheckBuffers(GameEntityData entity, Origin origin, GameContent content)
    {
        var (takes, makes) = RecipeOf(entity, content);
        var (buffers, transporter) = (entity.Component<InternalStorage>(), entity.Component<Transporter>());
        var buffered = entity.Inputs().Concat(entity.Outputs());
        if (entity.Component<IslandStorageAccess>() != null)
        {
            origin.Require(buffers == null, "a warehouse with buffers would not collect into the island's storage");
        }

        origin.RequireNone(buffered.Except(ResourceMethods.AllResources), good => $"{good} is not an island good");
        origin.Require(takes.Count <= MostInputs, $"it has more than {MostInputs} inputs");
        origin.Require(makes.Count <= MostOutputs, $"it has more than {MostOutputs} outputs");
        origin.Require(takes.Count == 0 || transporter != null, "it needs a Transporter to fetch its inputs");
        // Without InternalStorage both buffers count as empty, which passes only if the recipe is
        // empty too. Equally, an entity without a worker may not list goods in its buffers.
        CheckBuffer("Input", buffers?.InputResourceList ?? [], takes);
        CheckBuffer("Output", buffers?.OutputResourceList ?? [], makes);

        void CheckBuffer(string name, IReadOnlyList<ResourceStorageItem> buffer, IReadOnlyList<ResourceItem> recipe)
        {
            var matches = buffer.Select(item => item.Type).SequenceEqual(recipe.Goods());
            origin.Require(matches, $"the {name} buffer must hold exactly [{string.Join(", ", recipe.Goods())}], in that order");
            // Item i of the recipe belongs to buffer[i] only if both lists hold the same goods in
            // the same order, so this must follow the check above. An Amount of 5 passes with a
            // Cap of 5 and fails with 4.
            origin.RequireNone(recipe.Where((item, i) => item.Amount > buffer[i].Cap), item => $"{item.Resource} overfills its buffer");
        }
    }

    /// <summary>What one cycle takes from the entity's buffers and puts into them.</summary>
    private static (IReadOnlyList<ResourceItem>, IReadOnlyList<ResourceItem>) RecipeOf(GameEntityData entity, GameContent content) =>
        entity.Prefab.Prototype.Components.FirstOrDefault(IsWorker) switch
        {
            Factory factory => (factory.Consumes, factory.Produces),
            Harvester harvester => ([], OneOfEach([harvester.HarvestedResource, harvester.GatheredResource])),
            Barrack barrack => ([barrack.ConsumedResource], []),
            Shipyard => (OneOfEach(content.ShipsOf(entity).SelectMany(ship => ship.BuildCost.Goods())), []),
            _ => ([], []),
        };

    private static bool IsWorker(Component component) => component is Factory or Harvester or Barrack or Shipyard;

    /// <summary>
    /// Except works on sets, so it drops repeats as well as None, and the goods keep the order in
    /// which they first appear. The amount of 1 means that harvesters and shipyards need a Cap of
    /// only 1 to pass CheckBuffer.
    /// </summary>
    private static ResourceItem[] OneOfEach(IEnumerable<EnumResource> goods) =>
        [.. goods.Except([EnumResource.None]).Select(good => new ResourceItem(good, 1))];

    private static void CheckPlacement(GameEntityData entity, Origin origin)
    {
        origin.Require(!entity.IsBuilding || entity.Component<ResourceField>() == null, "a field of spots needs IsBuilding: false");
        if (entity.IsBuiltOnDeposit)
        {
            var isSolid = entity.NeededDeposit is not (EnumDeposit.None or EnumDeposit.Marble or EnumDeposit.Reef);
            origin.Require(isSolid, $"nothing can be built on the deposit {entity.NeededDeposit}");
        }
    }

    private static void CheckHarvester(GameEntityData entity, Origin origin, GameContent content)
    {
        if (entity.Component<Harvester>() is not { } harvester)
        {
            return;
        }

        // Both sides must be true or both false: a Range of 0 off a deposit fails just as a Range
        // of 1 on one does.
        origin.Require(entity.IsBuiltOnDeposit == (harvester.Range == 0), "mines, and only they, stand OnDeposit and have Range 0");
        origin.Require(harvester.GatherDepositType == entity.NeededDeposit, "it must gather from the Deposit that it needs");
        if (harvester is { IsGatherer: true, IsDepositGatherer: false })
        {
            origin.Require(harvester.Range <= WidestTerrainRange, $"a gatherer of terrain has a Range of at most {WidestTerrainRange}");
        }

        var fields = content.Entities.Where(other => other.IsBuildable && other.NeededFertility == entity.NeededFertility);
        // A buildable entity without a ResourceField counts as growing None. The harvester itself
        // can be that entity, since it matches its own fertility, and this lets the resources it
        // leaves at None pass below.
        var grown = fields.Select(field => field.Component<ResourceField>()?.ResourceType ?? EnumResource.None);
        EnumResource[] tended = [harvester.HarvestedResource, harvester.SeededResource, harvester.PlantedResource];
        origin.RequireNone(tended.Except(grown), good => $"no field that needs the same fertility grows {good}");
    }

    private static void CheckStages(GameEntityData entity, Origin origin, GameContent content)
    {
        var next = entity.Successor();
        origin.Require(next is not { IsBuildable: true }, $"its upgrade {next?.Identifier} must not be buildable");
        if (entity.Component<House>() is { } house)
        {
            var isHighest = house.Data == content.Tiers[^1];
            // Below the highest tier, a successor that is missing or has no House gives null,
            // which equals no tier, so it fails just as a wrong tier does.
            origin.Require(
                isHighest ? next == null : next?.Component<House>()?.Data.Tier == house.Data.Tier + 1,
                "a house upgrades to a house of the next tier, and the highest to nothing");
        }

        if (entity.Component<Monument>() != null)
        {
            origin.Require(entity.IsOversized, "every stage of the monument is Oversized");
            origin.Require(next == null || next.Component<Monument>() != null, "a stage of the monument upgrades to another stage");
            // An upgrade must not be buildable, as required above, so a later stage passes only
            // because another entity leads to it, and a first stage by being buildable.
            origin.Require(entity.IsBuildable || content.Entities.Any(other => other.Successor() == entity), "nothing leads to this stage");
        }
    }
}
