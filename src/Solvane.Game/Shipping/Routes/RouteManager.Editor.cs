/*
 * Fills the binding tree for the open route and turns clicks into changes of state.
 * UpdateLiveBindings calls UpdateEditor while a route is selected; it draws the stops, the islands
 * to add if that list is unfolded, and the ships. SelectedWaypoint, LoadGood and
 * ShowGoodTypeResource are also read and set by the stop controls, so they describe the editor and
 * not a particular stop.
 */
namespace Solvane.Game.Shipping;

// The editor of one route: its stops, the islands that can become one, and its ships.
public sealed partial class RouteManager
{
    public RouteWaypoint? SelectedWaypoint { get; private set; }

    /// <summary>Whether the editor offers goods rather than unit types.</summary>
    public bool ShowGoodTypeResource { get; private set; } = true;

    /// <summary>Whether what is picked next is loaded rather than unloaded.</summary>
    public bool LoadGood { get; private set; } = true;

    public bool ShowAddWaypoint { get; private set; }

    public EnumResourceCategory ShownResourceCategory { get; private set; } = EnumResourceCategory.Need;

    /// <summary>
    /// Null selects no stop. The choice returns to goods with each selection, while LoadGood stays
    /// as the player left it.
    /// </summary>
    public void SelectWaypoint(RouteWaypoint? waypoint) => (SelectedWaypoint, ShowGoodTypeResource) = (waypoint, true);

    public void DeleteWaypoint(RouteWaypoint waypoint)
    {
        SelectedWaypoint = null;
        SelectedRoute?.DeleteWaypoint(waypoint);
    }

    private static void UpdateShipLists(LiveBindingEventTreeNode node, Route route)
    {
        var ships = ShipManager.Instance.Ships;
        var assigned = ships.Where(ship => ship.Route == route).OrderBy(ship => ship.Name);
        // False sorts before true, so empty ships come ahead of laden ones, and each group runs by
        // name.
        var assignable = ships.Where(ship => !ship.HasRoute && !ship.IsOnDiscovery)
            .OrderBy(ship => ship.HasCargo)
            .ThenBy(ship => ship.Name);
        node.UpdateList(assigned, UpdateRow, "AssignedShips").UpdateList(assignable, UpdateRow, "AssignableShips");

        // One row method serves both lists because HasRoute tells them apart: a click takes an
        // assigned ship off its route and puts a free one on this route.
        void UpdateRow(LiveBindingEventTreeNode row, Ship ship) => ship.UpdateLiveBindingsForChoice(
            row.UpdateBool(ship.HasRoute, "IsAssigned"),
            ship.HasRoute ? ship.UnassignFromRoute : () => ship.AssignToRoute(route));
    }

    private void UpdateEditor(LiveBindingEventTreeNode node, Route route)
    {
        node.UpdateObject(route)
            .UpdateEvent(() => DeleteRoute(route), "OnDelete")
            .UpdateList(route.Waypoints, UpdateWaypointLiveBindings, "Waypoints")
            .UpdateBool(SelectedWaypoint != null, "SelectedWaypoint")
            .UpdateEvent(() => ShowAddWaypoint = !ShowAddWaypoint, "OnToggleShowAddWaypoint");
        // The selected stop is drawn a second time under its own node, besides its row in the
        // list.
        if (SelectedWaypoint != null)
        {
            UpdateWaypointLiveBindings(node.T("SelectedWaypoint"), SelectedWaypoint);
        }

        if (node.IfUpdateBool(ShowAddWaypoint, "ShowAddWaypoint"))
        {
            node.UpdateList(
                IslandManager.Instance.Islands.Where(island => island.IsDiscovered),
                (row, island) => island.UpdateLiveBindingsForIslandSelectionList(
                    row.UpdateEvent(() => AddWaypoint(route, island), "OnSelect")),
                "Islands");
        }

        UpdateShipLists(node, route);
    }

    private void AddWaypoint(Route route, Island island)
    {
        // What one stop loads the next is likely to unload, and the other way round.
        if (route.Waypoints is [.., var last])
        {
            // A last stop that only loads gives false, so the new stop starts with unloading; one
            // that unloads anything gives true, even if it loads as well. A route without stops
            // skips this and keeps the current choice.
            LoadGood = last.UnloadActions.Any();
        }

        (SelectedWaypoint, ShowAddWaypoint) = (route.AddWaypoint(island), false);
    }
}
