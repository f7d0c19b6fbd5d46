/*
 * Checks how island and global storage add, cap and spend goods, and what the storage dialog shows
 * of their history. Coins are kept in the global storage and goods such as wood on the island,
 * while GlobalResourceManager.Instance takes mixed lists and reaches both. The history tests move
 * goods at chosen times, then open the dialog and read its nodes.
 */
using System.Globalization;

namespace Solvane.Game.Tests.Economy;

/// <summary>Balances, caps, prices and the history of a good.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private ResourceStorage Storage => _game.Island.Storage;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_balance_near_the_largest_number_stops_at_its_cap()
    {
        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Coin, int.MaxValue - 1);
        // Plain int addition would wrap round to a negative balance here; instead just 1 of the
        // 100 coins fits.
        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Coin, 100);

        Assert.Equal(int.MaxValue, GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin));
    }

    [Fact]
    public void A_mixed_price_is_paid_in_full_or_not_at_all()
    {
        ResourceItem[] price = [new(EnumResource.Coin, 3), new(EnumResource.Wood, 10)];
        GlobalResourceManager.Instance.Transact([new(EnumResource.Coin, 10), new(EnumResource.Wood, 15)]);

        // The first payment leaves 7 coins and 5 wood. The second could afford its 3 coins but not
        // its 10 wood, so it must take neither.
        Assert.Equal([true, false], [GlobalResourceManager.Instance.TryPay(price), GlobalResourceManager.Instance.TryPay(price)]);
        Assert.Equal((7, 5), (GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin), Storage.Balance(EnumResource.Wood)));
    }

    [Fact]
    public void Upgrading_a_full_warehouse_loses_nothing_and_demolishing_it_loses_the_surplus()
    {
        var upgrade = _game.Place<Upgrade>("Warehouse", 5, 5);
        Storage.TransactAll(9999);
        GlobalResourceManager.Instance.CheatResources();
        var fish = Storage.Balance(EnumResource.Fish);

        upgrade.ExecuteUpgrade();
        // Makes sure that the upgrade raised the cap and that there is a surplus above 100, the
        // cap without a warehouse, to lose below.
        Assert.True(Storage.Cap(EnumResource.Fish) > fish && fish > 100);
        Assert.Equal(fish, Storage.Balance(EnumResource.Fish));

        _game.Field(5, 5).Clear();
        Assert.Equal(100, Storage.Balance(EnumResource.Fish));
    }

    [Theory]
    [InlineData(0, 70, 35)]
    [InlineData(7, 0, 0)]
    public void The_history_charts_six_hours_and_leaves_the_open_period_out_of_its_rate(int hoursSince, int total, int inRate)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Storage.Transact(EnumResource.Wood, 35);
        _game.Pass(minutes: 30);
        Storage.Transact(EnumResource.Wood, 35);
        _game.Pass(hours: hoursSince);

        _game.Fire("Dialogs.OpenIslandStorageDialog");

        var history = TestGame.Node("IslandStorage.Selection.BalanceHistory");
        // Bars are shares of the cap of 100 and stand for ten minutes each: 35 wood shows as 0.35
        // for three periods, and the open one already shows 0.7. After seven hours both deliveries
        // are older than the chart, but the balance remains.
        float?[] latest = hoursSince == 0 ? [0, 0.35f, 0.35f, 0.35f, 0.7f] : [0.7f, 0.7f, 0.7f, 0.7f, 0.7f];
        Assert.Equal(latest, history.T("Balances").Children.TakeLast(5).Select(bar => bar.LastFloatValue));
        // Six hours less the open ten minutes are 350 minutes. The second 35 wood falls into the
        // open period, so it counts in the total of 70 but not in the rate of 35 / 350 = 0.1.
        var incoming = Trans.TranslateFormat("Strings", "IslandStorage/History/InOutValue", total, inRate / 350f);
        Assert.Equal(incoming, history.T("Incoming").LastStringValue);
    }

    /// <summary>
    /// Over 350 minutes, 3 wood is about 0.009 a minute and rounds to 0.0, which must not read as
    /// -0.0; 60 wood is about 0.17 and keeps its sign as -0.2.
    /// </summary>
    [Theory]
    [InlineData(3, "-3 (0.0/min)")]
    [InlineData(60, "-60 (-0.2/min)")]
    public void An_outflow_too_small_to_show_in_the_rate_shows_no_sign(int taken, string shown)
    {
        Storage.Transact(EnumResource.Wood, 70);
        _game.Pass(minutes: 30);
        Storage.Transact(EnumResource.Wood, -taken);
        _game.Pass(minutes: 30);
        Storage.Transact(EnumResource.Wood, 1);

        _game.Fire("Dialogs.OpenIslandStorageDialog");

        Assert.Equal(shown, TestGame.Node("IslandStorage.Selection.BalanceHistory.Outgoing").LastStringValue);
    }
}
