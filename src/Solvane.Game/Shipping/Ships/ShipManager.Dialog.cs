/*
 * Binds the ship dialog to one selected ship. OpenShipDialog stores the ship and resets the tab
 * and the load limit, then UpdateLiveBindings fills the node tree from that state and attaches the
 * click handlers. The open tab decides whether travel targets, the island's units or its goods are
 * bound. Handlers that move cargo go through ship.InPort, while sailing orders end in
 * GameManager.OnPlayerAction.
 */
namespace Solvane.Game.Shipping;

// The dialog of one ship.
public sealed partial class ShipManager
{
    public EnumShipTab ShipTab { get; private set; }

    public Ship? SelectedShip { get; private set; }

    /// <summary>
    /// OpenShipDialog leaves this alone, so the category chosen for one ship is still open for the
    /// next.
    /// </summary>
    public EnumResourceCategory ShownResourceCategory { get; private set; } = EnumResourceCategory.Material;

    /// <summary>The most that one click loads or unloads.</summary>
    public int MaxBalanceToLoad { get; set; }

    /// <summary>
    /// The state is set before the dialog opens, because binding does nothing without a ship. A
    /// StorageSize of 40 starts the limit at 40, which LimitText shows as "40/40".
    /// </summary>
    public void OpenShipDialog(Ship ship)
    {
        (SelectedShip, ShipTab, MaxBalanceToLoad) = (ship, EnumShipTab.Storage, ship.Data.StorageSize);
        UIManager.Instance.OpenDialog(EnumDialog.Ship);
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        // Scrapping the ship or a Reset leaves no selection. The local copy also ties most
        // handlers below to this ship, whatever is selected by the time they run.
        if (SelectedShip is not { } ship)
        {
            return;
        }

        var dialog = node.T("Ship")
            .UpdateObject(ship)
            .UpdateBool(ship.IsOnDiscovery, "IsOnDiscovery")
            .UpdateBool(ship.HasArrived && ShipTab != EnumShipTab.Travel, "ShowsLoading")
            .UpdateString(Trans.TranslateFormat("Strings", "Ship/Harbour", ship.Island.ShownName), "HarbourText")
            .UpdateBool(IslandManager.Instance.Islands.Count(island => island.IsDiscovered) > 1, "HasDestination")
            .UpdateBool(ship.CanMoveReverse, "CanTravelReverse")
            .UpdateEvent(() => TurnBack(ship), "OnTravelReverse")
            .UpdateList(ship.Slots, (row, slot) => row.UpdateEvent(() => Unload(slot), "OnClick"), "Slots");
        if (ShipTab == EnumShipTab.Travel)
        {
            UpdateTravelTargets(dialog, ship);
        }
        else
        {
            UpdateLoading(dialog, ship);
        }

        var routes = RouteManager.Instance.Routes;
        // The handler only stores the tab. The branch above follows it the next time this method
        // runs.
        dialog.T("Tab").UpdateTabs(ShipTab, tab => ShipTab = tab, "OnClick");
        dialog.UpdateBool(routes.Count > 0, "RoutesAvailable")
            .UpdateList(routes, UpdateRouteRow, "Routes")
            .UpdateEvent(ship.UnassignFromRoute, "CurrentRoute", "OnSelect");

        // Reads MaxBalanceToLoad when the cargo is moved, not when the row is bound, so the latest
        // limit counts.
        void Unload(ShipSlot slot) => ship.InPort(() => slot.Unload(ship.Island, MaxBalanceToLoad));
    }

    /// <summary>
    /// Looks up SelectedShip at the click, so a row clicked after the ship was scrapped does
    /// nothing.
    /// </summary>
    private void UpdateRouteRow(LiveBindingEventTreeNode row, Route route) =>
        row.UpdateObject(route).UpdateEvent(() => SelectedShip?.AssignToRoute(route), "OnSelect");

    private void UpdateTravelTargets(LiveBindingEventTreeNode dialog, Ship ship) => dialog.UpdateList(
        IslandManager.Instance.Islands.Where(island => island.IsDiscovered),
        (row, island) =>
        {
            island.UpdateLiveBindingsForIslandSelectionList(row);
            row.UpdateBool(island == ship.Island, "IsCurrentOfShip").UpdateEvent(() => Send(ship, island), "OnTravel");
        },
        "TravelTargets");

    private void UpdateLoading(LiveBindingEventTreeNode dialog, Ship ship)
    {
        var duration = Helper.SecondsToHumanTimeString(ship.MoveDuration);
        dialog.UpdateInt(ship.Data.StorageSize, "Limit")
            .UpdateInt(MaxBalanceToLoad, "MaxBalanceToLoad")
            .UpdateString($"{MaxBalanceToLoad}/{ship.Data.StorageSize}", "LimitText")
            .UpdateString(Trans.TranslateFormat("Strings", "Ship/EstimatedTravelTime", duration), "TravelDurationText")
            .UpdateEventWithFloatParameter(value => MaxBalanceToLoad = Helper.Round(value), "OnMaxBalanceToLoad");
        // Units and goods share the limit and the travel time bound above, but only one of the two
        // lists is bound.
        if (ShipTab == EnumShipTab.Units)
        {
            ship.Island.Units.UpdateLiveBindings(dialog.T("IslandUnits"), unit => ship.InPort(() => ship.LoadUnit(unit, MaxBalanceToLoad)));
            return;
        }

        dialog.T("IslandStorage", "Tabs").UpdateTabs(ShownResourceCategory, category => ShownResourceCategory = category);
        ship.Island.Storage.UpdateLiveBindings(
            dialog.T("IslandStorage", "Resources"),
            ShownResourceCategory,
            good => ship.InPort(() => ship.LoadResource(good, MaxBalanceToLoad)),
            hideEmpty: true);
    }

    private void TurnBack(Ship ship)
    {
        ship.MoveReverse();
        PlayShipSail();
        GameManager.OnPlayerAction();
    }

    /// <summary>
    /// Closes the dialog once the ship is under way, whereas TurnBack leaves it open.
    /// </summary>
    private void Send(Ship ship, Island island)
    {
        ship.Move(island);
        PlayShipSail();
        UIManager.Instance.CloseDialog();
        GameManager.OnPlayerAction();
    }
}
