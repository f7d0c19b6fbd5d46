/*
 * Covers loading, sailing, turning back and the texts of the ship list, for a ship without a route
 * unless a test assigns one. Each test starts with a fresh game, two islands and a small merchant
 * at the first, which has two slots of 40 and needs 7200 seconds for a voyage. While a ship sails,
 * its Island is already the destination and ArrivesIn the time left, so the pair describes a
 * voyage completely. The last test combines ships in different states with the sale of an island.
 */
using static Solvane.Game.Economy.EnumResource;

namespace Solvane.Game.Tests.Shipping;

/// <summary>Cargo and voyages of a ship that the player steers.</summary>
public sealed class ShipTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();
    private readonly Island _home;
    private readonly Island _away;
    private readonly Ship _ship;

    /// <summary>
    /// The right side is evaluated from left to right, so the second island exists before the ship
    /// is launched at the first.
    /// </summary>
    public ShipTests() => (_home, _away, _ship) = (_game.Island, _game.AddMeadow(), _game.Island.Launch());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cargo_tops_up_its_slot_first_and_unloads_only_what_fits()
    {
        _home.Storage.TransactAll(100);
        _ship.LoadResource(Stone, 5);
        // Stone and wood take both slots, so the fish below find none and stay ashore.
        _ship.LoadResource(Wood, 10);
        _ship.LoadResource(Fish, 10);
        _ship.UnloadResource(Stone, 40);
        // The wood slot goes from 10 to 40 first, and the other 20 go into the slot that the stone
        // left. Home keeps 100 - 10 - 50 = 40.
        _ship.LoadResource(Wood, 50);
        Assert.Equal([(Wood, 20), (Wood, 40)], _ship.Slots.Select(slot => (slot.Resource, slot.Balance)));
        Assert.Equal((40, 100), (_home.Storage.Balance(Wood), _home.Storage.Balance(Fish)));

        _home.Storage.Transact(Wood, 35);
        // Home now has 75 wood and room for 25. The first slot gives its 20, the second 5, and 35
        // stay aboard.
        _ship.UnloadResource(Wood, 60);
        Assert.Equal([0, 35], _ship.Slots.Select(slot => slot.Balance));

        _home.Units.Transact(EnumUnit.Archer, 10);
        _home.Units.LockUnits(EnumUnit.Archer, 4);
        // Of 10 archers 4 are locked, so 6 board although 40 are asked for. They take the slot
        // that was just emptied.
        _ship.LoadUnit(EnumUnit.Archer, 40);
        Assert.Equal((None, EnumUnit.Archer, 6), (_ship.Slots[0].Resource, _ship.Slots[0].Unit, _ship.Slots[0].Balance));
    }

    [Fact]
    public void The_dialog_loads_in_port_sends_the_ship_and_ignores_cargo_clicks_at_sea()
    {
        _home.Storage.Transact(Wood, 100);
        _away.Storage.Transact(Wood, 50);
        _ship.OpenShipDialog();
        _game.Frame();
        // The slider's 24.6 is rounded to 25, the amount that the next click loads.
        TestGame.Node("Ship.Ship.OnMaxBalanceToLoad").InvokeEventWithFloatParameter(24.6f);
        _game.Fire("Ship.Ship.IslandStorage.Resources.0.OnClick");
        _game.Fire("Ship.Ship.Tab.Travel.OnClick");
        _game.Fire("Ship.Ship.TravelTargets.1.OnTravel");

        _ship.OpenShipDialog();
        _game.Frame();
        // Under way, neither a click on the cargo nor one on the island's goods may move anything,
        // although the destination has wood in store.
        _game.Fire("Ship.Ship.Slots.0.OnClick");
        _game.Fire("Ship.Ship.IslandStorage.Resources.0.OnClick");
        Assert.Equal((25, 50), (_ship.Slots[0].Balance, _away.Storage.Balance(Wood)));

        _game.Pass(hours: 2);
        // After two hours the ship is in port, and the same click now unloads its 25.
        _game.Fire("Ship.Ship.Slots.0.OnClick");
        Assert.Equal(75, _away.Storage.Balance(Wood));

        _game.Fire("Ship.Ship.OnDestroy");
        Assert.False(ShipManager.Instance.HasShips);
    }

    [Fact]
    public void Turning_back_takes_as_long_as_the_ship_has_sailed_and_can_be_undone()
    {
        _ship.Move(_away);
        _game.Pass(seconds: 1000);

        _ship.MoveReverse();
        Assert.Equal((_home, 1000), (_ship.Island, _ship.ArrivesIn));

        _ship.MoveReverse();
        // The second turn resumes the first voyage with 7200 - 1000 = 6200 seconds left. One
        // pending notification shows that turns do not pile them up.
        Assert.Equal((_away, 6200), (_ship.Island, _ship.ArrivesIn));
        Assert.Single(NotificationManager.Instance.PendingNotifications);
    }

    /// <summary>
    /// The second order starts a full voyage of 7200 seconds, and the turn that follows changes
    /// nothing.
    /// </summary>
    [Fact]
    public void A_new_order_under_sail_leaves_no_origin_to_turn_back_to()
    {
        _ship.Move(_away);
        _ship.Move(_home);
        _ship.MoveReverse();

        Assert.Equal((_home, 7200), (_ship.Island, _ship.ArrivesIn));
    }

    /// <summary>
    /// A ship on a route that is under way shows the same state as one sent off by hand, so only the tab of ships at anchor, which
    /// holds every ship of its state, may be named like one.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void No_tab_of_the_ship_list_reads_like_the_state_of_a_ship_in_another(string language)
    {
        TranslationManager.Instance.SetCurrentLanguage(language);
        var states = new[] { "Idle", "Sailing", "Trading" }.Select(state => Text("State/" + state));
        var tabs = Enum.GetValues<EnumShipCategory>().Except([EnumShipCategory.Idle]).Select(tab => Text($"Tab/{tab}"));

        // Checks both directions on lowercase text, since either name may be part of the other: a
        // tab "Sailing ships" would clash with the state "Sailing".
        Assert.DoesNotContain(tabs, tab => states.Any(state => tab.Contains(state) || state.Contains(tab)));

        static string Text(string key) => Trans.Translate("Strings", "Ships/" + key).ToLowerInvariant();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_plaque_of_ships_at_anchor_names_them_as_the_tab_it_opens_does(string language)
    {
        TranslationManager.Instance.SetCurrentLanguage(language);
        _game.Frames(2);

        Assert.Contains(Trans.Translate("Strings", "Ships/Tab/Idle"), ShownTexts.In(UIManager.Instance.Canvas));
    }

    /// <summary>
    /// Places ships at, towards and away from the island before it is sold, with a siege running
    /// and one of its stops selected in the route editor.
    /// </summary>
    [Fact]
    public void Selling_an_island_with_ships_stops_and_a_siege_leaves_a_game_that_runs_saves_and_loads()
    {
        var sold = IslandManager.Instance.GenerateIsland(new MapGeneratorSettings(), setActive: true);
        _game.Attack(sold.WeakestCamp(), EnumUnit.Militia, 50);
        var (lying, leaving, justAssigned) = (sold.Launch(), sold.Launch(), _away.Launch());
        _ship.Move(sold);
        leaving.Move(_away);
        _game.Pass(seconds: 60);
        var route = Fleet.WoodRoute(sold, _home);
        justAssigned.AssignToRoute(route);
        RouteManager.Instance.SelectRoute(route);
        RouteManager.Instance.SelectWaypoint(route.Waypoints[0]);

        IslandManager.Instance.SellIsland(sold);

        Ship[] moved = [_ship, lying, justAssigned];
        // The approaching ship turns back for the 60 seconds it has sailed, the one in port sets
        // out on a full voyage, and the one just assigned is back at once. The cast drops
        // fractions of a second.
        Assert.Equal([(_home, 60), (_home, 7200), (_away, 0)], moved.Select(ship => (ship.Island, (int)ship.ArrivesIn)));
        // Its origin was the sold island, so it can only sail on.
        Assert.False(leaving.CanMoveReverse);
        Assert.Same(_home, Assert.Single(route.Waypoints).Island);
        _game.Restart(TimeSpan.FromHours(9));
        // The order is that of launching. The last ship ends at the first island, the only stop
        // left on its route.
        Assert.Equal([0, 0, 1, 0], ShipManager.Instance.Ships.Select(ship => IslandManager.Instance.Islands.IndexOf(ship.Island)));
        Assert.All(ShipManager.Instance.Ships, ship => Assert.True(ship.HasArrived));
    }
}
