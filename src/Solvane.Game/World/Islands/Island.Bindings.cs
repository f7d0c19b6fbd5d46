/*
 * Pushes the island's state into the nodes of the UI tree and hooks the UI's events up to it.
 * UpdateLiveBindings fills the full view and calls on UpdateLiveBindingsForIslandSelectionList,
 * UpdateConquest and UpdateOrdering for their shares, while SyncStorageToUI and SyncPopulationToUI
 * serve narrower views. Values are read at the moment of the call, so a view shows a change only
 * after another sync. The island being shown and the selected good are not kept here but come from
 * IslandManager.
 */
namespace Solvane.Game.World;

public sealed partial class Island
{
    private static SpriteMappingManager Icons => SpriteMappingManager.Instance;

    private bool IsCurrent => IslandManager.Instance.ActiveIsland == this;

    /// <summary>
    /// The first match wins: the active island gives 0 even if it is unconquered. Otherwise a
    /// discovered island with sectors left to win gives 2, and both a conquered and an undiscovered
    /// one give 1.
    /// </summary>
    private int ShownState => this switch
    {
        { IsCurrent: true } => 0,
        { IsDiscovered: true, IsConquered: false } => 2,
        _ => 1,
    };

    private IEnumerable<(Sprite? Icon, string Name)> FertilityIcons =>
        Fertilities.Select(fertility => (Icons.FertilityToIcon(fertility), fertility.Name()));

    private IEnumerable<(Sprite? Icon, string Name)> DepositIcons =>
        DepositTypes.Select(deposit => (Icons.DepositToIcon(deposit), deposit.Name()));

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        node.UpdateBool(IsSellable, "IsSellable")
            .UpdateInt(ShownState, "State")
            .UpdateBool(PopulationCount > 0, "HasPopulation");
        Population.SyncStatsToUI(node.T("Population").UpdateSprite(Icons.PopulationToIcon(MaxPopulationTier), "Icon"));
        node.T("Size").UpdateInt(MapSettings.MapSize.X, "Value");
        // Busy units are added in brackets only if there are any: 12 idle and 3 busy give "12
        // (+3)", 12 idle alone give "12".
        node.T("Units")
            .UpdateString($"{UnitCount}", "FillString")
            .UpdateString(UnitBusyCount > 0 ? $"{UnitIdleCount} (+{UnitBusyCount})" : $"{UnitIdleCount}", "Stats");
        node.UpdateBool(Fertilities.Count > 0, "HasFertilities")
            .UpdateList(FertilityIcons, UpdateIcon, "Fertilities")
            .UpdateBool(DepositTypes.Count > 0, "HasDeposits")
            .UpdateList(DepositIcons, UpdateIcon, "Deposits")
            .UpdateEventWithStringParameter(name => Name = name, "OnNameChange");
        UpdateLiveBindingsForIslandSelectionList(node);
        UpdateConquest(node);
        node.UpdateString($"{BuildingCount}", "Buildings", "FillString");
        if (!node.IfUpdateBool(IsDiscovered, "IsDiscovered"))
        {
            node.UpdateString(Helper.SecondsToHumanTimeString(GameTimeManager.RemainingSecondsToTick(DiscoveredAt)), "DiscoveredIn");
        }

        node.UpdateEvent(() => IslandManager.Instance.SetIslandActive(this), "OnTravel")
            .UpdateEvent(() => UIManager.Instance.OpenIslandSellDialog(this), "OnPrepareSell")
            .UpdateEvent(UIManager.Instance.ExecuteIslandSell, "OnSell");
        UpdateOrdering(node);
    }

    public void UpdateLiveBindingsForIslandSelectionList(LiveBindingEventTreeNode node) => node
        .UpdateList(FertilityIcons.Concat(DepositIcons), UpdateIcon, "FertilitiesAndDeposits")
        .UpdateBool(IsCurrent, "IsCurrent")
        .UpdateString(Name, "Name");

    public void SyncStorageToUI(LiveBindingEventTreeNode node)
    {
        var islands = IslandManager.Instance;
        Storage.UpdateLiveBindings(node.T("Resources"), islands.ShownIslandStorageCategory, islands.SetShownResourceDetails);
        // The limit is read from a single entry, which can stand for the whole store as long as
        // the goods share one cap, as the constructor sets them up.
        node.UpdateString(Trans.TranslateFormat("Strings", "IslandStorage/Limit", Storage[0].Cap), "SizeText");

        var good = islands.ShownResourceDetails;
        // Goes over the goods of the shown category, empty ones included, to mark the selected one
        // and those in stock.
        node.UpdateList(
            Storage.StorageItemsOfCategory(islands.ShownIslandStorageCategory, hideEmpty: false),
            (entry, item) => entry.UpdateBool(item.Type == good, "IsSelected").UpdateBool(!item.IsEmpty, "IsInStock"),
            "Resources");
        var selection = node.T("Selection").UpdateSprite(Icons.ResourceToIcon(good), "Icon").UpdateString(good.DisplayName(), "Name");
        // A good without an entry in this storage leaves the history untouched.
        Storage.GetResourceStorage(good)?.UpdateHistoryLiveBindings(selection);
    }

    public void SyncPopulationToUI(LiveBindingEventTreeNode node) => node.UpdateObject(Population, "Population");

    private static void UpdateIcon(LiveBindingEventTreeNode item, (Sprite? Icon, string Name) kind) =>
        item.UpdateSprite(kind.Icon, "Icon").UpdateString(kind.Name, "Name");

    private void UpdateConquest(LiveBindingEventTreeNode node)
    {
        EnemyCamp? finished = null;
        if (node.IfUpdateBool(IsConquered, "IsConquered"))
        {
            node.UpdateString($"{TotalSolvaneValue}", "SolvaneValue", "FillString");
        }
        else
        {
            // Takes the first camp whose siege has been fought out in a sector not yet conquered.
            // A centre without an object or without a camp yields null, which the pattern in the
            // last step rejects.
            finished = Sectors.Values
                .Where(sector => !sector.IsConquered)
                .Select(sector => sector.Center.Object?.Instance.GetComponent<EnemyCamp>())
                .FirstOrDefault(camp => camp is { IsUnderSiege: true, IsBattleOver: true });
            // A lost battle still counts as finished, so HasFinishedBattle can be true while
            // HasWon is false. The cast keeps the share from being cut to a whole number: 30 of
            // 120 fields give 0.25, not 0.
            node.T("Sectors")
                .UpdateBool(finished is { BattleResult.HasWon: true }, "HasWon")
                .UpdateBool(finished != null, "HasFinishedBattle")
                .UpdateString(Helper.Percentage(SectorConqueredFieldCount / (float)SectorFieldCount), "FillString");
        }

        // The handler keeps the camp found in this sync. With none, as on a conquered island, it
        // only switches to the island and leaves the camera move out.
        node.UpdateEvent(() => JumpToBattle(finished?.Field), "OnJumpToBattle");
    }

    private void JumpToBattle(GridField? battlefield)
    {
        // The switch comes first, so that the camera is moved with this island already active.
        IslandManager.Instance.SetIslandActive(this);
        if (battlefield != null)
        {
            InputManager.Instance.MoveCameraTo(battlefield.Position);
        }
    }

    private void UpdateOrdering(LiveBindingEventTreeNode node)
    {
        var islands = IslandManager.Instance;
        // An island that is not in the list gets -1, which turns both directions off. Of three
        // islands, index 0 can only move later and index 2 only earlier. The handlers hold on to
        // this index, so the node must be synced again after a swap.
        var index = islands.Islands.IndexOf(this);
        node.UpdateBool(index > 0, "CanOrderEarlier")
            .UpdateBool(index >= 0 && index < islands.CurrentIslandCount - 1, "CanOrderLater")
            .UpdateEvent(() => islands.SwapIslands(index, index - 1), "OnOrderEarlier")
            .UpdateEvent(() => islands.SwapIslands(index, index + 1), "OnOrderLater");
    }
}
