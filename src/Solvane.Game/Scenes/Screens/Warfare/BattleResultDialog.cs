/*
 * Shows a finished battle under Battle.Result: the verdict, then attackers and defenders side by
 * side. The pager sends .OnPrevious and .OnNext, and no page number is kept here; heading and
 * troops are read from the bindings. The collect button fires .OnResolve.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The outcome of a battle, with a page for every stage in which blows were struck.</summary>
public static class BattleResultDialog
{
    /// <summary>
    /// Both sides are aligned to the start, so lists of unequal length still begin at the same
    /// height.
    /// </summary>
    public static Element Build() => Dialog(
            EnumDialog.BattleResult,
            Toolbar(
                Verdict("symbols/flag", "BattleResult/Victory", Theme.Go).ShownBy(".HasWon"),
                Verdict("symbols/shield", "BattleResult/Defeat", Theme.Lacking).HiddenBy(".HasWon"),
                Pager()),
            Row(Side("BattleResult/Attackers", ".AttackingUnits"), Side("BattleResult/Defenders", ".DefendingUnits"))
                .Gap(Theme.WideGap).Aligned(Align.Start, Align.Start),
            Hint("BattleResult/Legend"),
            Footer(
                Stat("goods/Cartography", Row(Body("Battle/Loot"), Number(".").Bold()), Theme.IconSize)
                    .Grow().ShownBy(".").Under(".CarthographyLoot"),
                PrimaryButton("BattleResult/Collect", "check").OnClick(".OnResolve")))
        .Tall().Under("Battle.Result");

    /// <summary>
    /// One key yields two texts: BattleResult/Victory is the title and BattleResult/Victory/Note
    /// the line below, so a new verdict needs both.
    /// </summary>
    private static Element Verdict(string picture, string key, Color color) => Inset(Row(
        Icon(picture, 120),
        Lines(Title(key).FontSize(56).Tint(color), Body(key + "/Note")).Grow()).Gap(Theme.WideGap));

    /// <summary>
    /// On the result page a hint to browse takes the place of the phase, and the arrows are
    /// disabled at either end.
    /// </summary>
    private static Element Pager() => Row(
        IconButton("left").EnabledBy(".HasPrevious").OnClick(".OnPrevious"),
        Lines(
            Title(".Round").Centered(),
            Note(".Phase").Centered().HiddenBy(".IsResult"),
            Note("BattleResult/Browse").Centered().ShownBy(".IsResult")).Grow(),
        IconButton("right").EnabledBy(".HasNext").OnClick(".OnNext"));

    /// <summary>
    /// Both sides are drawn by Troop, so the entries of both lists must offer the same paths.
    /// </summary>
    private static Element Side(string heading, string path) => Section(heading, List(path, Troop).Gap(Theme.SmallGap)).Grow();

    /// <summary>
    /// The two icons have separate flags, so a troop that struck and was struck shows both.
    /// </summary>
    private static Element Troop() => Card(Row(
            Icon(".Icon", 80),
            Lines(
                Label(".Name").FontSize(28),
                Row(
                    Label(".Text").Bold().Grow(),
                    Icon(".WeaponIcon", 40).ShownBy(".WasAttacking"),
                    Icon("symbols/damage", 40).ShownBy(".WasAttacked"),
                    Label(".SecondText").Bold().Tint(Theme.Lacking)).Gap(Theme.SmallGap)).Grow()))
        .Pad(Theme.Gap, 10);
}
