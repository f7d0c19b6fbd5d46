/*
 * Draws a stop with its actions and, for the selected stop of the open route, the controls for
 * order, deletion and cargo. The same method serves the list row and the separate node of the
 * selected stop. Clicks on action rows go through OnActionClicked, whose effect depends on whether
 * the row's stop is the selected one. New actions take their direction from LoadGood, which the
 * whole editor shares.
 */
namespace Solvane.Game.Shipping;

// One stop in the editor. The selected stop also carries the controls that change it.
public sealed partial class RouteManager
{
    /// <summary>
    /// The warning appears from the 13th action on. It does not stop further ones from being added,
    /// and the clearing of the cargo does not count, as it is a flag and not an action.
    /// </summary>
    private const int MostActionsWithoutWarning = 12;

    private static void SetClearCargo(RouteWaypoint stop, bool clears)
    {
        stop.ClearCargoAfterUnloading = clears;
        GameManager.OnPlayerAction();
    }

    private void UpdateWaypointLiveBindings(LiveBindingEventTreeNode node, RouteWaypoint stop)
    {
        // The rows stand in the order in which they run; the one without an action is the clearing of the cargo.
        RouteWaypointAction?[] clearing = stop.ClearCargoAfterUnloading ? [null] : [];
        // Actions are stored as added, so they are regrouped here. Load A, then unload B, with
        // clearing on, gives the rows B, null, A.
        RouteWaypointAction?[] rows = [.. stop.UnloadActions, .. clearing, .. stop.LoadActions];
        var isSelected = stop == SelectedWaypoint;
        node.UpdateObject(stop)
            .UpdateList(rows, (row, action) => UpdateActionRow(row, stop, action), "Actions")
            .UpdateInt((SelectedRoute?.IndexOf(stop) ?? 0) + 1, "Number")
            .UpdateBool(isSelected, "IsSelected")
            .UpdateEvent(() => SelectWaypoint(isSelected ? null : stop), "OnSelect");
        if (isSelected && SelectedRoute != null)
        {
            UpdateStopControls(node, SelectedRoute, stop);
            UpdateCargoChoice(node, stop);
        }
    }

    private void UpdateActionRow(LiveBindingEventTreeNode row, RouteWaypoint stop, RouteWaypointAction? action)
    {
        row.UpdateBool(action == null, "IsClearCargo").UpdateEvent(() => OnActionClicked(stop, action), "OnClick");
        action?.UpdateLiveBindings(row);
    }

    /// <summary>A row of the selected stop is removed; a row of another stop is copied to the selected one.</summary>
    private void OnActionClicked(RouteWaypoint stop, RouteWaypointAction? action)
    {
        // The cases for the selected stop must come first, or a click on its own rows would copy
        // them instead of removing them. A null row of another stop matches no case, so clearing
        // is never copied.
        switch (action)
        {
            case null when stop == SelectedWaypoint:
                SetClearCargo(stop, false);
                break;
            case not null when stop == SelectedWaypoint:
                stop.DeleteAction(action);
                break;
            case { IsResource: true }:
                // The copy takes the direction from LoadGood, not from the clicked action: with
                // LoadGood false, a clicked load order arrives as an unload order. Without a
                // selected stop nothing happens.
                SelectedWaypoint?.AddAction(action.Resource, LoadGood);
                break;
            case { IsUnit: true }:
                SelectedWaypoint?.AddAction(action.Unit, LoadGood);
                break;
        }
    }

    /// <summary>
    /// Of three stops the first can only move later, the last only earlier, and the middle one both
    /// ways. The index is tested before Waypoints[^1] is read, because that read throws on an empty
    /// list.
    /// </summary>
    private void UpdateStopControls(LiveBindingEventTreeNode node, Route route, RouteWaypoint stop) => node
        .UpdateEvent(() => SetClearCargo(stop, !stop.ClearCargoAfterUnloading), "OnToggleClearCargoAfterUnloading")
        .UpdateEvent(() => DeleteWaypoint(stop), "OnDelete")
        .UpdateBool(stop.Actions.Count > MostActionsWithoutWarning, "ShowTooManyActionsWarning")
        .UpdateBool(route.IndexOf(stop) > 0, "CanOrderEarlier")
        .UpdateBool(route.IndexOf(stop) >= 0 && stop != route.Waypoints[^1], "CanOrderLater")
        .UpdateEvent(() => route.ShiftWaypoint(stop, -1), "OnOrderEarlier")
        .UpdateEvent(() => route.ShiftWaypoint(stop, 1), "OnOrderLater");

    /// <summary>
    /// The handlers read LoadGood when a good or unit is clicked, not when the list is drawn, so a
    /// switch of direction applies to the next pick at once.
    /// </summary>
    private void UpdateCargoChoice(LiveBindingEventTreeNode node, RouteWaypoint stop)
    {
        node.UpdateBool(ShowGoodTypeResource, "ShowGoodTypeResource")
            .UpdateBool(!ShowGoodTypeResource, "ShowGoodTypeUnit")
            .UpdateEvent(() => ShowGoodTypeResource = true, "OnShowGoodTypeResource")
            .UpdateEvent(() => ShowGoodTypeResource = false, "OnShowGoodTypeUnit")
            .UpdateBool(LoadGood, "LoadGood")
            .UpdateBool(!LoadGood, "UnloadGood")
            .UpdateEvent(() => LoadGood = true, "OnLoadGood")
            .UpdateEvent(() => LoadGood = false, "OnUnloadGood");
        // Only the chosen one of the two lists is filled, and both take their entries from the
        // stop's own island.
        if (ShowGoodTypeResource)
        {
            var storage = node.T("IslandStorage");
            storage.T("Tabs").UpdateTabs(ShownResourceCategory, category => ShownResourceCategory = category);
            stop.Island.Storage.UpdateLiveBindings(storage.T("Resources"), ShownResourceCategory, good => stop.AddAction(good, LoadGood));
        }
        else
        {
            stop.Island.Units.UpdateLiveBindings(node.T("IslandUnits"), unit => stop.AddAction(unit, LoadGood));
        }
    }
}
