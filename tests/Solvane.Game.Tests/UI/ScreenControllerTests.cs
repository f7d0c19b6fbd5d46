/*
 * Drives the dialogs through UIManager and reads the main screen through the nodes that
 * TestGame.Node finds by path. A node keeps the last value it was given, so a frame is run after a
 * change in stock or name before the node is read. The tests of the material bar share
 * MaterialBar, which lists the goods shown from left to right. Those of the test menu fire its
 * events and check the managers that the events act on.
 */
namespace Solvane.Game.Tests.UI;

/// <summary>Where closing a dialog leads, the material bar of the main screen and the hidden test menu.</summary>
public sealed class ScreenControllerTests : IDisposable
{
    private readonly TestGame _game = TestGame.New();

    private static UIManager Screens => UIManager.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(EnumDialog.IslandSearch, new[] { EnumDialog.IslandSearch, EnumDialog.Islands, EnumDialog.None })]
    [InlineData(EnumDialog.Route, new[] { EnumDialog.Route, EnumDialog.Routes, EnumDialog.None })]
    [InlineData(EnumDialog.Ships, new[] { EnumDialog.Ships, EnumDialog.None })]
    [InlineData(EnumDialog.Garrison, new[] { EnumDialog.Ships, EnumDialog.None })]
    [InlineData(EnumDialog.IslandSell, new[] { EnumDialog.Islands, EnumDialog.None })]
    public void Closing_a_ship_goes_back_to_where_it_was_opened_from(EnumDialog from, EnumDialog[] backs)
    {
        Screens.OpenDialog(from);
        // The selling dialog is closed from itself; on top of the others the ship's dialog is
        // opened first. From Route the closes then lead to Route, Routes and None, while from
        // Garrison they lead to Ships and not back to Garrison.
        if (from != EnumDialog.IslandSell)
        {
            Screens.OpenDialog(EnumDialog.Ship);
        }

        // A dialog that kept opening another would make the list longer than expected, and end the loop.
        var visited = new List<EnumDialog>();
        while (Screens.IsDialogOpen && visited.Count <= backs.Length)
        {
            Screens.CloseDialog();
            _game.Frame();
            visited.Add(Screens.OpenDialogIdentifier);
        }

        Assert.Equal(backs, visited);
    }

    [Fact]
    public void Dialogs_open_by_their_exact_name_and_the_back_key_closes_a_sheet_before_the_dialog()
    {
        // The name differs only in its capitals and must open nothing.
        Screens.OpenDialogByString("garrisondialog");
        Assert.False(Screens.IsDialogOpen);

        Screens.OpenDialogByString("GarrisonDialog");
        _game.Fire("Dialogs.OnOpenHelpDialog");
        Assert.Equal("GarrisonHelp", TutorialManager.Instance.OpenSheetIdentifier);

        _game.Press(Key.Escape);
        Assert.Equal((false, EnumDialog.Garrison), (TutorialManager.Instance.IsSheetOpen, Screens.OpenDialogIdentifier));

        // Opened straight over the garrison, without an attack being prepared. The back key must
        // then leave no dialog at all rather than return to the garrison.
        Screens.OpenDialog(EnumDialog.BattlePreparation);
        _game.Press(Key.Escape);
        Assert.Equal((false, EnumDialog.None), (Screens.IsDialogOpen, Screens.OpenDialogIdentifier));
    }

    /// <summary>
    /// The rows rest on the order of EnumResource: the three highest goods in stock are shown,
    /// lowest first. With fewer than three, the lowest goods not in stock fill the gaps, so Marble
    /// alone gives Wood, Plank, Marble, and Tool with Stone gives Wood, Stone, Tool.
    /// </summary>
    [Theory]
    [InlineData("Marble Tool Brick Stone Plank Wood", "Brick Tool Marble")]
    [InlineData("", "Wood Plank Stone")]
    [InlineData("Marble", "Wood Plank Marble")]
    [InlineData("Tool Stone", "Wood Stone Tool")]
    public void The_material_bar_shows_the_best_materials_in_stock_and_fills_up_with_empty_ones(string inStock, string shown)
    {
        var storage = _game.Island.Storage;
        // Whatever a new island starts with would otherwise take places in the bar.
        storage.Empty();
        foreach (var good in inStock.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            storage.Transact(Enum.Parse<EnumResource>(good), 5);
        }

        _game.Frame();

        Assert.Equal(shown, string.Join(' ', MaterialBar()));
    }

    [Fact]
    public void The_material_bar_shows_the_cost_of_the_building_being_placed_also_where_it_is_empty()
    {
        var storage = _game.Island.Storage;
        storage.Empty();
        var house = TestGame.Content.Entity("WendrelHouse");
        ConstructionManager.Instance.BeginConstruction(house);
        _game.Frame();

        // Repeats the bar's rule on the cost: global goods are left out, the three highest are
        // kept, and Reverse puts them back in rising order. Of four goods A < B < C < D, the bar
        // shows B, C, D.
        var expected = house.Cost.Select(item => item.Resource).Where(good => !good.IsGlobal()).OrderDescending().Take(3).Reverse();
        Assert.Equal(expected.Select(good => $"{good}"), MaterialBar());
    }

    [Theory]
    [InlineData(EnumDialog.Construction)]
    [InlineData(EnumDialog.IslandStorage)]
    [InlineData(EnumDialog.Islands)]
    [InlineData(EnumDialog.Settings)]
    public void The_stocks_and_coins_beside_an_open_dialog_follow_the_storages(EnumDialog dialog)
    {
        var storage = _game.Island.Storage;
        storage.Empty();
        storage.Transact(EnumResource.Wood, 14);
        Screens.OpenDialog(dialog);
        _game.Frame();

        // Changed while the dialog is open, so the display has to follow: 14 - 7 leaves 7.
        storage.Transact(EnumResource.Wood, -7);
        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Coin, 25);
        _game.Frame();

        // Entries whose own value is not true are not shown and may hold old figures, so they are
        // passed over.
        var wood = TestGame.Node("Island.Current.Material").Children
            .First(item => item.LastBoolValue == true && item.T("Type").LastIntValue == (int)EnumResource.Wood);
        // The coins at the start are not fixed here, so the node is compared with the storage's
        // own balance and not with a number.
        var coins = GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin);
        Assert.Equal((7, coins), (wood.T("Balance").LastIntValue, TestGame.Node("GlobalStorage.Coin.Balance").LastIntValue));
    }

    [Fact]
    public void The_test_menu_shows_only_on_an_island_of_its_name_and_empties_both_storages()
    {
        var island = IslandManager.Instance.Islands[0];
        var original = island.Name;
        // The events are bound even while the menu is hidden; the name of the island governs only
        // Cheats.Enabled.
        Assert.NotNull(TestGame.Node("Cheats.ResetResources").LiveBindingEvent);
        Assert.False(TestGame.Node("Cheats.Enabled").LastBoolValue);

        island.Name = "Tarnoby";
        _game.Frame();
        Assert.True(TestGame.Node("Cheats.Enabled").LastBoolValue);

        // Stocks both storages first, so that the zeros below come from the reset.
        _game.Fire("Cheats.AddResources");
        _game.Fire("Cheats.ResetResources");
        Assert.All(_game.Island.Storage.ResourceList, item => Assert.Equal(0, item.Balance));
        Assert.All(GlobalResourceManager.GlobalStorage.ResourceList, item => Assert.Equal(0, item.Balance));

        // Taking the name away must hide the menu again, so it is not unlocked for good.
        island.Name = original;
        _game.Frame();
        Assert.False(TestGame.Node("Cheats.Enabled").LastBoolValue);
    }

    [Fact]
    public void Each_test_action_does_what_its_button_says_and_a_jump_in_time_is_silent()
    {
        var (tick, ships) = (GameTimeManager.CurrentTick, ShipManager.Instance.Ships.Count);

        _game.Fire("Cheats.TimeJump");
        // At the five ticks a second that SoundManagerTests reckons with, 18000 ticks are one
        // hour. The game must also have left its offline state by the time the event returns.
        Assert.Equal((tick + 18000, false), (GameTimeManager.CurrentTick, GameTimeManager.IsOffline));
        Assert.Equal(0, SoundManager.Instance.SceneObject.ChildObjects.CountF(child => child.Name == "Temporary SFX"));

        _game.Fire("Cheats.Ships");
        // One ship for each value of EnumShip but one: with five values, 2 ships would become 6.
        Assert.Equal(ships + Enum.GetValues<EnumShip>().Length - 1, ShipManager.Instance.Ships.Count);

        _game.Fire("Cheats.Garrison");
        Assert.All(_game.Island.Units.UnitList, item => Assert.Equal(item.Cap, item.Count));

        _game.Fire("Cheats.Population");
        Assert.All(Enum.GetValues<EnumPopulationTier>(), tier => Assert.True(PopulationManager.Instance.MaxPopulation(tier) >= 10000));

        _game.Fire("Cheats.Reveal");
        Assert.All(_game.Island.Sectors.Values, sector => Assert.True(sector.IsRevealed));

        _game.Fire("Cheats.Ascension");
        Assert.Equal(EnumDialog.Ascension, Screens.OpenDialogIdentifier);
    }

    /// <summary>
    /// Takes only the children whose value is true, in their order on the bar, and turns the number
    /// in Type back into the good's name. A shown entry without a type throws.
    /// </summary>
    private static IEnumerable<string> MaterialBar() => TestGame.Node("Island.Current.Material").Children
        .Where(item => item.LastBoolValue == true)
        .Select(item => $"{(EnumResource)item.T("Type").LastIntValue!.Value}");
}
