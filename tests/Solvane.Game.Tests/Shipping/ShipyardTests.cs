/*
 * Follows a shipyard's order from payment through delivery to the finished ship, and checks the
 * indicator that the yard shows meanwhile. An order costs a price from the global resources, then
 * goods from the island's storage, which the yard collects over time. Order goes through the
 * dialog, while some tests call BuildShip on the yard directly.
 */
namespace Solvane.Game.Tests.Shipping;

/// <summary>Ordering a ship, building it from delivered goods, and giving it up.</summary>
public sealed class ShipyardTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public ShipyardTests()
    {
        _game.Place("Warehouse", 2, 1);
        _game.Place<Shipyard>("ShipyardSmall", 1, 1);
    }

    private static ShipData Type => ShipyardManager.Instance.GetShipData(EnumShip.SmallMerchant);

    /// <summary>
    /// Looked up at each use, because a restart or an import may replace the yard.
    /// </summary>
    private Shipyard Yard => _game.Island.SceneObject.GetComponentsInChildren<Shipyard>().Single();

    private EnumIndicator? Icon => Yard.IndicatorHandler?.ShownIndicator();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_yard_waits_for_goods_across_a_restart_and_takes_exactly_the_price()
    {
        GlobalResourceManager.Instance.Transact(Type.Cost.Times(2));
        Order();
        Order();
        // The price was there twice and is still there once, so the second order was not charged.
        Assert.Equal(1, GlobalResourceManager.Instance.CanPayTimes(Type.Cost));

        // Holds back the first good, so the yard collects the rest and waits.
        _game.Island.Storage.Transact(Type.BuildCost.Skip(1).ToList());
        _game.Pass(hours: 1);
        _game.Restart();
        Assert.Equal((Yard.TotalCost - Type.BuildCost[0].Amount, EnumIndicator.ResourcesMissing), (Yard.TotalDelivered, Icon));

        _game.Island.Storage.Transact([Type.BuildCost[0]]);
        _game.Pass(hours: 1);
        Assert.True(Assert.Single(ShipManager.Instance.Ships).IsIdle);
        Assert.Equal((0, EnumIndicator.Idle), (_game.Island.ResourceCount, Icon));
    }

    [Fact]
    public void A_yard_without_an_order_shows_idle_also_after_a_cancel()
    {
        // Nothing was credited for the price here, so the order does not start.
        Order();
        _game.Pass(minutes: 5);
        Assert.Equal((false, EnumIndicator.Idle), (Yard.IsProducing, Icon));

        Yard.BuildShip(Type);
        _game.Pass(minutes: 5);
        Yard.Cancel();
        Assert.Equal(EnumIndicator.Idle, Icon);
    }

    [Fact]
    public void A_save_with_an_order_that_the_buffer_cannot_hold_is_refused()
    {
        var running = _game.Snapshot();
        Yard.BuildShip(ShipyardManager.Instance.GetShipData(EnumShip.UltraMerchant));
        var damaged = _game.Snapshot();
        // Puts the yard without an order back first, so the final check shows that the refused
        // save left it alone.
        _game.Import(running);

        _game.Import(damaged);

        Assert.Single(_game.AssertProblems($"{Saves.FailedImport} A yard cannot build its order."));
        Assert.False(Yard.IsProducing);
    }

    private void Order()
    {
        // The dialog works on the selected yard, so selecting comes first.
        ShipyardManager.Instance.SelectShipyard(Yard);
        _game.Fire("Dialogs.OpenShipyardDialog");
        _game.Fire("Shipyard.SelectedShip.OnBuild");
    }
}
