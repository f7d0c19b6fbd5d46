/*
 * Runs production buildings on a small meadow and checks what they make, when they rest and what
 * wakes them. Each test places its buildings, moves time on with Pass or Watch, changes one thing
 * nearby and moves time on again, so the difference can be put down to that change. Where a
 * building's own work would blur the numbers, it is paused or replaced by a special one, as
 * PureForester does.
 */
namespace Solvane.Game.Tests.Economy;

/// <summary>Buildings that harvest, gather, convert and serve, and how they sleep and wake.</summary>
public sealed class ProductionTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_starved_sawmill_resumes_when_storage_access_is_built_beside_it()
    {
        _game.Place("Sawmill", 4, 3);
        _game.Island.Storage.Transact(EnumResource.Wood, 4);
        // Gives the sawmill time to stall, with wood on the island but no storage access beside
        // it. The warehouse must then wake it, and the four wood become two planks.
        _game.Pass(minutes: 5);

        _game.Place("Warehouse", 3, 3);
        _game.Pass(minutes: 5);

        Assert.Equal(2, _game.Island.Storage.Balance(EnumResource.Plank));
    }

    [Fact]
    public void A_forester_does_not_plant_on_a_forest_that_was_demolished()
    {
        _game.Place("Forest", 5, 4);
        var planter = _game.Field(5, 5).Island.Build(_game.Field(5, 5), PureForester());
        _game.Watch(seconds: 1);
        // Held from before the demolition, since the field no longer offers it afterwards; a
        // planter with a stale reference would still add to this very object.
        var forest = _game.Field(5, 4).GetComponents<ResourceField>().Single();

        _game.Field(5, 4).Clear();
        // Counted after the clearing, so a change can only come from planting on the demolished
        // forest.
        var spots = forest.ResourceSpotCount;
        _game.Watch(seconds: 5);

        Assert.Equal(spots, forest.ResourceSpotCount);
        // Assert.False also fails on null, so this proves as well that the planter was built and
        // has its Harvester.
        Assert.False(planter?.Instance.GetComponent<Harvester>()?.IsWaitingForExecution);
    }

    [Theory]
    [InlineData("Lumberjack")]
    [InlineData("Fisherman")]
    public void A_building_with_nothing_to_work_on_still_says_so_after_a_restart(string building)
    {
        _game.Place(building, 9, 9);
        _game.Pass(minutes: 5);

        _game.Restart();

        // Looked up after the restart, so the indicator belongs to the loaded building and not to
        // the one placed above.
        var worker = _game.Field(9, 9).GetComponents<Harvester>().Single();
        Assert.Equal(EnumIndicator.ResourcesMissing, worker.IndicatorHandler?.ShownIndicator());
    }

    [Fact]
    public void Gatherers_share_the_fields_they_have_in_common()
    {
        var first = _game.Place<Harvester>("PotatoFarm", 8, 8);
        var alone = first.GatherCount(_game.Field(8, 8), previewGatherer: false);
        // Previewing a gatherer where it already stands must not count it twice, or its own fields
        // would be halved.
        Assert.Equal(alone, first.GatherCount(_game.Field(8, 8), previewGatherer: true));

        _game.Place("PotatoFarm", 9, 8);
        // This field lies within reach of both farms, so each gets 1/2 of it; a previewed third
        // gatherer brings the share down to 1/3.
        Assert.Equal(new Rational(1, 2), _game.Field(8, 9).GatherCount(EnumTileType.Grass, previewGatherer: false));
        Assert.Equal(new Rational(1, 3), _game.Field(8, 9).GatherCount(EnumTileType.Grass, previewGatherer: true));

        _game.Field(9, 8).Clear();
        Assert.Equal(alone, first.GatherCount(_game.Field(8, 8), previewGatherer: false));
    }

    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(8, 6, false)]
    public void A_full_farm_on_the_plain_is_woken_by_the_plain_and_not_by_the_terrace_above_it(int x, int y, bool wakes)
    {
        _game.Field(8, 6).Height = 1;
        var farm = _game.Place<Harvester>("PotatoFarm", 7, 6);
        // A full output leaves the farm nothing to do, so it falls asleep during the next five
        // minutes.
        farm.InternalStorage!.OutputResources.TransactAll(100);
        _game.Pass(minutes: 5);
        // A sleeping farm does not execute, so this tick moves on only if the well wakes it. The
        // well at (6, 6) shares the farm's level, while the one at (8, 6) stands on the raised
        // field.
        var sleptAt = farm.LastExecutionTick;

        _game.Place("Well", x, y);
        _game.Pass(minutes: 5);

        Assert.Equal(wakes, farm.LastExecutionTick != sleptAt);
    }

    [Fact]
    public void A_service_with_a_cost_lasts_across_a_restart_and_as_long_as_it_is_paid()
    {
        var cost = TestGame.Content.Entity("Tavern").Prefab.Prototype.GetComponent<EffectEmitterWithCost>()!.Consumes;
        // Stocks one payment. It must still count after the restart, but has run out once an hour
        // has passed.
        _game.Island.Storage.Transact([cost]);
        _game.Place("Tavern", 5, 5);

        _game.Restart();
        Assert.Equal(EnumFieldFlag.TavernNearby, _game.Field(5, 6).ActiveEffects);

        _game.Pass(hours: 1);
        Assert.Equal(EnumFieldFlag.None, _game.Field(5, 6).ActiveEffects);

        _game.Island.Storage.Transact([cost]);
        _game.Watch(seconds: 1);
        Assert.Equal(EnumFieldFlag.TavernNearby, _game.Field(5, 6).ActiveEffects);
    }

    [Fact]
    public void A_workshop_fetches_from_the_fullest_neighbour_it_can_use_and_from_equally_full_ones_in_turn()
    {
        var sawmill = _game.Place("Sawmill", 5, 5);
        // Keeps the sawmill from using up its wood, so the input balance is the sum of what was
        // fetched.
        sawmill.GetComponent<Factory>()!.Pause();
        var input = sawmill.GetComponent<InternalStorage>()!.InputResources;
        var (low, high) = (Source("Lumberjack", 4, 5, EnumResource.Wood, 2), Source("Lumberjack", 6, 5, EnumResource.Wood, 6));
        var fish = Source("Fisherman", 5, 4, EnumResource.Fish, 8);

        // The fish are fullest, but of no use to a sawmill, so the fuller woodcutter gives its cap of four.
        _game.Watch(seconds: 11);
        Assert.Equal(
            (4, 2, 2, 8),
            (input.Balance(EnumResource.Wood), low.Balance(EnumResource.Wood), high.Balance(EnumResource.Wood),
                fish.Balance(EnumResource.Fish)));

        // Now the two are equally full, and each cycle one of them gives all it has.
        _game.Watch(seconds: 10);
        Assert.Equal(6, input.Balance(EnumResource.Wood));
        // Only the sum is checked, because either woodcutter may be the first to be emptied.
        Assert.Equal(2, low.Balance(EnumResource.Wood) + high.Balance(EnumResource.Wood));

        _game.Watch(seconds: 10);
        Assert.Equal((8, 0, 0), (input.Balance(EnumResource.Wood), low.Balance(EnumResource.Wood), high.Balance(EnumResource.Wood)));

        // Pauses the worker so that it adds nothing of its own, and returns the output storage
        // that the sawmill draws from.
        ResourceStorage Source(string building, int x, int y, EnumResource good, int amount)
        {
            var worker = _game.Place<Harvester>(building, x, y);
            worker.Pause();
            worker.InternalStorage!.OutputResources.Transact(good, amount);
            return worker.InternalStorage.OutputResources;
        }
    }

    /// <summary>
    /// A stack has a health of 5. A strength of 12 cuts two stacks for 10 and takes the last 2 from
    /// the third, leaving it 3; a strength of 20 cuts all three for 15 and keeps 5.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 3, 0)]
    [InlineData(5, 1, 5, 0)]
    [InlineData(12, 2, 3, 0)]
    [InlineData(20, 3, 0, 5)]
    public void A_hit_cuts_whole_stacks_and_dents_the_next(int strength, int cut, int healthLeft, int strengthLeft)
    {
        var spot = _game.Island.SceneObject.AddChild(new SceneObject("Spot")).AddComponent(new Resource { AvailableStacks = 3 });
        spot.ReadyInGrid(_game.Field(5, 5));

        // The tuple is evaluated from left to right, so Harvest has already changed the health and
        // the strength when they are read.
        Assert.Equal((cut, healthLeft, strengthLeft), (spot.Harvest(ref strength), spot.CurrentStackHealth, strength));
    }

    /// <summary>
    /// A forester that plants and never cuts, so that no harvesting can hide a planted tree in the
    /// spot count. The high cap keeps planting from ending early. The template builds a new scene
    /// object whenever it is called.
    /// </summary>
    private static GameEntityData PureForester() => new()
    {
        Identifier = "Forester",
        Icon = TestGame.Content.Entity("Forester").Icon,
        Prefab = new Template(() =>
        {
            var planter = new Harvester { IsHarvester = false, IsPlanter = true, PlantedResource = EnumResource.Wood, PlantCap = 99 };
            return new SceneObject("Planter").AddComponent(planter).SceneObject;
        }),
    };
}
