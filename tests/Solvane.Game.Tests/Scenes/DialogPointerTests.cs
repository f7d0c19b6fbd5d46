/*
 * Plays whole errands through the real dialogs, with the helpers of Controls finding a control by
 * the path of its action and clicking in its middle. Each test gets its own game with added
 * resources, and compares the managers' state or the layout with what the clicks should have
 * caused. Where the pointer is not the point, a test calls a manager directly, for instance to
 * select a camp or a building. The order of clicks matters, because a path can be clicked only
 * while its control is shown.
 */
namespace Solvane.Game.Tests.Scenes;

/// <summary>The longer errands of a player, done with nothing but the pointer and the keys.</summary>
public sealed class DialogPointerTests : IDisposable
{
    private readonly TestGame _game = TestGame.New();

    /// <summary>
    /// The field initializer has already started the game when this body runs, so the cheat reaches
    /// a running game.
    /// </summary>
    public DialogPointerTests() => _game.Fire("Cheats.AddResources");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Units_are_recruited_sent_into_battle_and_brought_home()
    {
        _game.ClickOn("Dialogs.OpenGarrisonDialog");
        // The slider goes to its middle and the button after it adds a single step, which is how
        // an odd count such as 101 comes about.
        _game.SlideToMiddle("Garrison.Recruit.OnAmountChange");
        _game.StepUp("Garrison.Recruit.OnAmountChange");
        _game.ClickOn("Garrison.Recruit.OnRecruit");
        Assert.Equal(101, _game.Island.UnitCount);

        var camp = _game.Island.WeakestCamp();
        // The camp is chosen before the dialog opens, because the preparation is about the
        // selected camp.
        BattleManager.Instance.SelectCamp(camp);
        UIManager.Instance.OpenDialog(EnumDialog.BattlePreparation);
        _game.SlideToMiddle("Battle.Attack.SelectedUnit.OnAmountChange");
        _game.ClickOn("Battle.OnStartBattle");
        // The middle of the slider sends 50 of the 101 units, and those count as busy from the
        // start of the battle.
        Assert.Equal(50, _game.Island.UnitBusyCount);

        // Eight hours bring the battle to a result, which is then reached by jumping to the island
        // and tapping the camp's field.
        _game.Pass(hours: 8);
        _game.ClickOn("Dialogs.OpenIslandsDialog");
        _game.ClickOn("Islands.Islands.0.OnJumpToBattle");
        _game.Tap(camp.Field!);
        _game.ClickOn("Battle.Result.OnResolve");
        Assert.Equal(0, _game.Island.UnitBusyCount);
        Assert.DoesNotContain(camp, _game.Island.Camps());
    }

    [Fact]
    public void An_island_is_found_renamed_moved_up_and_sold_only_with_the_lock_open()
    {
        // The list is read again after the search, the reordering and the sale, so the test relies
        // on it being the manager's live list.
        var islands = IslandManager.Instance.Islands;
        // The search dialog needs a ship to send, which becomes Ships.0 below.
        _game.Island.Launch();
        _game.ClickOn("Dialogs.OpenIslandsDialog");
        _game.ClickOn("Dialogs.OpenIslandSearchDialog");
        _game.ClickOn("Islands.Discovery.Ships.0.OnSelect");
        _game.ClickOn("Islands.Discovery.Sections.0.Parameters.0.OnInc");
        _game.ClickOn("Islands.Discovery.Sections.0.Options.2.OnSelect");
        _game.ClickOn("Islands.Discovery.OnSearch");
        _game.Pass(hours: 8);
        var found = islands[1];
        // One step up in the first section's parameter and the choice of option 2 must yield
        // exactly one fertility, Wheat.
        Assert.Equal([EnumFertility.Wheat], found.Fertilities);

        // The click puts the focus into the name field, so the typed letter lands there. That
        // letter then marks the found island in the comparison below.
        _game.ClickOn("Islands.Islands.1.OnNameChange");
        _game.App.Input.TypeText("ö");
        _game.ClickOn("Islands.OnToggleShowIslandReordering");
        _game.ClickOn("Islands.Islands.1.OnOrderEarlier");
        // The found island was second and has moved up by one, so the marked name is now first.
        Assert.Equal([true, false], islands.Select(island => island.Name.EndsWith('ö')));
        Assert.Same(found, islands[0]);

        _game.ClickOn("Islands.OnToggleShowIslandReordering");
        // The index is 0 and no longer 1, because the island has changed its place.
        _game.ClickOn("Islands.Islands.0.OnPrepareSell");
        _game.ClickOn("Islands.SelledIsland.OnSell");
        // The first click on the sale must have no effect while the padlock is closed. Only after
        // Unlock does the same click remove the island.
        Assert.Contains(found, islands);
        _game.Unlock("Islands.SelledIsland.OnSell");
        _game.ClickOn("Islands.SelledIsland.OnSell");
        Assert.DoesNotContain(found, islands);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Choosing_a_building_never_takes_room_from_the_cards(string language)
    {
        TranslationManager.Instance.SetCurrentLanguage(language);
        _game.Fire("Cheats.Population");
        _game.ClickOn("Dialogs.OpenConstructionDialog");
        _game.Frames(3);
        // Single fails unless exactly one scroll view is active in the dialogs, which guards
        // against measuring the wrong one.
        var cards = UIManager.Instance.Dialogs.GetComponentsInChildren<ScrollView>()
            .Select(view => (Element)view.SceneObject).Single(element => element.IsActiveInHierarchy);
        // The cards end between two of their rows, which differ from tab to tab.
        Dictionary<EnumPopulationTier, Rect> rooms = [];
        Assert.All(TestGame.Content.Entities, building =>
        {
            ConstructionManager.Instance.SelectBuilding(building);
            // Three frames let the details and the layout settle before the frame is measured.
            _game.Frames(3);
            // The first building of a tier records the room of the cards, and each later one of
            // that tier is held against it. If the cards shrink from 300 to 280, the message
            // reports 20 more.
            var room = rooms.TryAdd(building.UnlockTier, cards.Frame) ? cards.Frame : rooms[building.UnlockTier];
            Assert.True(cards.Frame == room, $"The details of {building.Identifier} take {room.Height - cards.Frame.Height} more.");
        });
    }

    [Fact]
    public void A_tab_shows_the_details_of_none_but_its_own_buildings()
    {
        var construction = ConstructionManager.Instance;
        _game.Fire("Cheats.Population");
        _game.ClickOn("Dialogs.OpenConstructionDialog");
        _game.ClickOn("Construction.Buildings.0.OnClick");
        var chosen = construction.SelectedBuilding!;

        // Going to another tab must drop the selection, so that neither the flag nor the name of
        // the chosen building remains on screen.
        _game.ClickOn("Construction.Tabs.1.OnSelect");
        _game.Frames(2);
        Assert.False(TestGame.Node("Construction.HasSelectedBuilding").LastBoolValue);
        Assert.DoesNotContain(chosen.DisplayName, ShownTexts.In(UIManager.Instance.Dialogs));

        _game.ClickOn("Construction.Buildings.0.OnClick");
        var ofThisTab = construction.SelectedBuilding;
        // Clicking the tab that is already open is not a change of tab, so here the selection must
        // survive.
        _game.ClickOn("Construction.Tabs.1.OnSelect");
        Assert.Same(ofThisTab, construction.SelectedBuilding);
    }

    [Fact]
    public void Each_tab_opens_at_its_top()
    {
        // The small window makes the buildings of tab 3 overflow, without which there would be
        // nothing to scroll.
        _game.Host.ScreenSize = new Vector2Int(800, 600);
        _game.Fire("Cheats.Population");
        _game.ClickOn("Dialogs.OpenConstructionDialog");
        _game.ClickOn("Construction.Tabs.3.OnSelect");
        var body = UIManager.Instance.Dialogs.GetComponentsInChildren<ScrollView>().Single(view => view.SceneObject.IsActiveInHierarchy);
        // CanvasRect is in canvas units, and the scale turns it into the screen position that the
        // mouse needs.
        _game.App.Input.MoveMouse(((Element)body.SceneObject).CanvasRect.Center * body.Element.GetComponentInParents<Canvas>()!.Scale);
        _game.App.Input.TurnWheel(-20);
        _game.Frames(3);
        // This guards the last assertion, which would hold without any reset if the body had never
        // left its top.
        Assert.True(body.Position > 0, "The merchants' buildings fit without scrolling.");

        _game.ClickOn("Construction.Tabs.4.OnSelect");
        Assert.Equal(0, body.Position);
    }

    [Fact]
    public void A_ship_is_loaded_and_sent_off()
    {
        var (ship, meadow) = (_game.Island.Launch(), _game.AddMeadow());
        _game.ClickOn("Dialogs.OpenShipsDialog");
        _game.ClickOn("ShipList.Islands.0.ShipsOfIsland.0.OnSelect");
        _game.ClickOn("Ship.Ship.IslandStorage.Resources.0.OnClick");
        _game.ClickOn("Ship.Ship.IslandStorage.Resources.1.OnClick");
        // Two goods were loaded into two slots, and clicking the first slot empties it again,
        // which leaves 0 and 40.
        _game.ClickOn("Ship.Ship.Slots.0.OnClick");
        _game.ClickOn("Ship.Ship.Tab.Travel.OnClick");
        _game.ClickOn("Ship.Ship.TravelTargets.1.OnTravel");

        Assert.Equal([0, 40], ship.Slots.Select(slot => slot.Balance));
        // No time passes after the click, so the ship counts as belonging to its destination as
        // soon as it departs.
        Assert.Same(meadow, ship.Island);
    }

    /// <summary>"Choose a destination" opens the voyage tab with "Sail here" right under the pointer.</summary>
    [Fact]
    public void A_second_click_on_choose_a_destination_sends_no_ship_off()
    {
        var (ship, home) = (_game.Island.Launch(), _game.Island);
        Helper.ForRange(8, _ => _game.AddMeadow());
        _game.ClickOn("Dialogs.OpenShipsDialog");
        _game.ClickOn("ShipList.Islands.0.ShipsOfIsland.0.OnSelect");
        // The point is taken once, before the tab changes, because the test is about what later
        // lies at this same spot. The path has more than one control, and the last one is meant.
        var chooseDestination = _game.PointOf("Ship.Ship.Tab.Travel.OnClick", isLast: true);

        _game.Click(chooseDestination);
        // The second press follows at the unmoved pointer, like the second half of a double click.
        _game.App.Input.SetMouseButton(MouseButton.Left, isDown: true);
        _game.App.Input.SetMouseButton(MouseButton.Left, isDown: false);
        _game.Settle();
        Assert.Equal((home, true), (ship.Island, ship.HasArrived));

        // After the game has settled, the same point must send the ship off. This proves that a
        // sailing control really lies there, so the check before it was no empty one.
        _game.Click(chooseDestination);
        Assert.NotEqual((home, true), (ship.Island, ship.HasArrived));
    }

    [Fact]
    public void A_route_made_in_the_editor_carries_goods()
    {
        const string editor = "Routes.SelectedRoute.";
        var meadow = _game.AddMeadow();
        _game.Island.Launch();
        UIManager.Instance.OpenDialog(EnumDialog.Routes);
        _game.Frames(3);
        TutorialManager.Instance.CloseSheet();
        // Order matters here: a stop must be added before goods can be given to it. The second
        // stop gets its action by clicking the one of the first stop, and the ship comes last.
        string[] clicks =
        [
            "OnToggleShowAddWaypoint", "Islands.0.OnSelect", "SelectedWaypoint.IslandStorage.Resources.0.OnClick",
            "OnToggleShowAddWaypoint", "Islands.1.OnSelect", "Waypoints.0.Actions.0.OnClick",
            "SelectedWaypoint.OnSelect", "AssignableShips.0.OnSelect",
        ];

        _game.ClickOn("Routes.OnAddRoute");
        clicks.ForEach(path => _game.ClickOn(editor + path));
        _game.Pass(hours: 3);

        // The route loads at the home island and unloads at the meadow, so 40 fish there prove
        // that both stops and the ship work together.
        Assert.Equal(40, meadow.Storage.Balance(EnumResource.Fish));
    }
}
