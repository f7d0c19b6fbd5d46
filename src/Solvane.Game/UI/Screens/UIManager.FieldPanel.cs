/*
 * Fills the "Selection" node of the binding tree from the selected field and paints the marks that
 * belong to it. While the panel is open and nothing is being built, OnFrame calls UpdateSelection,
 * which starts from an empty overlay and pushes the header, then the production part, then the
 * camp part. The order counts for the overlay, because a later mark on a field replaces an earlier
 * one. The production and camp methods also take a bare instance, so they can describe a building
 * that does not stand on the map.
 */
namespace Solvane.Game.UI;

// The panel that describes the selected field and what stands on it.
public sealed partial class UIManager
{
    /// <summary>
    /// OpenFieldMenu sets it after closing everything else, and HideFieldPanel sets it to null. It
    /// can be null with the panel open, since OpenFieldMenu accepts null.
    /// </summary>
    public GridField? SelectedField { get; private set; }

    private static LiveBindingEventTreeNode Selection => LiveBindingManager.T("Selection");

    public void UpdateSelection()
    {
        ClearOverlay();
        if (SelectedField is not { } field)
        {
            return;
        }

        // Painted first so that the range or the camp's sector can replace it. A building with
        // range 2, for example, marks its own field Clear, and this mark disappears.
        SetOverlayTile(field, field.IsUnlocked ? EnumSelectionState.Success : EnumSelectionState.Enemy);
        // A hidden field counts as empty here, so neither the pipette nor the production and camp
        // parts give away what stands on it.
        var entity = IsHidden(field) ? null : field.Object;
        var (name, description, icon) = Describe(field);
        Selection.UpdateString(name, "Name")
            .UpdateString(description, "Description")
            .UpdateSprite(icon, "Icon")
            .UpdateBool(entity is { Prefab.CanBeBuildOnCurrentIsland: true }, "CanBePipetted")
            .UpdateEvent(entity == null ? null : () => Construction.BeginConstruction(entity.Prefab), "OnPipette");
        UpdateSelectionProduction(field, entity?.Instance, drawRange: true);
        UpdateSelectionCamp(entity?.Instance);
    }

    /// <summary>Shows what a building does: one that stands on the field, or the prototype of one about to be built.</summary>
    public void UpdateSelectionProduction(GridField? selectedField, SceneObject? shownInstance, bool drawRange)
    {
        // The construction dialog shows a prototype with no field in mind. Outside it, a missing
        // field means that the player has yet to choose one.
        var isInDialog = OpenDialogIdentifier == EnumDialog.Construction;
        var awaitsField = selectedField == null && !isInDialog;
        new ProductionPanel(Selection, selectedField, isPreview: IsBuildOpen || isInDialog, awaitsField).Show(shownInstance);
        if (drawRange && shownInstance != null)
        {
            DrawRangeDisplay(ComputeRangeDisplay(selectedField, shownInstance));
        }
    }

    public void UpdateSelectionCamp(SceneObject? shownInstance)
    {
        // Both patterns are false for a null camp, so the flags are pushed before the early
        // return: a field without a camp thereby switches off what the last selection had switched
        // on.
        var camp = shownInstance?.GetComponent<EnemyCamp>();
        Selection.UpdateBool(camp is { IsUnderSiege: false }, "HasUnsiegedCamp")
            .UpdateBool(camp is { IsUnderSiege: true }, "HasSiegedCamp");
        if (camp == null)
        {
            return;
        }

        var node = Selection.T("Camp")
            .UpdateList(camp.Units.OrderBy(stack => GarrisonManager.Instance.TargetPriority(stack.Type)), "Units")
            .UpdateEvent(() => OpenBattleDialog(camp, EnumDialog.BattleResult), "Result", "OnClick")
            .UpdateEvent(() => OpenBattleDialog(camp, EnumDialog.BattlePreparation), "Battle", "OnClick");
        if (camp.BattleResult is { } battle)
        {
            var attackers = battle.AttackingUnits.OrderBy(stack => stack.TargetPriority);
            node.UpdateObject(battle, "Result")
                .UpdateBool(camp.IsBattleOver, "IsBattleOver")
                .UpdateFloat(camp.ExecutionProgress, "BattleProgress")
                .UpdateString(Helper.SecondsToTimeString(camp.SecondsToNextExecution), "RemainingBattleDuration")
                .UpdateList(attackers, (item, stack) => item.UpdateObject(stack.Data).UpdateInt(stack.UnitCount, "Count"), "Attacker");
        }

        // Runs last, so the sector's marks win over the selection mark. The camp's own field turns
        // Clear while the rest of its sector shows as Enemy; without a guarded sector the loop
        // does nothing.
        foreach (var field in camp.GuardedSector?.Fields ?? [])
        {
            SetOverlayTile(field, field == camp.Field ? EnumSelectionState.Clear : EnumSelectionState.Enemy);
        }
    }

    /// <summary>Moves one good of the selected building's buffer to the island.</summary>
    public void CollectSelectionStorage(int index, EnumStorageType storageType)
    {
        // The index is checked against the buffer as it is now, which may have changed since the
        // list was drawn: with two goods left, index 2 does nothing. The good found there only
        // supplies the type to filter by.
        if (SelectedField?.Object?.Instance.GetComponent<InternalStorage>() is { } buffers && index < buffers.Buffer(storageType).Count)
        {
            buffers.TransferToIsland(storageType, filter: buffers.Buffer(storageType)[index].Type);
        }
    }

    private static (string Name, string Description, Sprite? Icon) Describe(GridField field)
    {
        var icons = SpriteMappingManager.Instance;
        // The first matching arm wins, so the order is a ranking: hidden, object, gatherers'
        // display, deposit, bare tile. A building on a deposit is thus described as the building.
        // The list pattern needs at least one gatherer, and the first of them supplies the icon
        // for all.
        var ((name, description), icon) = field switch
        {
            _ when IsHidden(field) => (EnumTileType.None.NameDescription(), Sprite.Named("symbols/search")),
            { Object.Prefab: { } thing } => ((thing.DisplayName, thing.Description), thing.Icon),
            _ when Harvester.ShowingDisplaysOn(field) is [var first, ..] gatherers =>
                (DescribeGathering(field, gatherers), Sprite.Named($"gather/{first.GatherDisplayKind}")),
            { IsDeposit: true } => (field.DepositType.NameDescription(), icons.DepositToIcon(field.DepositType)),
            _ => (field.VirtualTileType.NameDescription(), icons.TileTypeToIcon(field.VirtualTileType)),
        };
        return (name, description, icon);
    }

    /// <summary>
    /// Names the animals or plants of each gatherer that shows them on the field, and says what each text says of them. A deposit
    /// beneath them that none of them works is told of last: the header keeps to what stands on top, and stays short enough to read.
    /// </summary>
    private static (string Name, string Description) DescribeGathering(GridField field, IReadOnlyList<Harvester> gatherers)
    {
        var shown = gatherers.Select(static gatherer => gatherer.GatherDisplayNameDescription).ToList();
        var description = string.Join(" ", shown.Select(static each => each.Description));
        if (field.IsDeposit && !gatherers.Any(gatherer => gatherer.ShowsDepositOf(field)))
        {
            var deposit = field.DepositType;
            var beneath = Trans.TranslateFormat("Strings", "Gathering/Deposit", deposit.Name());
            description += $" {beneath} {deposit.NameDescription().Description}";
        }

        // Two gatherers named A and B give the name "A, B", while their descriptions follow each
        // other as sentences.
        return (string.Join(", ", shown.Select(static each => each.Name)), description);
    }

    private void OpenBattleDialog(EnemyCamp camp, EnumDialog dialog)
    {
        // The camp is selected before the dialog opens, because both battle dialogs are filled
        // from BattleManager and not from an argument.
        BattleManager.Instance.SelectCamp(camp);
        OpenDialog(dialog);
    }
}
