/*
 * Covers the shipping part of the tour: building a ship, searching for islands, loading and
 * sending ships, and setting up trade routes. Shipyard runs from within Buildings, while the
 * island with the placed yard is active. Voyages follows and brings the third island that Routes
 * needs for its stops. Actions are fired by path or called on the managers, and Stop lets the
 * caller look at each resulting screen.
 */
namespace Solvane.Game.Tests.Scenes;

// A fleet from the yard to a long trade route, with names as long as the player can type them.
internal sealed partial class ScreenTour
{
    /// <summary>
    /// It has 40 characters. The legibility check passes over a field whose whole text is this
    /// name, but still examines longer texts that contain it.
    /// </summary>
    public const string LongName = "Her Majesty's Most Wonderful Wandering W";

    private void Shipyard()
    {
        // First throws if the active island has no yard, so the buildings must be placed
        // beforehand.
        var yard = game.Island.SceneObject.GetComponentsInChildren<Shipyard>().First();
        Screens.OpenFieldMenu(yard.Field!);
        Stop("IdleYard");
        StopAfter("Selection.Shipyard.OnBuild", "Shipyard");
        StopAfter("Shipyard.Ships.7.OnClick", "ShipyardLocked");
        game.Fire("Shipyard.Ships.0.OnClick");
        StopAfter("Shipyard.SelectedShip.OnBuild", "BusyYard");
    }

    private void Voyages()
    {
        game.Fire("Cheats.Ships");
        game.Fire("Cheats.Ships");
        ShipManager.Instance.Ships[0].LoadResource(EnumResource.Plank, 20);
        Discover("Search");
        // The wait lets the first search finish, while the second one is still under way when the
        // island list opens.
        game.Pass(hours: 48);
        Discover("SecondSearch");
        Open(EnumDialog.Islands, "Undiscovered");
        StopAfter("Islands.OnToggleShowIslandReordering", "Reordering");
        // Index 2 is the island just discovered, after the home island and the meadow from
        // Buildings.
        var island = IslandManager.Instance.Islands[2];
        island.Name = LongName;
        Screens.OpenIslandSellDialog(island);
        Stop("Sell");

        var ship = ShipManager.Instance.Ships.Where(each => each.IsIdle && each.Island == game.Island).MaxBy(each => each.Slots.Count)!;
        ship.Name = LongName;
        ship.LoadUnit(EnumUnit.Knight, 40);
        // The ship takes two kinds fewer than it has slots, so a ship of 6 slots gets 4 goods
        // beside its knights, and its lists are well filled.
        ResourceMethods.AllResources.Take(ship.Slots.Count - 2).ForEach(good => ship.LoadResource(good, 100));
        ship.OpenShipDialog();
        Stop("ShipGoods");
        StopAfter("Ship.Ship.IslandStorage.Tabs.All.OnSelect", "ShipAllGoods");
        StopAfter("Ship.Ship.Tab.Units.OnClick", "ShipUnits");
        StopAfter("Ship.Ship.Tab.Travel.OnClick", "ShipTravel");
        StopAfter("Ship.Ship.TravelTargets.2.OnTravel", "Fleet");
        ship.OpenShipDialog();
        Stop("ShipAtSea");
        StopAfter("Ship.Ship.Tab.Travel.OnClick", "ShipTurnBack");
    }

    private void Discover(string name)
    {
        Open(EnumDialog.IslandSearch, name);
        string[] wishes =
        [
            "SectionShape.Parameters.0.OnInc", "Sections.0.Parameters.0.OnInc",
            "Sections.1.Parameters.0.OnInc", "Sections.1.Parameters.1.OnInc",
        ];
        // Each of the four wishes is raised four times, which makes 16 actions, so that the dialog
        // shows a demanding search.
        Helper.ForRange(4, _ => wishes.ForEach(wish => game.Fire("Islands.Discovery." + wish)));
        Helper.ForRange(4, _ => game.Fire("Islands.Discovery.SectionShape.Parameters.1.OnDec"));
        game.Fire("Islands.Discovery.Sections.0.Options.2.OnSelect");
        StopAfter("Islands.Discovery.Ships.0.OnSelect", name + "Ready");
        game.Fire("Islands.Discovery.OnSearch");
    }

    private void Routes()
    {
        const string editor = "Routes.SelectedRoute.";
        Screens.OpenDialog(EnumDialog.Routes);
        StopAfter("Routes.OnAddRoute", "NewRoute");
        var route = RouteManager.Instance.SelectedRoute!;
        route.Name = LongName;
        StopAfter(editor + "OnToggleShowAddWaypoint", "NewStop");
        StopAfter(editor + "Islands.0.OnSelect", "EmptyStop");
        var islands = IslandManager.Instance.Islands;
        // With indexes from 0, the stops go to islands 2, 0, 1, 2, 0, 1, 2. The first three unload
        // archers and the other four load them. Fewer than three islands would make the lookup
        // fail.
        Helper.ForRange(7, index => route.AddWaypoint(islands[(index + 2) % 3]).AddAction(EnumUnit.Archer, load: index > 2));
        // The first five of the 13 goods are unloaded and the other eight loaded, so the first
        // stop shows long lists of both kinds.
        ResourceMethods.AllResources.Take(13).Index().ForEach(good => route.Waypoints[0].AddAction(good.Item, load: good.Index > 4));
        StopAfter(editor + "Waypoints.0.OnToggleClearCargoAfterUnloading", "FullStop");
        StopAfter(editor + "SelectedWaypoint.OnShowGoodTypeUnit", "StopUnits");
        game.Fire(editor + "SelectedWaypoint.OnSelect");
        game.Fire(editor + "AssignableShips.0.OnSelect");
        StopAfter(editor + "AssignableShips.0.OnSelect", "LongRoute");
        game.Fire(editor + "AssignedShips.0.OnClickIcon");
        StopAfter("Ship.Ship.Tab.Travel.OnClick", "ShipOnRoute");
        StopAfter("Ship.Ship.CurrentRoute.OnSelect", "ShipRoutes");
        // This leaves a further route behind, so the later round of dialogs meets more than one.
        RouteManager.Instance.CreateRoute();
    }
}
