/*
 * Lays out the preparation of an attack under the Battle node: the camp's defenders above, the
 * player's units below. Each grid has its own selection, .Attack.SelectedEnemyUnit and
 * .Attack.SelectedUnit, whose details open right beneath it. The footer assigns an amount of the
 * selected own unit and starts the battle.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Shows who holds a camp, and lets the player put together the army that attacks it.</summary>
public static class BattlePreparationDialog
{
    /// <summary>
    /// ShownBy(".") tests the node that Under names, so the details stay hidden until a unit is
    /// selected in that grid.
    /// </summary>
    public static Element Build() => Dialog(
            EnumDialog.BattlePreparation,
            Hint("BattlePreparation/BossHint").ShownBy(".ShowTutorialHint"),
            Section(".Camp.UnitCapText", GridList(".Camp.Units", 3, Defender)),
            UnitViews.Details().ShownBy(".").Under(".Attack.SelectedEnemyUnit"),
            Section(".Attack.UnitCapText", GridList(".Attack.Units", 3, Attacker)),
            UnitViews.Details().ShownBy(".").Under(".Attack.SelectedUnit"),
            Footer(Column(Assignment(), Row(Prospects().Grow(), AttackButton())).Grow()))
        .Tall().Under("Battle");

    /// <summary>
    /// A boss shows its .Text and a badge where other defenders show their count.
    /// </summary>
    private static Element Defender() => UnitViews.Choice(
        Number(".Count").FontSize(40).Bold().HiddenBy(".IsBoss"),
        Row(Label(".Text").Bold().Tint(Theme.Lacking), UnitViews.BossBadge()).Gap(6).ShownBy(".IsBoss"));

    /// <summary>
    /// The assigned number comes first and the idle one after it, in quieter ink.
    /// </summary>
    private static Element Attacker() => UnitViews
        .Choice(Row(Number(".Count").FontSize(40).Bold(), Note("BattlePreparation/Of"), Number(".Idle").Tint(Theme.QuietInk)).Gap(10))
        .FadedUnless(".IsAvailable");

    /// <summary>
    /// The whole block needs a selected unit. Within it, the picker and the unlock warning follow
    /// separate flags.
    /// </summary>
    private static Element Assignment() => Column(
            Lines(
                Row(Label(".Name").Bold().Grow(), Note(".SelectedUnitAvailableText")),
                AmountPicker(".SelectedUnitAssigned", ".SelectedUnitLimit", ".SelectedUnitLimitText", ".OnAmountChange"))
                .Gap(Theme.SmallGap).ShownBy(".IsAssignable"),
            Warning(".UnlockText").ShownBy(".ShowUnlockText"))
        .ShownBy(".").Under(".Attack.SelectedUnit");

    /// <summary>
    /// Without .CanAttack the player is told to assign units first; with it, the duration appears
    /// there. The loot hangs on its own node, whose value Number(".") reads directly.
    /// </summary>
    private static Element Prospects() => Lines(
        Note("BattlePreparation/AssignFirst").HiddenBy(".CanAttack"),
        Stat("symbols/clock", Body(".Attack.Duration")).ShownBy(".CanAttack"),
        Stat("goods/Cartography", Row(Body("Battle/Loot"), Number(".").Bold()).Gap(Theme.SmallGap))
            .ShownBy(".").Under(".Camp.CarthographyLoot"));

    /// <summary>
    /// Uses the same .CanAttack as Prospects, so the button is enabled just when the duration
    /// replaces the note.
    /// </summary>
    private static Element AttackButton() =>
        PrimaryButton("BattlePreparation/Attack", "symbols/attack").EnabledBy(".CanAttack").OnClick(".OnStartBattle");
}
