/*
 * Keeps the state of the building dialog and publishes it to live bindings. Each call of
 * UpdateConstructionDialog refreshes the tabs, the cards of SelectedTab, the material balances
 * and, without quick selection, the details of SelectedBuilding. Clicks come back through the
 * handlers bound there and change the tab or the building, which the next update shows. The two
 * move together: a selected building belongs to the selected tab, and code that changes either
 * must keep it so.
 */
using static Solvane.Game.Economy.EnumResource;

namespace Solvane.Game.Economy;

// The dialog in which a building is chosen: a tab for each tier.
public sealed partial class ConstructionManager
{
    private const int MaterialSlots = 3;

    /// <summary>
    /// Indexed by the tier's number, so the rows must follow the values of EnumPopulationTier. A
    /// row longer than MaterialSlots would lose its tail.
    /// </summary>
    private static readonly EnumResource[][] MaterialsOfTab =
        [[Wood, Plank], [Plank, Stone], [Coin, Plank, Stone], [Coin, Brick, Tool], [Coin, Marble, Tool]];

    private readonly PreferenceSwitch _quickSelection = new("Construction.QuickSelection", ["Construction", "QuickSelection"]);
    private readonly PreferenceSwitch _showBuildingCounts = new("Construction.ShowBuildingCounts", ["Construction", "ShowBuildingCounts"]);

    public EnumPopulationTier SelectedTab { get; private set; }

    public GameEntityData? SelectedBuilding { get; private set; }

    /// <summary>One tap on a building starts placing it, instead of showing it first.</summary>
    public bool QuickSelection
    {
        get => _quickSelection.IsOn;
        set => _quickSelection.IsOn = value;
    }

    public bool ShowBuildingCounts
    {
        get => _showBuildingCounts.IsOn;
        set => _showBuildingCounts.IsOn = value;
    }

    /// <summary>
    /// Built on first use and then kept, so the prefabs must be loaded by then, and later changes
    /// to their unlock data go unseen. The unlock amount sorts first; order value and then cost
    /// only break ties. A tier without buildings gives an empty list, not an error.
    /// </summary>
    private ILookup<EnumPopulationTier, GameEntityData> BuildingCache => field ??= GameEntityPrefabManager.Instance.Entities
        .Where(building => building.IsBuildable)
        .OrderBy(building => (building.UnlockAmount, building.UnlockOrderValue, building.TotalCostAmount))
        .ToLookup(building => building.UnlockTier);

    /// <summary>
    /// Beyond Wendrel, a tier opens once its MaxPopulation is above zero, and owning any perk opens
    /// them all.
    /// </summary>
    public static bool BuildingsForTierUnlocked(EnumPopulationTier tier) =>
        tier == EnumPopulationTier.Wendrel || PopulationManager.Instance.MaxPopulation(tier) > 0 || !AscensionManager.Instance.IsFirstGame;

    public void ToggleQuickSelection() => QuickSelection = !QuickSelection;

    public void ToggleShowBuildingCounts() => ShowBuildingCounts = !ShowBuildingCounts;

    /// <returns>False when the building's tab is not open yet.</returns>
    public bool SelectBuilding(GameEntityData building)
    {
        // A refusal leaves the earlier building and tab as they were.
        var isOpen = BuildingsForTierUnlocked(building.UnlockTier);
        if (isOpen)
        {
            (SelectedBuilding, SelectedTab) = (building, building.UnlockTier);
        }

        return isOpen;
    }

    public void UpdateConstructionDialog()
    {
        // A new game closes tabs that the last one had opened.
        if (!BuildingsForTierUnlocked(SelectedTab))
        {
            (SelectedBuilding, SelectedTab) = (null, EnumPopulationTier.Wendrel);
        }

        // The handler below captures this copy, so it starts the building shown at this update
        // even if the selection has changed since.
        var selected = SelectedBuilding;
        var node = LiveBindingManager.T("Construction")
            .UpdateArray(Helper.EnumToArray<EnumPopulationTier>(), UpdateTab, "Tabs")
            .UpdateList(BuildingCache[SelectedTab], UpdateCard, "Buildings")
            .UpdateEvent(selected == null ? null : () => BeginConstruction(selected), "OnBeginConstruction")
            .UpdateBool(selected != null && !QuickSelection, "HasSelectedBuilding");
        var materials = MaterialsOfTab[(int)SelectedTab];
        for (var slot = 0; slot < MaterialSlots; slot++)
        {
            // Past the row's end this passes the enum's zero value, as in slot 2 of a row with two
            // goods; UpdateMaterial sets no icon or balance for None.
            UpdateMaterial(node.T("Material").Item(slot), materials.ElementAtOrDefault(slot));
        }

        if (selected != null && !QuickSelection)
        {
            UpdateHint(node, selected);
            ShowInFieldPanel(selected, times: 1, field: null);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _quickSelection.Load();
        _showBuildingCounts.Load();
    }

    private static void UpdateMaterial(LiveBindingEventTreeNode node, EnumResource good)
    {
        if (node.IfUpdateBool(good != None))
        {
            node.UpdateSprite(SpriteMappingManager.Instance.ResourceToIcon(good), "Icon")
                .UpdateInt(Treasury.GetResourceStorage(good).Balance, "Balance");
        }
    }

    private static void UpdateHint(LiveBindingEventTreeNode node, GameEntityData building)
    {
        // The first obstacle wins: a locked building that is also on its limit shows only the
        // unlock hint.
        var obstacle = building switch
        {
            { IsUnlocked: false } => UnlockHint(building),
            { FertilityAvailable: false } => Text("Construction/HintFertility", building.NeededFertility.Name()),
            { DepositAvailable: false } => Text("Construction/HintDeposit", building.NeededDeposit.Name()),
            { IsOnLimit: true } => Text("Construction/HintLimit"),
            _ => null,
        };
        // The monument's hint warns without blocking: the building still counts as buildable, and
        // a real obstacle takes the hint's place.
        var warning = obstacle == null && building.IsOversized ? Text("Construction/HintMonument") : null;
        node.UpdateBool(warning != null, "BuildHintIsWarning")
            .UpdateBool(obstacle == null, "SelectedBuildingIsBuildable")
            .UpdateBool((obstacle ?? warning) != null, "ShowBuildHint")
            .UpdateString(obstacle ?? warning ?? "", "BuildHint");
    }

    private void UpdateTab(LiveBindingEventTreeNode node, EnumPopulationTier tier)
    {
        var isOpen = BuildingsForTierUnlocked(tier);
        node.UpdateObject(PopulationManager.Instance.PopulationTierDatas[(int)tier])
            .UpdateBool(isOpen, "CanBeSelected")
            .UpdateBool(tier == SelectedTab, "IsSelected")
            .UpdateEvent(isOpen ? () => SelectTab(tier) : null, "OnSelect");
    }

    /// <summary>The details below the list are always of a building in it, so a building of another tab is let go.</summary>
    private void SelectTab(EnumPopulationTier tier)
    {
        // Choosing the tab that is already open keeps the building.
        if (SelectedBuilding?.UnlockTier != tier)
        {
            SelectedBuilding = null;
        }

        SelectedTab = tier;
    }

    private void UpdateCard(LiveBindingEventTreeNode node, GameEntityData building)
    {
        building.UpdateLiveBindingsForConstruction(node);
        node.UpdateBool(building == SelectedBuilding, "IsSelected").UpdateEvent(() => OnCardClicked(building), "OnClick");

        var count = IslandManager.Instance.ActiveIsland.BuildingCounts[building];
        // The count needs both the setting and at least one such building on the active island.
        node.T("Ratio").UpdateBool(ShowBuildingCounts && count > 0).UpdateInt(count).UpdateBool(building == SelectedBuilding, "Selected");
    }

    private void OnCardClicked(GameEntityData building)
    {
        // Must be worked out before the assignment below: afterwards the building would always
        // equal the selection, and the first click would start placing without showing the
        // details.
        var startsPlacing = QuickSelection || building == SelectedBuilding;
        SelectedBuilding = building;
        if (startsPlacing)
        {
            BeginConstruction(building);
        }
    }
}
