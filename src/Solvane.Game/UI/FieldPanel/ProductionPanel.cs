namespace Solvane.Game.UI;

/// <summary>
/// Writes, for one frame, what a building does into the field panel's node. Each kind of building fills its own part and says which
/// parts apply; all others are hidden at the end.
/// </summary>
/// <param name="node">The panel's node.</param>
/// <param name="site">Where the building stands or would stand.</param>
/// <param name="isPreview">The building is not built yet.</param>
/// <param name="awaitsField">There is no single site, so nothing around it can be counted.</param>
internal sealed partial class ProductionPanel(LiveBindingEventTreeNode node, GridField? site, bool isPreview, bool awaitsField)
{
    private const int InputSlots = 3;
    private const int OutputSlots = 2;

    /// <summary>The parts of the panel, by path, that only some kinds of building have.</summary>
    private static readonly string[][] OptionalParts =
    [
        ["CanDemolishInRange"], ["CanBePaused"], ["IsPaused"], ["HasHints"], ["Shipyard"], ["House"], ["Barrack"], ["Upgrade"],
        ["DialogShortcut"], ["Production", "HasSpecialCenter"], ["Production", "HasValue"], ["Production", "HasProgress"],
        ["Production", "Input", "Special"], ["Production", "Output", "Special"], ["Monument", "HasSolvaneState"],
        ["Monument", "HasUpgradeProgress"], ["Monument", "HasUpgradeWarning"], ["Monument", "HasUpgradeCost"],
        ["Monument", "HasUpgradeButton"],
    ];

    private readonly HashSet<LiveBindingEventTreeNode> _shownParts = [];
    private bool _hasProduction;
    private (EnumDialog Dialog, string Text) _shortcut = (EnumDialog.None, "");

    private static SpriteMappingManager Icons => SpriteMappingManager.Instance;

    private static Island ActiveIsland => IslandManager.Instance.ActiveIsland;

    private LiveBindingEventTreeNode Production => node.T("Production");

    private LiveBindingEventTreeNode In => Production.T("Input");

    private LiveBindingEventTreeNode Out => Production.T("Output");

    public void Show(SceneObject? building)
    {
        var isBig = building?.GetComponent<InternalStorage>() is { InputResourceList.Count: > 2 };
        if (building != null)
        {
            _hasProduction = building.HasComponent<InternalStorage>();
            ShowKind(building);
            ShowBuffers(building.GetComponent<InternalStorage>());
            ShowHints(building);
            ShowUpgrade(building.GetComponent<Upgrade>());
        }

        node.UpdateBool(_hasProduction && !isBig, "HasProduction").UpdateBool(_hasProduction && isBig, "HasProductionBig");
        var shortcut = _shortcut.Dialog;
        ShowIf(shortcut != EnumDialog.None, node.T("DialogShortcut"));
        node.T("DialogShortcut")
            .UpdateString(_shortcut.Text, "Text")
            .UpdateEvent(() => UIManager.Instance.OpenDialog(shortcut), "OnOpenDialogShortcut");
        foreach (var part in OptionalParts.Select(path => path.Aggregate(node, (parent, name) => parent.T(name))))
        {
            part.UpdateBool(_shownParts.Contains(part));
        }
    }

    private static string Text(string key) => Trans.Translate("Strings", key);

    private static LiveBindingEventTreeNode Fill(LiveBindingEventTreeNode slot, Sprite? icon, string text) =>
        slot.UpdateSprite(icon, "Icon").UpdateString(text, "FillString");

    private static LiveBindingEventTreeNode Fill(LiveBindingEventTreeNode slot, Sprite? icon, string name, string text) =>
        Fill(slot, icon, text).UpdateString(name, "Name");

    /// <summary>An upgrade button. It looks again when it is pressed, since things may have changed since it was shown.</summary>
    private static Action Rebuilding(Func<bool> canUpgrade, Action upgrade) => () =>
    {
        if (canUpgrade())
        {
            upgrade();
            ConstructionManager.Instance.PlayBuildSound();
        }
    };

    private static string TimeOf(GameTimeComponent timer) =>
        Helper.SecondsToTimeString(timer.IsWaitingForExecution ? timer.SecondsToNextExecution : timer.Cooldown);

    /// <summary>A building with several of these components is shown as the first that is listed here.</summary>
    private void ShowKind(SceneObject building)
    {
        var isShown = false;
        ShowAs<Factory>(ShowFactory);
        ShowAs<Harvester>(ShowHarvester);
        ShowAs<EffectEmitter>(ShowEmitter);
        ShowAs<EffectEmitterWithCost>(ShowEmitterWithCost);
        ShowAs<ResourceField>(ShowResourceField);
        ShowAs<Shipyard>(ShowShipyard);
        ShowAs<House>(ShowHouse);
        ShowAs<Barrack>(ShowBarrack);
        ShowAs<IslandStorageAccess>(ShowStorageAccess);
        ShowAs<Monument>(ShowMonument);

        void ShowAs<T>(Action<T> show)
            where T : class
        {
            if (!isShown && building.TryGetComponent<T>(out var kind))
            {
                isShown = true;
                show(kind);
            }
        }
    }

    /// <summary>Marks a part as one that applies, and returns it.</summary>
    private LiveBindingEventTreeNode Shown(LiveBindingEventTreeNode part)
    {
        _shownParts.Add(part);
        return part;
    }

    private void ShowIf(bool applies, LiveBindingEventTreeNode part)
    {
        if (applies)
        {
            Shown(part);
        }
    }

    /// <summary>A number that depends on the site. Until there is one site to count around, it shows as no value.</summary>
    private string CountAtSite(Func<GridField, int> count) => site switch
    {
        _ when awaitsField => "-",
        null => "0",
        _ => $"{count(site)}",
    };

    /// <summary>A count beside the most the building can use. Until there is one site to count around, only the most is told.</summary>
    private string CountOfMost(Func<GridField, int> count, int most) =>
        awaitsField ? Trans.TranslateFormat("Strings", "FieldPanel/Slot/UpTo", most) : $"{CountAtSite(count)}/{most}";

    private void ShowBuffers(InternalStorage? buffers)
    {
        var inputs = isPreview ? buffers?.InputResourceList : buffers?.InputResources.ResourceList;
        var outputs = isPreview ? buffers?.OutputResourceList : buffers?.OutputResources.ResourceList;
        ShowSlots(In, InputSlots, EnumStorageType.Input, inputs);
        ShowSlots(Out, OutputSlots, EnumStorageType.Output, outputs);

        void ShowSlots(LiveBindingEventTreeNode side, int slots, EnumStorageType type, IReadOnlyList<ResourceStorageItem>? items)
        {
            var factory = buffers?.GetComponent<Factory>();
            var recipe = type == EnumStorageType.Input ? factory?.Consumes : factory?.Produces;
            Helper.ForRange(slots, index =>
            {
                // A special slot takes the place of the first ordinary one.
                var item = index == 0 && _shownParts.Contains(side.T("Special")) ? null : items?.ElementAtOrDefault(index);
                var slot = side.Item(index).UpdateBool(item != null);
                if (item != null)
                {
                    var ratio = recipe?.ElementAtOrDefault(index).Amount ?? 0;
                    slot.UpdateObject(item).UpdateEvent(() => UIManager.Instance.CollectSelectionStorage(index, type), "OnClick");
                    slot.T("Ratio").UpdateBool(ratio > 0).UpdateInt(ratio);
                }
            });
        }
    }

    private void ShowHints(SceneObject building)
    {
        var icon = building.GetComponent<GameComponent>()?.IndicatorHandler?.ShownIndicator();
        var isCutOff = icon == EnumIndicator.ResourcesMissing
            && building.GetComponent<Transporter>() is { HasInternalStorage: true, NearbyIslandStorageCount: < 1 };
        node.UpdateBool(isCutOff, "Hints", "NoIslandStorageAccess")
            .T("Indicators")
            .UpdateBool(icon == EnumIndicator.StorageFull, "InternalStorageFull")
            .UpdateBool(icon == EnumIndicator.ResourcesMissing, "MissingResources")
            .UpdateBool(icon == EnumIndicator.WaitingForCropGrowth, "WaitingForCropsGrowth");
        var hasHint = icon is EnumIndicator.StorageFull or EnumIndicator.ResourcesMissing or EnumIndicator.WaitingForCropGrowth;
        ShowIf(hasHint, node.T("HasHints"));
    }

    private void ShowUpgrade(Upgrade? upgrade)
    {
        if (isPreview || upgrade is not { HasUpgrade: true })
        {
            return;
        }

        Shown(node.T("Upgrade"))
            .UpdateBool(upgrade.CanUpgrade, "CanUpgrade")
            .UpdateList(upgrade.UpgradesTo.Cost, "Cost")
            .UpdateSprite(upgrade.GameEntityData?.Icon, "CurrentIcon")
            .UpdateSprite(upgrade.UpgradesTo.Icon, "NextIcon")
            .UpdateString(Trans.Translate("Buildings", upgrade.UpgradeText), "UpgradeText")
            .UpdateEvent(Rebuilding(() => upgrade.CanUpgrade, upgrade.ExecuteUpgrade), "OnUpgrade");
    }

    private void ShowShortcut(EnumDialog dialog, string text) => _shortcut = (dialog, text);

    private void ShowTimer(GameTimeComponent timer) => ShowProgress(timer.ExecutionProgress, TimeOf(timer));

    private void ShowProgress(float progress, string time)
    {
        _hasProduction = true;
        Shown(Production.T("HasProgress"));
        Production.UpdateFloat(progress, "Progress").UpdateString(time, "Time");
    }

    /// <summary>A building's transporter rests while the building does.</summary>
    private void ShowPause(GameTimeComponent worker, bool canBePaused = true)
    {
        ShowIf(canBePaused, node.T("CanBePaused"));
        ShowIf(worker.IsPaused, node.T("IsPaused"));
        node.UpdateEvent(isPreview ? null : TogglePause, "OnPause");

        void TogglePause()
        {
            worker.TogglePause();
            worker.GetComponent<Transporter>()?.SetPause(worker.IsPaused);
        }
    }
}
