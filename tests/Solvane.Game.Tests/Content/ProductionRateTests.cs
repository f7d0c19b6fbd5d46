/*
 * Places each producing building, barrack and shipyard of the content on a meadow, lets hours of
 * game time pass and compares the output with the cooldown. The cases come from the content tables
 * through Identifiers, so a new building is tested without a change here. Settle supplies the
 * goods and the warehouse, and PrepareLand shapes the ground for harvesters before anything is
 * built on it. AssertAbout then allows a deviation of five percent.
 */
using Solvane.Game.Content;

namespace Solvane.Game.Tests.Content;

/// <summary>Ranges, buffers, carts and regrowth all keep up with the pace that a building's own cooldown promises.</summary>
public sealed class ProductionRateTests
{
    private const int Hours = 4;
    private const int X = 8;
    private const int Y = 8;

    public static TheoryData<string> Producers => Identifiers(entity => entity.Outputs().Count > 0);

    public static TheoryData<string> Barracks => Identifiers(entity => entity.Component<Barrack>() != null);

    public static TheoryData<string> Yards => Identifiers(entity => entity.Component<Shipyard>() != null);

    [Theory]
    [MemberData(nameof(Producers))]
    public void A_well_placed_building_delivers_at_its_rate(string identifier)
    {
        using var game = TestGame.OnMeadow();
        var entity = TestGame.Content.Entity(identifier);
        Settle(game, entity);
        var good = entity.Outputs()[0];
        // The first hour is left out of the count, so that the time until the first delivery does
        // not lower the measured rate.
        game.Pass(hours: 1);
        var before = game.Island.Storage.Balance(good);

        game.Pass(hours: Hours);

        // A factory delivers its first product's amount once per cooldown, a harvester one piece.
        // Two pieces every 40 seconds make 0.05 per second.
        var perSecond = entity.Component<Factory>() is { } factory
            ? factory.Produces[0].Amount / factory.Cooldown
            : 1 / entity.Component<Harvester>()!.Cooldown;
        AssertAbout(perSecond, game.Island.Storage.Balance(good) - before);
    }

    [Theory]
    [MemberData(nameof(Barracks))]
    public void A_barrack_trains_at_its_rate(string identifier)
    {
        using var game = TestGame.OnMeadow();
        var barrack = Settle(game, TestGame.Content.Entity(identifier)).GetComponent<Barrack>()!;
        // Training uses these units up, so too small a stock would end it early and look like a
        // slow barrack.
        game.Island.Units.Transact(barrack.ConsumedUnit, 200);

        game.Pass(hours: Hours);

        AssertAbout(1 / barrack.Cooldown, game.Island.Units.UnitCount(barrack.ProducedUnit));
    }

    [Theory]
    [MemberData(nameof(Yards))]
    public void A_supplied_yard_launches_each_of_its_ships_within_hours(string identifier)
    {
        using var game = TestGame.OnMeadow();
        var entity = TestGame.Content.Entity(identifier);
        var yard = Settle(game, entity).GetComponent<Shipyard>()!;
        foreach (var ship in TestGame.Content.ShipsOf(entity))
        {
            // The ships share one yard, so each has to be finished before the next is ordered.
            yard.BuildShip(ship);
            game.Pass(hours: Hours);

            Assert.False(yard.IsProducing);
        }
    }

    private static TheoryData<string> Identifiers(Func<GameEntityData, bool> filter) =>
        [.. TestGame.Content.Entities.Where(filter).Select(entity => entity.Identifier)];

    /// <summary>
    /// A rate of 0.05 per second promises 0.05 * 4 * 3600 = 720 pieces, so counts from 684 to 756
    /// pass.
    /// </summary>
    private static void AssertAbout(float perSecond, int count) => Assert.InRange(count / (perSecond * Hours * 3600), 0.95, 1.05);

    /// <summary>Builds it with a warehouse two fields away, ample supplies and the surroundings that its description asks for.</summary>
    private static SceneObject Settle(TestGame game, GameEntityData entity)
    {
        game.Island.Storage.ChangeCap(EnumResource.None, 10_000);
        GlobalResourceManager.Instance.Transact([.. entity.Supplies().Select(good => new ResourceItem(good, 100_000))]);
        if (entity.Component<Harvester>() is { } harvester)
        {
            PrepareLand(game, entity, harvester);
        }

        game.Place("Warehouse", X + 2, Y + 2);
        return game.Place(entity.Identifier, X, Y);
    }

    private static void PrepareLand(TestGame game, GameEntityData entity, Harvester harvester)
    {
        if (harvester.IsDepositGatherer)
        {
            // A range of 0 puts the deposit under the building itself, a longer one on the next
            // field to the west.
            game.Field(X - Math.Min(harvester.Range, 1), Y).DepositType = harvester.GatherDepositType;
        }
        else if (harvester.IsGatherer && harvester.GatherTileType != EnumTileType.Grass)
        {
            // A straight coast or cliff to the west.
            foreach (var field in game.Island.Grid.Values.Where(field => field.Coordinate.X is X - 1 or X - 2))
            {
                field.Type = harvester.GatherTileType;
            }
        }
        else if (harvester.IsHarvester)
        {
            var crop = TestGame.Content.Entities.First(other =>
                other.NeededFertility == entity.NeededFertility
                && other.Component<ResourceField>()?.ResourceType == harvester.HarvestedResource);
            var plots = crop.Component<ResourceField>()!;
            // Sorted by X, the western fields are planted first, which keeps the column of the
            // building and the forester for last.
            var beside = game.Field(X, Y).GetNeighbours(1, 0, false, false).OrderBy(field => field.Coordinate.X);
            // The division drops the remainder: a cap of 12 with 5 spots a field gives 2 fields.
            foreach (var field in beside.Take(harvester.VirtualHarvesterCap / plots.MaxResourceSpotCount))
            {
                game.Island.Build(field, crop);
            }

            // Plots that do not seed themselves would run out after the first harvest, hence the
            // forester.
            if (!plots.SpotPrototype.AutoSeed)
            {
                game.Place("Forester", X, Y + 1);
            }
        }
    }
}
