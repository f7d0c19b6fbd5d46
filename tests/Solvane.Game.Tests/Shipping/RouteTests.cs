/*
 * Checks trade routes by counting goods at both ends and aboard while game time passes. The
 * constructor gives each test a fresh game with two islands, 100 wood at the first and one small
 * merchant there. Tests then assign a route, mostly from Fleet.WoodRoute, advance the clock by
 * whole legs and compare the wood balances. Home, Away and Ship look up the managers' lists at
 * each use, so they also work after a restart or an import.
 */
using System.Text.Json.Nodes;
using static Solvane.Game.Economy.EnumResource;

namespace Solvane.Game.Tests.Shipping;

/// <summary>Ships that trade on their own, and the editor that tells them how.</summary>
public sealed class RouteTests : IDisposable
{
    /// <summary>
    /// From one trade to the next, 300 seconds more than the two hours of the voyage itself. One
    /// second earlier the cargo is still aboard, as the first test shows.
    /// </summary>
    private const int SecondsPerLeg = 7500;

    private readonly TestGame _game = TestGame.OnMeadow();

    /// <summary>
    /// xUnit builds a new instance for each test. The added meadow becomes Islands[1], and the
    /// launched ship Ships[0].
    /// </summary>
    public RouteTests()
    {
        _game.AddMeadow();
        Home.Storage.Transact(Wood, 100);
        Home.Launch();
    }

    private static Island Home => IslandManager.Instance.Islands[0];

    private static Island Away => IslandManager.Instance.Islands[1];

    private static Ship Ship => ShipManager.Instance.Ships[0];

    /// <summary>
    /// Aboard sums the slots whatever they hold, so leftover tools or fish would show up in it too.
    /// </summary>
    private static (int Home, int Aboard, int Away) AllWood =>
        (Home.Storage.Balance(Wood), Ship.Slots.Sum(slot => slot.Balance), Away.Storage.Balance(Wood));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_route_trades_on_time_through_catch_ups_and_restarts_and_loses_nothing()
    {
        Away.Storage.Transact(Wood, 10);
        Ship.AssignToRoute(Fleet.WoodRoute(Home, Away));

        // Assigning loads 40 of the 100 wood at once, and the 7499 seconds pass while the game is
        // closed.
        _game.Restart(TimeSpan.FromSeconds(SecondsPerLeg - 1));
        Assert.Equal((60, 40, 10), AllWood);
        _game.Watch(seconds: 1);
        Assert.Equal((60, 0, 50), AllWood);
        _game.Pass(seconds: SecondsPerLeg);
        Assert.Equal((20, 40, 50), AllWood);
        // Three days are many legs. The 40 aboard bring Away to 90, the last 20 from Home then
        // meet a store that holds 100, and 10 stay aboard. The total is still 110.
        _game.Restart(TimeSpan.FromDays(3));
        Assert.Equal((0, 10, 100), AllWood);
    }

    [Fact]
    public void A_stop_unloads_then_clears_then_loads_whatever_the_order_of_its_actions()
    {
        Home.Storage.Transact([new(Tool, 30), new(Fish, 30)]);
        Ship.LoadResource(Tool, 30);
        Ship.LoadResource(Fish, 30);
        var route = Fleet.WoodRoute(Home, Away);
        route.Waypoints[0].AddAction(Tool, load: false);
        route.Waypoints[0].ClearCargoAfterUnloading = true;

        // Both slots are taken when the route starts, so wood fits only after unloading and
        // clearing. Tools return to the store, while the cleared fish are lost.
        Ship.AssignToRoute(route);

        Assert.Equal((30, 0), (Home.Storage.Balance(Tool), Home.Storage.Balance(Fish)));
        Assert.Equal((60, 40, 0), AllWood);
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("ascension")]
    [InlineData("import")]
    [InlineData("scrapping")]
    public void A_dropped_ship_stops_trading(string how)
    {
        // Held in a local, because after the drop the manager's list no longer leads to this ship.
        // Its 40 wood would be unloaded at Away within one leg if it still traded.
        var ship = Ship;
        ship.AssignToRoute(Fleet.WoodRoute(Home, Away));
        ship.OpenShipDialog();
        Action drop = how switch
        {
            "reset" => GameManager.Instance.StartNewGame,
            "ascension" => AscensionManager.Instance.Ascend,
            "import" => () => _game.Import(_game.Snapshot()),
            _ => () => ShipManager.Instance.DestroyShip(ship),
        };

        drop();
        _game.Pass(seconds: SecondsPerLeg);

        Assert.Equal(40, ship.Slots[0].Balance);
    }

    [Fact]
    public void The_editor_builds_a_route_that_runs()
    {
        const string Editor = "Routes.SelectedRoute.";
        _game.Fire("Routes.OnAddRoute");
        Click("OnToggleShowAddWaypoint", "Islands.0.OnSelect");
        Click("SelectedWaypoint.IslandStorage.Tabs.Available.OnSelect", "SelectedWaypoint.IslandStorage.Resources.0.OnClick");
        Click("SelectedWaypoint.OnShowGoodTypeUnit", "SelectedWaypoint.IslandUnits.0.OnClick", "Waypoints.0.Actions.1.OnClick");

        // The second stop starts out unloading, and gets the first one's good by a click on it.
        Click("OnToggleShowAddWaypoint", "Islands.1.OnSelect", "Waypoints.0.Actions.0.OnClick", "SelectedWaypoint.OnOrderLater");
        // Two stops with actions are not enough: the route stays invalid until a ship is assigned.
        Assert.True(TestGame.Node(Editor + "IsInvalid").LastBoolValue);
        Click("AssignableShips.0.OnSelect");
        Assert.False(TestGame.Node(Editor + "IsInvalid").LastBoolValue);

        _game.Pass(seconds: SecondsPerLeg);
        Assert.Equal((60, 0, 40), AllWood);

        // Fires the controls in the given order, with their paths relative to the selected route.
        void Click(params string[] controls) => controls.ForEach(control => _game.Fire(Editor + control));
    }

    [Fact]
    public void Deleting_a_route_frees_its_ships_and_announces_those_at_sea()
    {
        // The ships lie at the second stop, so they must sail to Away first and are at sea when
        // the route is deleted.
        var route = Fleet.WoodRoute(Away, Home);
        Ship.AssignToRoute(route);
        Home.Launch().AssignToRoute(route);
        Assert.Empty(NotificationManager.Instance.PendingNotifications);

        RouteManager.Instance.DeleteRoute(route);
        Assert.Equal(2, NotificationManager.Instance.PendingNotifications.Count);

        _game.RestartWithoutSaving();
        // Two values are expected, so the loaded save must hold both ships, neither with a route.
        Assert.Equal([false, false], ShipManager.Instance.Ships.Select(ship => ship.HasRoute));
    }

    [Theory]
    [InlineData("ShipManager/Ships/1", "IslandUID", "\"gone\"")]
    [InlineData("ShipManager/Ships/1", "RouteUID", "\"gone\"")]
    [InlineData("ShipManager/Ships/1/Slots/0", "Resource", "7")]
    [InlineData("ShipManager/Ships/1/Slots/0", "Unit", "1")]
    [InlineData("ShipManager/Ships/1/Slots/1", "Unit", "100")]
    [InlineData("RouteManager/Routes/0/Waypoints/0", "IslandUID", "\"gone\"")]
    [InlineData("RouteManager/Routes/0/Waypoints/0/Actions/0", "Resource", "0")]
    public void A_damaged_fleet_is_refused_and_the_running_game_trades_on(string path, string member, string value)
    {
        var route = Fleet.WoodRoute(Home, Away);
        Ship.AssignToRoute(route);
        Home.Launch().AssignToRoute(route);

        // Each case breaks one member of a valid snapshot, and the game that was running has to
        // survive the refusal.
        _game.Import(Saves.Edited(_game.Snapshot(), save => save.At(path)[member] = JsonNode.Parse(value)));
        _game.Pass(seconds: SecondsPerLeg);

        Assert.Single(_game.AssertProblems(Saves.FailedImport));
        // Two ships took 40 each, so Home keeps 20 and Away gets 80.
        Assert.Equal((20, 0, 80), AllWood);
    }
}
