/*
 * Feeds these dialogs from the manager's islands and from ShipManager, and remembers which tab and
 * which good the player has chosen. Each Sync method reads the current choices and writes the
 * matching rows, handing the details of a row to the island or ship itself. The tab callbacks only
 * store a new choice, so the rows follow at the next sync. OnStarted must run before the
 * reordering toggle works, because it hooks up its event.
 */
namespace Solvane.Game.World;

// The dialogs that show islands: their list, the active one's storage, and all ships by island.
public sealed partial class IslandManager
{
    public EnumResourceCategory ShownIslandStorageCategory { get; set; }

    public EnumShipCategory ShownShipCategory { get; set; }

    public EnumResource ShownResourceDetails { get; private set; } = EnumResource.Wood;

    public bool ShowIslandReordering
    {
        get;
        set
        {
            // Tells the UI at once, so a change of mode needs no full sync.
            field = value;
            LiveBindingManager.T("Islands").UpdateBool(value, "ShowIslandReordering");
        }
    }

    public void SetShownResourceDetails(EnumResource resource) => ShownResourceDetails = resource;

    public void ToggleShowIslandReordering() => ShowIslandReordering = !ShowIslandReordering;

    public void SyncToUI(bool syncIslandList)
    {
        var node = LiveBindingManager.T("Islands")
            .UpdateBool(ShipManager.Instance.HasShips, "HasShips")
            .UpdateBool(HasFreeIslandSlot, "HasFreeIslandSlot")
            .UpdateBool(HasFreeIslandSlot && ShipManager.Instance.HasShips, "CanSearch")
            .UpdateString(Trans.TranslateFormat("Strings", "Islands/SlotLimit", CurrentIslandCount, MaxIslandCount()), "IslandCountText");

        // A threshold of 0 means that population has no further slot to offer; the tier is then
        // not shown.
        var (tier, threshold) = NextIslandSlotFromPopulation();
        if (node.IfUpdateBool(threshold > 0, "FreeIslandByPopulation"))
        {
            node.T("FreeIslandByPopulation")
                .UpdateSprite(SpriteMappingManager.Instance.PopulationToIcon(tier), "Icon")
                .UpdateString(tier.DisplayName(), "Name")
                .UpdateString($"{threshold}", "Threshold");
        }

        node.UpdateString($"{NextIslandSlotsFromSolvanePoints()}", "IslandSlotsFromSolvanePoints", "NextThreshold")
            .UpdateObject(ActiveIsland, "Current");
        // The rows are left as they are unless the caller asks for them, so a change in the
        // islands or their order needs a sync with true.
        if (syncIslandList)
        {
            node.UpdateBool(CurrentIslandCount > 1, "CanReorderIslands").UpdateList(Islands, "Islands");
        }
    }

    public void SyncIslandStorageToUI(LiveBindingEventTreeNode node)
    {
        ActiveIsland.SyncStorageToUI(node);
        node.T("Tabs").UpdateTabs(ShownIslandStorageCategory, category => ShownIslandStorageCategory = category);
    }

    public void SyncShipsToUI()
    {
        var node = LiveBindingManager.T("ShipList").UpdateBool(ShipManager.Instance.HasShips, "HasShips");
        node.T("Tabs").UpdateTabs(ShownShipCategory, category => ShownShipCategory = category);

        var ships = ShipManager.Instance.Ships.FilteredGroups(ship => ship.Island, IsInShownCategory);
        // The tab per island lists all islands, even those without ships, while the others keep
        // only islands with a matching ship. If one of three islands has idle ships, the idle tab
        // has one row and the first tab three.
        var shown = Islands.Where(island => ShownShipCategory == EnumShipCategory.PerIsland || ships.ContainsKey(island));
        node.UpdateList(shown, (item, island) => UpdateHarbour(item, island, ships.GetValueOrDefault(island, [])), "Islands");
    }

    protected override void OnStarted()
    {
        // Goes through the setter, so the UI starts out with the mode switched off.
        ShowIslandReordering = false;
        LiveBindingManager.T("Islands").UpdateEvent(ToggleShowIslandReordering, "OnToggleShowIslandReordering");
    }

    /// <summary>
    /// Ships with a route are left out of the travelling and per-island tabs and belong to the
    /// route tab. A ship without one that has arrived drops out of travelling but stays in the tab
    /// per island.
    /// </summary>
    private bool IsInShownCategory(Ship ship) => ShownShipCategory switch
    {
        EnumShipCategory.Route => ship.HasRoute,
        EnumShipCategory.Idle => ship.IsIdle,
        EnumShipCategory.Travelling => !ship.HasRoute && !ship.HasArrived,
        _ => !ship.HasRoute,
    };

    /// <summary>
    /// An undiscovered island appears under its placeholder name and gets no click handler, so it
    /// can't be entered from here. Ships are sorted by time to arrival, and those that tie by name.
    /// </summary>
    private void UpdateHarbour(LiveBindingEventTreeNode node, Island island, List<Ship> ships) => node
        .UpdateString(island.ShownName, "Name")
        .UpdateBool(island == ActiveIsland, "IsCurrent")
        .UpdateEvent(island.IsDiscovered ? () => SetIslandActive(island) : null, "OnClick")
        .UpdateString($"{ships.Count}", "ShipCount")
        .UpdateList(
            ships.OrderBy(ship => ship.ArrivesIn).ThenBy(ship => ship.Name),
            (row, ship) => ship.UpdateLiveBindingsForShipList(row),
            "ShipsOfIsland");
}
