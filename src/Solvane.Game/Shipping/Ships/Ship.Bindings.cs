/*
 * Shows a ship in its dialog, in ship lists and in lists where one is picked for a task. The
 * dialog and the picking rows both build on UpdateLiveBindingsForShipList and then add or replace
 * bindings, so the order of the calls matters. Times and states are derived from the arrival tick
 * and the queued route event at each update.
 */
namespace Solvane.Game.Shipping;

public sealed partial class Ship
{
    public void OpenShipDialog() => ShipManager.Instance.OpenShipDialog(this);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        node.UpdateEventWithStringParameter(name => Name = name, "OnNameChange");
        UpdateLiveBindingsForShipList(node);
        // The ship's data writes "Sinkable" for its type, so the ship's own value must come after
        // it: a sinkable type on discovery has to end up as false.
        node.UpdateObject(Data)
            .UpdateBool(Data.Sinkable && !IsOnDiscovery, "Sinkable")
            .UpdateBool(HasCargo, "HasCargo")
            .UpdateEvent(() => ShipManager.Instance.DestroyShip(this), "OnDestroy")
            .UpdateEvent(SacrificeCargo, "OnSacrificeCargo");
        if (Route != null)
        {
            node.UpdateObject(Route, "CurrentRoute")
                .UpdateString(Trans.TranslateFormat("Strings", "Ship/CurrentTradeRouteHint", Route.Name), "RouteHint");
        }

        if (!HasArrived)
        {
            // A ship on discovery gets a text that does not name its destination, which is still
            // undiscovered.
            var travel = IsOnDiscovery
                ? Trans.Translate("Strings", "Ship/OnDiscovery")
                : Trans.TranslateFormat("Strings", "Ship/TravelTime", Island.ShownName);
            node.UpdateString(travel, "TravelText").UpdateString(Helper.SecondsToHumanTimeString(ArrivesIn), "ArrivesAt");
        }
    }

    public void UpdateLiveBindingsForShipList(LiveBindingEventTreeNode node)
    {
        node.UpdateSprite(Data.Icon, "Icon")
            .UpdateString(Name, "Name")
            .UpdateBool(IsIdle, "IsIdle")
            .UpdateBool(HasArrived, "HasArrived")
            .UpdateBool(HasRoute, "HasRoute")
            .UpdateList(Slots, UpdateLiveBindingsForShipSlot, "Slots")
            .UpdateEvent(OpenShipDialog, "OnSelect");
        if (node.IfUpdateBool(!IsIdle, "TimeText"))
        {
            // A ship that lies at a stop counts down to its next step, any other to its arrival.
            // With 100 of the 300 seconds at a stop gone, 200 are shown.
            var seconds = HasArrived && Execution != null ? GameTimeManager.RemainingSecondsToTick(Execution.TriggersAtTick) : ArrivesIn;
            node.UpdateString(Helper.SecondsToTimeString(seconds), "TimeText");
        }
    }

    /// <summary>A row of a list from which a ship is picked for a task; only its icon leads to the ship's own dialog.</summary>
    public void UpdateLiveBindingsForChoice(LiveBindingEventTreeNode node, Action onSelect)
    {
        UpdateLiveBindingsForShipList(node);
        // Has to follow the list bindings, which tie "OnSelect" to the ship's dialog; here the
        // task takes that event over.
        node.UpdateEvent(OpenShipDialog, "OnClickIcon").UpdateEvent(onSelect, "OnSelect");
    }

    /// <summary>
    /// The order asks for a whole slot's worth. Whether the ship is in port is tested at the click,
    /// as it may have sailed since the row was drawn.
    /// </summary>
    public void UpdateLiveBindingsForShipSlot(LiveBindingEventTreeNode node, ShipSlot slot) =>
        node.UpdateObject(slot).UpdateEvent(() => InPort(() => slot.Unload(Island, Data.StorageSize)), "OnClick");

    /// <summary>Carries out a player's order that a ship at sea must ignore.</summary>
    internal void InPort(Action order)
    {
        if (HasArrived)
        {
            order();
        }
    }

    /// <summary>
    /// Works at sea too, since it does not pass through InPort. ClearCargo does not report a player
    /// action itself, because ships on a route also call it, so that is done here.
    /// </summary>
    private void SacrificeCargo()
    {
        ClearCargo();
        GameManager.OnPlayerAction();
    }
}
