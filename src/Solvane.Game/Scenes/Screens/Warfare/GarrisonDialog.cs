/*
 * Shows the garrison's units and recruits more of the selected type. The selection lies at
 * .SelectedUnit, but the amount, limit and cost lie at .Recruit, so the footer reads from both
 * nodes.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The units of the active island, and hiring more of them for coins.</summary>
public static class GarrisonDialog
{
    /// <summary>
    /// Amount moves itself under .Recruit; the Column around it keeps the .SelectedUnit.IsUnlocked
    /// condition relative to the garrison. A locked type shows its unlock text instead of the
    /// picker.
    /// </summary>
    public static Element Build() => Dialog(
            EnumDialog.Garrison,
            Stat("symbols/shield", Label(".SizeText")),
            GridList(".Units", 3, Unit),
            UnitViews.Details().Under(".SelectedUnit"),
            Footer(Column(
                Warning(".SelectedUnit.UnlockText").HiddenBy(".SelectedUnit.IsUnlocked"),
                Column(Amount()).ShownBy(".SelectedUnit.IsUnlocked"),
                Row(
                    Note("Garrison/Cost"),
                    CostRow(".Cost").Grow(),
                    PrimaryButton("Garrison/Recruit", "plus").EnabledBy(".CanRecruit").OnClick(".OnRecruit")).Under(".Recruit")).Grow()))
        .Tall().MaxHeight(1560).Under("Garrison");

    /// <summary>
    /// The fixed height keeps the row steady whether or not the busy count is shown.
    /// </summary>
    private static Element Unit() => UnitViews
        .Choice(
            Label(".FillString"),
            Row(Bar(".FillProgress").Grow(), Stat("symbols/attack", Number(".Busy").FontSize(26), 30).ShownBy(".HasBusy")).Height(34))
        .Containing(Glyph("lock", 30).Tint(Theme.QuietInk).Floating(Align.End, Align.Start, -12, 12).HiddenBy(".IsUnlocked"));

    /// <summary>
    /// A full garrison gets a warning in place of the picker.
    /// </summary>
    private static Element Amount() => Column(
        Warning("Garrison/Full").ShownBy(".IsFull"),
        AmountPicker(".UnitsToRecruit", ".Limit", ".LimitText", ".OnAmountChange").HiddenBy(".IsFull")).Under(".Recruit");
}
