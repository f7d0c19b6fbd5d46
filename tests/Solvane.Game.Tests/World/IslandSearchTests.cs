/*
 * Drives the island search dialog by firing its controls, then follows the ship until the island
 * is found. The constructor provides a ship and 20 cartography before it opens the dialog, and
 * every test starts from that state. Choices change the settings and the spent cartography of the
 * shared search manager, and a search turns them into an island and a voyage. The remaining tests
 * take something away before the start, or leave the dialog and come back.
 */
namespace Solvane.Game.Tests.World;

/// <summary>Asking for an island within the cartography budget, and sailing to it.</summary>
public sealed class IslandSearchTests : IDisposable
{
    /// <summary>
    /// These are the ends of control names; Click puts the dialog's prefix in front. Those that end
    /// in a dot still need OnInc or OnDec.
    /// </summary>
    private const string Size = "SectionShape.Parameters.0.";
    private const string Mountains = "SectionShape.Parameters.1.";
    private const string FertilityCount = "Sections.0.Parameters.0.";
    private const string Wheat = "Sections.0.Options.2.OnSelect";
    private const string DepositCount = "Sections.1.Parameters.0.";
    private const string Spots = "Sections.1.Parameters.1.";

    private readonly TestGame _game = TestGame.New();

    public IslandSearchTests()
    {
        _game.Island.Launch();
        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Cartography, 20);
        _game.Fire("Dialogs.OpenIslandSearchDialog");
    }

    private static IslandSearchManager Search => IslandSearchManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Clicks beyond a limit cost nothing, as the first case shows. While wheat is chosen, lowering
    /// the fertility count still leaves 2 spent; once wheat is given up, the same click leads back
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(0, Size + "OnDec", Spots + "OnInc", Wheat)]
    [InlineData(2, Size + "OnInc", Mountains + "OnInc", Mountains + "OnInc", Size + "OnInc")]
    [InlineData(4, Size + "OnInc", Mountains + "OnDec", Mountains + "OnDec", Mountains + "OnDec")]
    [InlineData(0, Size + "OnInc", Mountains + "OnDec", Size + "OnDec")]
    [InlineData(13, FertilityCount + "OnInc", FertilityCount + "OnInc", FertilityCount + "OnInc", FertilityCount + "OnInc")]
    [InlineData(2, FertilityCount + "OnInc", Wheat, FertilityCount + "OnDec")]
    [InlineData(0, FertilityCount + "OnInc", Wheat, Wheat, FertilityCount + "OnDec")]
    [InlineData(5, DepositCount + "OnInc", Spots + "OnInc", Spots + "OnInc", Spots + "OnInc", DepositCount + "OnDec")]
    public void Choices_cost_and_refund_within_their_limits(int spent, params string[] controls)
    {
        Click(controls);

        Assert.Equal(spent, Search.SpentCartography);
    }

    [Fact]
    public void The_ship_discovers_the_island_that_was_asked_for_with_the_enemies_that_were_shown()
    {
        // Each step adds 2 to the plainest size of 12, so four steps ask for 20, which the found
        // island must have.
        Click([.. Enumerable.Repeat(Size + "OnInc", 4), FertilityCount + "OnInc", Wheat]);
        // Noted before the search starts, to be compared later with the camps of the island. Only
        // rows last set to visible count.
        var shown = TestGame.Node("Islands.Discovery.EnemyPreviews").Children
            .Where(row => row.LastBoolValue == true)
            .Select(row => (EnumUnit?)row.T("Type").LastIntValue)
            .ToList();
        Click("Ships.0.OnSelect", "OnSearch");

        // The voyage takes 14400 + 2700 = 17100 seconds. The restart stops one second earlier,
        // when the ship must still be under way and unable to turn back.
        _game.RestartWithoutSaving(TimeSpan.FromSeconds(14400 + (9 * 300) - 1));
        var (island, ship) = (IslandManager.Instance.Islands[1], ShipManager.Instance.Ships[0]);
        Assert.True(ship is { IsOnDiscovery: true, CanMoveReverse: false });
        _game.Watch(seconds: 1);

        Assert.True(island.IsDiscovered && ship.IsIdle && ship.Island == island);
        Assert.Equal([EnumFertility.Wheat], island.Fertilities);
        Assert.Equal((20, 178), (island.MapSettings.MapSize.X, island.MapSettings.SectorMaximumUnitStrength));
        Assert.Equal(20, Search.TotalCartography);
        var stacks = island.Camps().SelectMany(camp => camp.Units).ToList();
        Assert.All(stacks, stack => Assert.Contains(stack.Type, shown));
        // The preview names the bosses in its first two rows, the higher type first, and the
        // island must hold exactly these two.
        Assert.Equal(shown.Take(2), stacks.Where(stack => stack.Data.IsBoss).Select(stack => (EnumUnit?)stack.Type).OrderDescending());
    }

    [Theory]
    [InlineData("ship")]
    [InlineData("cartography")]
    [InlineData("slot")]
    public void A_search_does_not_start_when_something_has_gone_since_it_was_set_up(string lacking)
    {
        Click(Size + "OnInc", "Ships.0.OnSelect");
        // Each case removes one need after the choices are made: the ship goes to a route, the
        // storage is emptied, or a second island fills the last of the two slots a player has
        // without points.
        Action lose = lacking switch
        {
            "ship" => () => Search.SelectedShip?.AssignToRoute(RouteManager.Instance.CreateRoute()),
            "cartography" => GlobalResourceManager.GlobalStorage.Empty,
            _ => () => _game.AddMeadow(),
        };

        lose();
        Click("OnSearch");

        Assert.Equal(0, StatisticsManager.Instance.Value(EnumStatistic.IslandsDiscovered));
        // A refused search leaves the dialog open, so that the player can put things right.
        Assert.Equal(EnumDialog.IslandSearch, UIManager.Instance.OpenDialogIdentifier);
    }

    [Fact]
    public void A_ship_looked_at_from_the_search_leads_back_to_the_same_choices_and_a_new_search_starts_plain()
    {
        Click(Size + "OnInc", FertilityCount + "OnInc", Wheat, "Ships.0.OnSelect");
        var chosen = Search.SpentCartography;

        // Looking at the ship and closing its dialog keeps everything.
        Click("Ships.0.OnClickIcon");
        Assert.Equal(EnumDialog.Ship, UIManager.Instance.OpenDialogIdentifier);
        UIManager.Instance.CloseDialog();
        // The search is expected back after one more frame, not right after the call that closes
        // the ship's dialog.
        _game.Frame();
        Assert.Equal(EnumDialog.IslandSearch, UIManager.Instance.OpenDialogIdentifier);
        Assert.Equal((3, 14, true), (chosen, Search.Settings!.MapSize.X, Search.SelectedShip != null));
        Assert.Equal(chosen, Search.SpentCartography);

        // Scrapping the chosen ship keeps the island asked for, but not the ship that is gone.
        Click("Ships.0.OnClickIcon");
        _game.Fire("Ship.Ship.OnDestroy");
        Assert.Equal(EnumDialog.IslandSearch, UIManager.Instance.OpenDialogIdentifier);
        // Destroying the ship must clear the selection, or the search would hold on to a ship that
        // no longer exists.
        Assert.Equal((chosen, 14, null), (Search.SpentCartography, Search.Settings!.MapSize.X, Search.SelectedShip));

        // Opening the search anew from its button starts from the plainest island.
        UIManager.Instance.CloseDialog();
        _game.Fire("Dialogs.OpenIslandSearchDialog");
        Assert.Equal((0, 12), (Search.SpentCartography, Search.Settings!.MapSize.X));
    }

    /// <summary>
    /// Fires in the order given, which matters because a choice can depend on the one before it.
    /// </summary>
    private void Click(params string[] controls) => controls.ForEach(control => _game.Fire("Islands.Discovery." + control));
}
