/*
 * Plays a supplied town at catch-up speed, once for a single house of each tier and once for the
 * monument. SuppliedTown fills the stores and puts the services that the tier asks for beside the
 * field where the house or houses go. Income and stages are then compared with what the content
 * data states, so a change of balance there needs no change here.
 */
using Solvane.Game.Content;

namespace Solvane.Game.Tests.Content;

/// <summary>A town that has all it asks for grows through every tier and finishes the monument.</summary>
public sealed class TownTests
{
    [Theory]
    [InlineData(EnumPopulationTier.Wendrel)]
    [InlineData(EnumPopulationTier.Colonist)]
    [InlineData(EnumPopulationTier.Townsman)]
    [InlineData(EnumPopulationTier.Merchant)]
    [InlineData(EnumPopulationTier.Solvane)]
    public void A_supplied_house_fills_pays_and_upgrades(EnumPopulationTier tier)
    {
        using var game = SuppliedTown(tier);
        var house = game.Place<House>($"{tier}House", 8, 9);
        game.Pass(minutes: 10);
        Assert.True(house.IsFull);
        // Counting starts once the house is full, since the expected sum takes the full population
        // for the whole hour.
        var before = Earned();

        game.Pass(hours: 1);

        var wants = house.Data.LuxuryNeeds;
        var yields = wants.ConsumedResources.Select(need => need.ProductionAmount)
            .Concat(wants.Effects.Select(need => need.ProductionAmount));
        // The amounts are per resident and second: yields of 0.001 and 0.0005 with 10 residents
        // give 0.0015 * 3600 * 10 = 54 in the hour.
        Assert.Equal(yields.Sum(amount => (float)amount) * 3600 * house.MaxPopulation, Earned() - before, tolerance: 1f);
        house.Upgrade();
        // The last tier has nothing to upgrade to, so its house has to stand there unchanged.
        Assert.Equal(house.UpgradesTo ?? TestGame.Content.Entity("SolvaneHouse"), game.Field(8, 9).Object?.Prefab);

        // Militia and coins are added up because the yields are summed without regard to which of
        // the two they pay.
        int Earned() => game.Island.Units.UnitCount(EnumUnit.Militia) + GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin);
    }

    [Fact]
    public void The_monument_goes_through_its_stages()
    {
        using var game = SuppliedTown(EnumPopulationTier.Solvane);
        // Only empty fields get a house, which leaves the row of services standing.
        foreach (var field in game.Field(8, 8).GetNeighbours(2, 0, true, false).Where(field => field.Object == null))
        {
            game.Island.Build(field, TestGame.Content.Entity("SolvaneHouse"));
        }

        game.Pass(minutes: 10);
        var stage = game.Place<Monument>("Monument", 15, 15);
        while (stage.UpgradesTo is { } next)
        {
            stage.StartUpgrade();
            game.Pass(seconds: stage.SecondsForUpgrade + 1);

            Assert.Equal(next, game.Field(15, 15).Object?.Prefab);
            // The upgrade puts another object on the field, so the next stage has to be fetched
            // from there.
            stage = game.Field(15, 15).Object!.Instance.GetComponent<Monument>()!;
        }

        // Catches a chain of upgrades that ends too early, which the loop alone would accept.
        Assert.Equal("Monument3", stage.GameEntityData?.Identifier);
    }

    /// <summary>Full stores, and the services of the tier in a row around the field (8, 8).</summary>
    private static TestGame SuppliedTown(EnumPopulationTier tier)
    {
        var game = TestGame.OnMeadow();
        game.Island.Storage.ChangeCap(EnumResource.None, 10_000);
        game.Island.Storage.TransactAll(10_000);
        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Coin, 100_000_000);
        var data = TestGame.Content.Tiers[(int)tier];
        // The index sets the column: the services stand at X = 7, 8, 9 and so on.
        foreach (var (index, need) in data.BasicNeeds.Effects.Concat(data.LuxuryNeeds.Effects).Index())
        {
            var service = TestGame.Content.Entities.First(entity => entity.Services().Contains(need.Flag));
            game.Place(service.Identifier, 7 + index, 8);
        }

        return game;
    }
}
