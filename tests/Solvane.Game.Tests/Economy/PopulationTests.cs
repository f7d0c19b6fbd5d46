/*
 * Checks what people's needs take from storage, how houses and the monument upgrade, and which
 * population records a saved game brings back. xUnit builds the class anew for each test case, so
 * every case plays in a meadow game of its own. A test places buildings, stocks the island and
 * lets time pass before it acts, because an upgrade depends on the people and goods that are there
 * by then. Two tests then restart the game, with or without saving, and compare what was loaded.
 */
namespace Solvane.Game.Tests.Economy;

/// <summary>What people consume, and when their houses and the monument move on.</summary>
public sealed class PopulationTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Twenty-five people at 1/10 each need 2.5 fish. With 3 in stock all three are taken and the
    /// unused 1/2 is carried over; with 1 the need is met to 1/2.5 = 0.4 and nothing is left; with
    /// 0 nothing is met. The storage ends empty in each case.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "1/2")]
    [InlineData(1, 0.4, "0/1")]
    [InlineData(0, 0, "0/1")]
    public void People_take_whole_goods_and_keep_what_is_left_of_one(int stock, float met, string remainder)
    {
        var fish = new PopulationConsumptionData { ConsumedResource = EnumResource.Fish, ConsumedAmount = new Rational(1, 10) };
        var need = new PopulationConsumption(_game.Island, fish);
        _game.Island.Storage.Transact(EnumResource.Fish, stock);

        need.Consume(25);

        Assert.Equal((met, remainder), (need.SatisfactionTimeline[1], need.ConsumeRemainder.ToString()));
        Assert.Equal(0, _game.Island.Storage.Balance(EnumResource.Fish));
    }

    [Fact]
    public void A_starved_need_that_starts_fulfilled_is_still_starved_after_loading()
    {
        var data = new PopulationConsumptionData { StartFulfilled = true, ConsumedResource = EnumResource.Fish, ConsumedAmount = 1 };
        PopulationConsumption starved = new(_game.Island, data), loaded = new(_game.Island, data);
        Helper.ForRange(60, _ => starved.Consume(1));

        // The second need was built from the same data and so starts fulfilled as well. It can
        // only read 0 below if loading overwrites that start with the saved shortage.
        loaded.LoadFromJson(JsonElement.Parse(starved.ToUtf8Json()));

        Assert.Equal(0, loaded.Satisfaction());
    }

    [Fact]
    public void A_supplied_house_upgrades_without_anyone_having_looked_at_it_and_the_record_outlives_it()
    {
        var house = _game.Place<House>("WendrelHouse", 5, 5);
        _game.Island.CheatResources();
        _game.Pass(minutes: 5);
        // Goods alone leave the house at two people and unable to upgrade. The well placed next is
        // what lets it fill to ten.
        Assert.Equal((2, false), (house.CurrentPopulation, house.CanUpgrade));

        _game.Place("Well", 5, 6);
        _game.Fire("Dialogs.OpenSettingsDialog");
        _game.Pass(minutes: 5);
        house.Upgrade();

        // The ten people change tier with their house, so no Wendrel lives here any more, yet the
        // Wendrel record must stay at ten.
        Assert.Equal(10, _game.Island.Population.CurrentPopulation(EnumPopulationTier.Colonist));
        Assert.Equal(10, PopulationManager.Instance.MaxPopulation(EnumPopulationTier.Wendrel));
        Assert.Equal(10, PopulationManager.Instance.MaxPopulation(EnumPopulationTier.Colonist));
    }

    [Fact]
    public void A_monument_stage_is_paid_for_once_and_stands_still_without_its_people()
    {
        var monument = _game.Place<Monument>("Monument", 8, 8);
        // The warehouses come before the goods because a balance stops at its cap, and a stage
        // costs more than a bare island can hold.
        Helper.ForRange(10, x => _game.Place("Warehouse3", 2 + x, 2));
        _game.Island.CheatResources();
        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Coin, 10_000_000);
        monument.StartUpgrade();
        // Read after the first start, so the comparison below sees only what a second start would
        // take.
        var coins = GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin);

        monument.StartUpgrade();
        _game.Pass(minutes: 1);

        // A minute has passed without progress: the stage is paid, but nobody lives here to carry
        // it on.
        Assert.Equal((true, 0), (monument.WasPayed, monument.SecondsInUpgrade));
        Assert.Equal(coins, GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin));
        Assert.Equal(EnumIndicator.Paused, monument.IndicatorHandler?.ShownIndicator());
    }

    /// <summary>
    /// On loading, what the construction dialog builds and a finished stage of the monument show that their unlock was reached, as no
    /// people may live there any longer who did. A house or a store is upgraded for its needs and its price alone, and shows no unlock;
    /// but an upgraded house shows that a full house of each tier below it once stood. The records of the five tiers, in their order.
    /// </summary>
    [Theory]
    [InlineData("Sawmill", "50 0 0 0 0")]
    [InlineData("Monument2", "0 0 0 0 700")]
    [InlineData("ColonistHouse", "10 2 0 0 0")]
    [InlineData("TownsmanHouse", "10 15 2 0 0")]
    [InlineData("SolvaneHouse", "10 15 20 30 2")]
    [InlineData("WendrelHouse", "2 0 0 0 0")]
    [InlineData("Kontor2", "0 0 0 0 0")]
    public void A_loaded_record_stands_at_what_the_buildings_show(string building, string records)
    {
        _game.Place(building, 8, 8);

        _game.Restart();

        // For the TownsmanHouse row, 10 and 15 are one full house of each of the two tiers below,
        // 2 are the people of the new house itself, and the higher tiers stay at 0.
        Assert.Equal(records, string.Join(" ", Enum.GetValues<EnumPopulationTier>().Select(PopulationManager.Instance.MaxPopulation)));
    }

    [Theory]
    [InlineData("WendrelHouse")]
    [InlineData("Warehouse")]
    [InlineData("Monument")]
    public void An_upgrade_or_a_paid_stage_of_the_monument_outlasts_a_crash_right_after_it(string building)
    {
        Helper.ForRange(10, x => _game.Place("Warehouse3", 2 + x, 2));
        var site = _game.Place(building, 5, 5);
        _game.Island.CheatResources();
        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Coin, 10_000_000);
        var house = site.GetComponent<House>();
        if (house != null)
        {
            _game.Place("Well", 5, 6);
            _game.Pass(minutes: 10);
        }

        // Puts the state before the upgrade on disk. What the crash leaves can then show the
        // upgrade only if the upgrade caused a save itself.
        GameManager.OnPlayerAction();
        house?.Upgrade();

        site.GetComponent<Upgrade>()?.ExecuteUpgrade();
        site.GetComponent<Monument>()?.StartUpgrade();
        var upgraded = Stage();
        // Guards against an empty success: had nothing been upgraded or paid, the states before
        // and after the restart would match anyway. A paid monument keeps its identifier, hence
        // the second condition.
        Assert.True(upgraded.Building != building || upgraded.IsPaid);

        _game.RestartWithoutSaving();

        // Stage looks the field up again, as the restart replaces the objects held in site and
        // house. Comparing the coins too catches a stage that is kept without its payment, or the
        // reverse.
        Assert.Equal(upgraded, Stage());

        (string? Building, bool IsPaid, int Coins) Stage() => (
            _game.Field(5, 5).Object?.Prefab.Identifier,
            _game.Field(5, 5).GetComponents<Monument>() is [{ WasPayed: true }],
            GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin));
    }
}
