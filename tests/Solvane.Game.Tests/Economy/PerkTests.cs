/*
 * Measures, for each perk, one number before the ascension, after it and again after a restart.
 * Ascend takes the way through the dialog's actions, and Measure picks the number that the perk is
 * meant to change. Two further tests cover what an ascension stores and backs up, and the refund
 * for a destroyed ship.
 */
using static Solvane.Game.Economy.EnumAscensionPerk;

namespace Solvane.Game.Tests.Economy;

/// <summary>What each perk changes in the game that follows the ascension.</summary>
public sealed class PerkTests : IDisposable
{
    private readonly TestGame _game = TestGame.New();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The two numbers are in the unit of the matching arm of Measure, so FasterShips halves a
    /// duration from 7200 to 3600 while ExtraIslands raises a count from 2 to 4.
    /// </summary>
    [Theory]
    [InlineData(Flagship, 0, 1)]
    [InlineData(RefundOnDeconstruction, 0, 40)]
    [InlineData(ExtraIslands, 2, 4)]
    [InlineData(BetterStartingIsland, 20, 26)]
    [InlineData(FasterShips, 7200, 3600)]
    [InlineData(FasterBattle, 15848, 4324)]
    [InlineData(BiggerAttackGroup, 100, 150)]
    [InlineData(BiggerShipSlots, 40, 80)]
    [InlineData(BiggerIslandStorage, 100, 200)]
    [InlineData(StartResources, 0, 10000)]
    [InlineData(BiggerGarrison, 200, 400)]
    public void A_perk_takes_effect_with_the_ascension_and_lasts_over_a_restart(EnumAscensionPerk perk, int without, int with)
    {
        // Measuring can launch a ship, add an island or conquer a camp. The later calls must give
        // the expected number in spite of such traces.
        Assert.Equal(without, Measure(perk));

        Ascend(perk);
        Assert.Equal(with, Measure(perk));

        _game.Restart();
        Assert.Equal(with, Measure(perk));
    }

    [Fact]
    public void An_ascension_outlasts_a_crash_right_after_it_and_leaves_the_game_before_it_in_a_backup()
    {
        _game.Island.Name = "Before the ascension";
        GameManager.OnPlayerAction();

        Ascend(Flagship);
        // The ascension has to be on disk by itself, since this restart saves nothing.
        _game.RestartWithoutSaving();

        Assert.True(AscensionManager.Has(Flagship));
        Assert.Equal(1, StatisticsManager.Instance.Value(EnumStatistic.Ascensions));
        Assert.NotEqual("Before the ascension", _game.Island.Name);

        // Holding the perk beside the finished monument, the backup would buy every perk with one monument.
        _game.Import(File.ReadAllBytes(Assert.Single(_game.Backups())));
        Assert.Equal("Before the ascension", _game.Island.Name);
        Assert.False(AscensionManager.Has(Flagship));
        Assert.Equal(0, StatisticsManager.Instance.Value(EnumStatistic.Ascensions));
    }

    [Fact]
    public void With_the_refund_perk_a_scrapped_ship_pays_back_once()
    {
        Ascend(RefundOnDeconstruction);
        // The balances must start at zero, because the assertion compares them with the refund
        // alone.
        _game.Island.Storage.Empty();
        var ship = _game.Island.Launch();

        ShipManager.Instance.DestroyShip(ship);
        // A second call for the same ship must not pay again, or the balances would be twice the
        // cost.
        ShipManager.Instance.DestroyShip(ship);

        // Each entry is compared with the whole balance of its resource, so this relies on Cost
        // and BuildCost having no resource in common.
        Assert.All(
            ship.Data.Cost.Concat(ship.Data.BuildCost),
            cost => Assert.Equal(cost.Amount, GlobalResourceManager.Instance.GetResourceStorage(cost.Resource).Balance));
    }

    private void Ascend(EnumAscensionPerk perk)
    {
        _game.Fire("Dialogs.OpenAscensionDialog");
        // Perks are single bits and the dialog numbers them by position, so a perk of value 8 is
        // entry 3. The dialog is opened first, and the perk is selected before the ascension is
        // fired.
        _game.Fire($"Ascension.Perks.{BitOperations.Log2((uint)perk)}.OnSelect");
        _game.Fire("Ascension.OnAscend");
    }

    /// <summary>
    /// BiggerGarrison is measured by the last arm, as free space for knights. A new perk needs an
    /// arm of its own, or it would silently be measured the same way.
    /// </summary>
    private int Measure(EnumAscensionPerk perk) => perk switch
    {
        Flagship => ShipManager.Instance.Ships.Count(ship => ship is { Name: "Blue Pearl", Data.Type: EnumShip.Flagship }),
        RefundOnDeconstruction => ScrapOfACamp(),
        ExtraIslands => IslandManager.Instance.MaxIslandCount(),
        BetterStartingIsland => _game.Island.MapSettings.MapSize.X,
        FasterShips => (int)_game.Island.Launch().MoveDuration,
        FasterBattle => BattleManager.ComputeDuration(500),
        BiggerAttackGroup => LargestAttack(),
        BiggerShipSlots => _game.Island.Launch().Slots[0].Cap,
        BiggerIslandStorage => _game.AddMeadow().Storage.Cap(EnumResource.Wood),
        StartResources => GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin),
        _ => _game.Island.Units.FreeSpace(EnumUnit.Knight),
    };

    private int ScrapOfACamp()
    {
        var before = _game.Island.ResourceCount;
        _game.Island.WeakestCamp().Conquer();
        return _game.Island.ResourceCount - before;
    }

    private int LargestAttack()
    {
        // With 200 more militia at hand, the limit of 100 or 150 decides the result and not the
        // number of units.
        _game.Island.Units.Transact(EnumUnit.Militia, 200);
        _game.Prepare(_game.Island.WeakestCamp(), EnumUnit.Militia, 1);
        return TestGame.Node("Battle.Attack.SelectedUnit.SelectedUnitLimit").LastIntValue ?? 0;
    }
}
