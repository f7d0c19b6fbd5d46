/*
 * Writes the state of BattleManager into the "Battle" node of the live bindings and hooks the
 * dialogs' buttons to its methods. SyncToUI is the entry, and the setter of SelectedUnit calls it
 * too, so a click on a row refreshes the whole dialog. The selected camp decides which dialog is
 * filled; without one, the node is left untouched. Both lists of units share the one SelectedUnit,
 * which may therefore belong to either side.
 */
namespace Solvane.Game.Warfare;

// One node serves both dialogs: the report while the camp holds a battle, and otherwise the preparation.
public sealed partial class BattleManager
{
    public void SyncToUI() => UpdateLiveBindings(LiveBindingManager.T("Battle"));

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        if (SelectedCamp?.BattleResult is { } result)
        {
            // The report opens on the outcome and counts pages back from the last stage, so a
            // higher index is an earlier stage. That is why "OnPrevious" adds and "OnNext"
            // subtracts.
            var report = node.T("Result")
                .UpdateEvent(ResolveBattle, "OnResolve")
                .UpdateEvent(() => ShownPhaseIndex--, "OnNext")
                .UpdateEvent(() => ShownPhaseIndex++, "OnPrevious");
            result.UpdateLiveBindings(report, ShownPhaseIndex);
        }
        else if (SelectedCamp is { } camp)
        {
            UpdateCamp(node.T("Camp"), camp);
            UpdateAttack(node.T("Attack"));
            UpdateSelectedUnit(node.T("Attack"));
            // CanAttack goes by the assignments as they stand. StartBattle first clamps them to
            // the idle units and then checks again.
            node.UpdateBool(!TutorialManager.Instance.IsTutorialFinished && camp.HasBoss, "ShowTutorialHint")
                .UpdateBool(AssignedUnitsCount > 0, "CanAttack")
                .UpdateEvent(StartBattle, "OnStartBattle");
        }
    }

    private static string Text(string key, params ReadOnlySpan<object?> arguments) =>
        Trans.TranslateFormat("Strings", "BattlePreparation/" + key, arguments);

    private static IEnumerable<UnitStorageItem> ByPriority(IEnumerable<UnitStorageItem> items) =>
        items.OrderBy(item => GarrisonManager.Instance.TargetPriority(item.Type));

    private void UpdateCamp(LiveBindingEventTreeNode node, EnemyCamp camp) => node
        .UpdateString(Text("CampUnitCount", camp.Units.Sum(stack => stack.Count)), "UnitCapText")
        .UpdateBool(camp.CarthographyLoot > 0, "CarthographyLoot")
        .UpdateInt(camp.CarthographyLoot, "CarthographyLoot")
        .UpdateList(ByPriority(camp.Units.Where(stack => stack.Count > 0)), UpdateDefenderRow, "Units");

    private void UpdateDefenderRow(LiveBindingEventTreeNode row, UnitStorageItem stack) =>
        stack.UpdateLiveBindings(row.UpdateEvent(() => SelectedUnit = stack.Type, "OnClick"), stack.Type == SelectedUnit);

    /// <summary>
    /// A row without idle units can still be selected; UpdateSelectedUnit then shows why none can
    /// be sent.
    /// </summary>
    private void UpdateAttackerRow(LiveBindingEventTreeNode row, UnitStorageItem item)
    {
        item.Data.UpdateLiveBindings(row, item.Type == SelectedUnit);
        row.UpdateInt(AssignedUnits.GetValueOrDefault(item.Type), "Count")
            .UpdateInt(item.Idle, "Idle")
            .UpdateBool(item.Idle > 0, "IsAvailable")
            .UpdateEvent(() => SelectedUnit = item.Type, "OnClick");
    }

    private void UpdateAttack(LiveBindingEventTreeNode node)
    {
        // ExecuteBattle computes its duration from the same sum of both sides, so the forecast
        // holds as long as the assignment does. The perk can bring a short battle down to 0
        // seconds, which has a text of its own.
        var seconds = ComputeDuration(Strength(Attackers.Concat(Defenders)));
        var duration = seconds > 0 ? Helper.SecondsToHumanTimeString(seconds) : Text("BattleDurationInstant");
        var assigned = IslandUnits.Count > 0 ? Text("HintAssignCount", AssignedUnitsCount, AssignLimit) : Text("HintNoUnits");
        node.UpdateList(ByPriority(IslandUnits.UnitList), UpdateAttackerRow, "Units")
            .UpdateString(assigned, "UnitCapText")
            .UpdateString(Text("HintBattleDuration", duration), "Duration");
    }

    private void UpdateSelectedUnit(LiveBindingEventTreeNode attack)
    {
        var idle = IslandUnits.IdleUnits(SelectedUnit);
        var isOwn = SelectedUnitData.IsAvailableForPlayer;
        var (own, enemy) = (attack.T("SelectedUnit"), attack.T("SelectedEnemyUnit"));
        // An own type and an enemy type have separate panels. One is hidden and the other filled,
        // so a change of side leaves no stale panel open.
        var (shown, hidden) = isOwn ? (own, enemy) : (enemy, own);
        own.UpdateBool(isOwn && idle > 0, "IsAssignable").UpdateEventWithFloatParameter(SetSelectedUnitAssigned, "OnAmountChange");
        hidden.UpdateBool(false);
        shown.UpdateObject(SelectedUnitData);
        if (shown.IfUpdateBool(isOwn && idle <= 0, "ShowUnlockText"))
        {
            shown.UpdateString(WhyNoneAreIdle(), "UnlockText");
        }

        // The places still free plus those this type already takes, but no more than are idle.
        // With a limit of 100, 90 assigned, 30 of them of this type, and 50 idle, it is 10 + 30 =
        // 40. The inner maximum keeps an overfull group from counting as negative free places.
        var limit = Math.Min(Math.Max(0, AssignLimit - AssignedUnitsCount) + SelectedUnitAssigned, idle);
        shown.UpdateBool(IslandUnits.Count > 0)
            .UpdateInt(limit, "SelectedUnitLimit")
            .UpdateInt(SelectedUnitAssigned, "SelectedUnitAssigned")
            .UpdateString($"{SelectedUnitAssigned}/{limit}", "SelectedUnitLimitText")
            .UpdateString(Text("HintGarrisonCount", idle), "SelectedUnitAvailableText");
    }

    /// <summary>
    /// Called only when no unit of the type is idle, so having any means that all of them are busy.
    /// The militia cases must stay above the general ones.
    /// </summary>
    private string WhyNoneAreIdle() => (SelectedUnit, HasAny: IslandUnits.UnitCount(SelectedUnit) > 0) switch
    {
        (EnumUnit.Militia, HasAny: false) => Text("HintNoMilitia"),
        (EnumUnit.Militia, HasAny: true) => Text("HintBusyMilitia"),
        (_, HasAny: false) => Text("HintNoUnitsOfType", SelectedUnitData.UnlockBuilding?.DisplayName),
        (_, HasAny: true) => Text("HintBusyUnits"),
    };
}
