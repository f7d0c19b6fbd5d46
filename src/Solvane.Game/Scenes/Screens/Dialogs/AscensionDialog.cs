/*
 * Lays out the ascension dialog, whose state comes entirely from bound paths. Two flags switch
 * between paired parts: .HasAllPerks picks the introduction, .CanAscend what the footer offers.
 * Kit.Window finds the footer by its name and keeps it below the scrolling cards.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The custodians to choose from, and the step that ends this game for one of them.</summary>
public static class AscensionDialog
{
    public static Element Build() => Dialog(
        EnumDialog.Ascension,
        Body("Ascension/Intro").HiddenBy(".HasAllPerks"),
        Body("Ascension/AllPerks").ShownBy(".HasAllPerks"),
        GridList(".Perks", 2, Perk),
        Footer(
            Row(Warning("Ascension/Warning").Grow(), Locked(DangerButton("Ascension/Ascend", "symbols/ascension").OnClick(".OnAscend")))
                .Grow().ShownBy(".CanAscend"),
            Hint("Ascension/Owned").MinHeight(Theme.ButtonHeight).Grow().HiddenBy(".CanAscend")))
        .Under("Ascension");

    /// <summary>
    /// The badge floats, so owning a perk doesn't change the size of its card.
    /// </summary>
    private static Element Perk() => Card(Row(
            Icon(".Icon", Theme.LargeIcon),
            Lines(Label(".Name").Bold().ColoredBy(".HasPerk", Theme.Go, Theme.Ink), Note(".Description")).Grow())
            .Aligned(Align.Start, Align.Start))
        .Containing(Badge(Label("Ascension/Yours"), Theme.Go).Floating(Align.Start, Align.Start, 16, 88).ShownBy(".HasPerk"))
        .OnClick(".OnSelect").SelectedBy(".IsSelected");
}
