/*
 * Runs the game's tier and a PlainTier side by side through five half hours of differing supply.
 * In each second both start from the same stock, consume once, and must agree on what is left,
 * what was produced and the highest population. The plain tier shares the game's fields and so
 * sees the same active effects, but it draws on a stock of its own.
 */
using System.Text.Json.Nodes;

namespace Solvane.Game.Tests.Economy;

/// <summary>The fast sums of a tier, held against the plain ones of <see cref="PlainTier"/>.</summary>
public sealed class PopulationArithmeticTests
{
    private static readonly string[] Neighbours =
        ["Well", "School", "Medicus", "Tavern", "BathHouse", "University", "Tiltyard", "ConcertHall"];

    public static TheoryData<EnumPopulationTier> Tiers => [.. Enum.GetValues<EnumPopulationTier>()];

    [Theory]
    [MemberData(nameof(Tiers))]
    public void The_short_cuts_save_what_the_plain_arithmetic_gives_through_plenty_shortage_and_famine(EnumPopulationTier rank)
    {
        using var game = TestGame.OnMeadow();
        // The fixed seed repeats the same draws in each run, so a failure can be reproduced.
        var (tier, storage, chance) = (game.Island.Population[rank], game.Island.Storage, new Random(1));
        var plain = new PlainTier(tier.Data);
        var goods = tier.Data.BasicNeeds.ConsumedResources.Concat(tier.Data.LuxuryNeeds.ConsumedResources)
            .Select(need => need.ConsumedResource).ToList();
        var stock = new CountDictionary<EnumResource>();
        var earnedBefore = Earned();
        // The cap is raised so that a full garrison does not hide militia that the tier produces.
        game.Island.Units.ChangeCap(EnumUnit.Militia, 10_000);

        // How likely each good is to arrive in any one second, for half an hour each.
        foreach (var supply in new[] { 1, 0.004, 0, 0.001, 1 })
        {
            storage.Empty();
            for (var second = 0; second < 1800; second++)
            {
                if (second % 100 == 0)
                {
                    // The upper bound of Next is exclusive, so x runs from 2 to 11. Houses stand
                    // in row 4 and their neighbours in row 5.
                    Rebuild(game.Field(chance.Next(2, 12), 4));
                    game.Place(Neighbours[chance.Next(Neighbours.Length)], chance.Next(2, 12), 5)
                        .GetComponent<EffectEmitterWithCost>()?.SetEffect(true);
                }

                goods.Where(_ => chance.NextDouble() < supply).ForEach(good => storage.Transact(good, 1));
                // The balance is read back after the deliveries instead of being counted along, so
                // both sides start the step equal even after the storage was emptied.
                goods.ForEach(good => stock[good] = storage.Balance(good));
                plain.Consume(stock);
                tier.Consume();

                Assert.Equal(goods.Select(good => stock[good]), goods.Select(storage.Balance));
                Assert.Equal((plain.Produced, plain.Record), (Earned() - earnedBefore, PopulationManager.Instance.MaxPopulation(rank)));
                if (second % 30 == 0)
                {
                    AssertSameSave(plain, tier);
                }
            }
        }

        // Militia and coins are added up, so one sum serves whichever of the two a tier produces.
        int Earned() => game.Island.Units.UnitCount(EnumUnit.Militia) + GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin);

        void Rebuild(GridField field)
        {
            // A house already on the field is removed from both sides, otherwise one is built on
            // both; doing just one side would let the sums drift apart.
            if (plain.People.Remove(field))
            {
                field.Clear();
            }
            else
            {
                game.Place($"{rank}House", field.Coordinate.X, field.Coordinate.Y);
                plain.AddHouse(field);
            }
        }
    }

    private static void AssertSameSave(PlainTier plain, PopulationTier tier)
    {
        var saved = JsonNode.Parse(tier.ToUtf8Json())!.AsObject();
        // The plain tier has no timer, so this member must go before the texts are compared.
        // Comparing texts makes the order of the members and the way numbers are written count
        // too.
        saved.Remove("LastConsumeTick");
        Assert.Equal(plain.Saved().ToJsonString(), saved.ToJsonString());
        Assert.All(tier.Houses, house =>
            Assert.Equal(plain.People[house.Field!], JsonElement.Parse(house.ToUtf8Json()).Required("CurrentPopulation").AsRational()));
    }
}
