/*
 * Turns the current selection into what the player sees. OnStarted ties the buttons to the methods
 * that start, confirm or leave a mode. OnFrame then writes the mode to the live bindings and,
 * while a mode is active, clears and redraws the marks on the ground. The preview objects are not
 * redone per frame: UpdatePreviews rebuilds them when the selection changes.
 */
namespace Solvane.Game.Economy;

// Shows what confirming would do: a preview on each selected field, and marks on the ground.
public sealed partial class ConstructionManager
{
    /// <summary>Just enough to sort a preview in front of the building it would replace.</summary>
    private const float BuildingPreviewDrop = 0.0001f;

    /// <summary>A plant stands on its foot, which has to come down for it to look centred.</summary>
    private const float PlantPreviewDrop = 0.19f;

    public required Tile SingleTile { get; init; }

    public required Tile OverbuildTile { get; init; }

    /// <summary>One preview; its first child shows the picture.</summary>
    public required Template ConstructionPreview { get; init; }

    protected override void OnStarted() => LiveBindingManager.T("Construction")
        .UpdateEvent(ExecuteBuild, "OnExecuteBuild")
        .UpdateEvent(EndConstruction, "OnCancelBuild")
        .UpdateEvent(ResetConstruction, "OnBackToDialog")
        .UpdateEvent(BeginDestruction, "OnBeginDestruction")
        .UpdateEvent(ExecuteDestruction, "OnExecuteDestruction")
        .UpdateEvent(EndDestruction, "OnCancelDestruction")
        .UpdateEvent(ToggleQuickSelection, "OnToggleQuickSelection")
        .UpdateEvent(ToggleShowBuildingCounts, "OnToggleShowBuildingCounts");

    protected override void OnFrame()
    {
        if (!GameManager.IsSaveFileValid)
        {
            return;
        }

        var node = LiveBindingManager.T("Construction")
            .UpdateBool(IsConstructing, "IsConstructing")
            .UpdateBool(IsDestructing, "IsDestructing")
            .UpdateBool(IsConstructing || IsDestructing, "IsActive")
            .UpdateBool(_selectedFields.Count > 0, "HasSelection");
        if (SelectedBuildingToBuild is { } building)
        {
            UpdateConstructionUI(node, building);
        }
        else if (IsDestructing)
        {
            UpdateConfirmText(node, "Hud/Demolish");
            UpdateDestructionUI();
        }
    }

    /// <summary>
    /// drawRange is false because UpdateConstructionUI draws the marks of the whole selection
    /// itself.
    /// </summary>
    private static void ShowInFieldPanel(GameEntityData building, int times, GridField? field)
    {
        building.UpdateLiveBindings(times, LiveBindingManager.T("Selection"));
        UIManager.Instance.UpdateSelectionProduction(field, building.Prefab.Prototype, drawRange: false);
    }

    private void UpdatePreviews()
    {
        // The old previews go first, even when no building is selected, so leaving build mode
        // removes them too.
        SceneObject.ClearChildrenImmediate();
        if (SelectedBuildingToBuild is not { } building)
        {
            return;
        }

        // An identifier with "Forest" in it takes the small drop even if IsBuilding is false;
        // other plants at a height of 2 are shown at 1.81.
        var drop = building.IsBuilding || building.Identifier.Contains("Forest") ? BuildingPreviewDrop : PlantPreviewDrop;
        foreach (var field in _selectedFields)
        {
            var preview = ConstructionPreview.Instantiate(SceneObject);
            preview.ChildObjects[0].GetComponent<SpriteRenderer>()?.Sprite = building.BuildingPreview ?? building.Icon;
            preview.Position = (field.Position - new Vector2(0, drop)).xy0();
        }
    }

    private void UpdateConstructionUI(LiveBindingEventTreeNode node, GameEntityData building)
    {
        var count = BuildingCountToConstruct;
        // CanPayTimes gives 0 for an empty price, so a free building needs its own test. With 50
        // wood and a price of 20 it gives 2, which is too few for three sites.
        var canPay = building.Cost.Count == 0 || Treasury.CanPayTimes(building.Cost) >= count;
        // The count is tested first because an empty selection has no element 0.
        var hasSite = count > 0 && IsValidOversizedConstructionTarget(_selectedFields[0]);
        node.UpdateBool(hasSite && canPay && IsWithinLimit(building), "IsBuildable");
        UpdateAdvice(node, building, canPay);
        ShowInFieldPanel(building, Math.Max(1, count), SelectedField);
        UIManager.Instance.ClearOverlay();
        UIManager.Instance.DrawRangeDisplay(building.IsOversized ? FootprintMarks() : RangeMarks(building));
    }

    private void UpdateDestructionUI()
    {
        UIManager.Instance.ClearOverlay();
        // A selected field that holds an oversized building stands for its whole footprint, so one
        // tap can mark up to six fields.
        UIManager.Instance.DrawRangeDisplay(_selectedFields
            .SelectMany(field => field.Object is { Prefab.IsOversized: true } ? Footprint(field) : [field])
            .Select(field => new FieldMark(field, EnumSelectionState.Danger, OverbuildTile)));
    }

    /// <summary>
    /// SelectedField is null unless exactly one field is selected, so no footprint is drawn for
    /// none or several.
    /// </summary>
    private IEnumerable<FieldMark> FootprintMarks() => SelectedField is { } origin ? Footprint(origin).Select(FootprintMark) : [];

    private FieldMark FootprintMark(GridField field) =>
        field.IsBuildableLand ? SiteMark(field) : SiteMark(field) with { State = EnumSelectionState.Danger };

    /// <summary>The ranges of all selected sites merged into one, with the sites themselves on top.</summary>
    private IEnumerable<FieldMark> RangeMarks(GameEntityData building)
    {
        var prototype = building.Prefab.Prototype;
        var isGatherer = prototype.GetComponent<Harvester>() is { IsGatherer: true };
        // A field in several ranges gets one mark, with the highest state by enum value. For
        // gatherers, a field whose highest state is Success turns to Warning once two or more
        // marks fall on it, as when the ranges of two sites overlap there; one mark alone stays
        // Success.
        return _selectedFields
            .SelectMany(field => UIManager.Instance.ComputeRangeDisplay(field, prototype))
            .GroupBy(mark => mark.Field)
            .Select(marks => marks.Max(mark => mark.State) switch
            {
                EnumSelectionState.Success when isGatherer && marks.Count() >= 2 => new FieldMark(marks.Key, EnumSelectionState.Warning),
                var state => new FieldMark(marks.Key, state),
            })
            .Concat(_selectedFields.Select(SiteMark));
    }

    private FieldMark SiteMark(GridField field) =>
        field.IsEmpty ? new(field, EnumSelectionState.Success, SingleTile) : new(field, EnumSelectionState.Overbuild, OverbuildTile);
}
