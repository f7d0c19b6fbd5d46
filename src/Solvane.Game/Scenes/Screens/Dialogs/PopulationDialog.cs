/*
 * Stacks one panel per population tier, with a footer toggle that switches how consumption is
 * displayed. Tier draws the panel and hands its two groups of needs to Needs, which lays out a
 * card from Need for each entry. Tier, Needs and Need bind relative to the list entry or node they
 * are placed under.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The island's people, tier by tier: how well each need is met, and what they give in return.</summary>
public static class PopulationDialog
{
    public static Element Build() => Dialog(
        EnumDialog.Population,
        List("Islands.Current.Population.Tiers", Tier).Gap(Theme.Gap),
        Footer(Toggle("Population.ShowConsumptionRate", "Settings/ShowConsumptionRate").Grow()
            .OnClick("Population.OnToggleShowConsumptionRate")));

    /// <summary>
    /// Three cases exclude one another: an inhabited tier shows its number, production and needs;
    /// an empty one shows its hint if .ShowHowToGetHint is set, and otherwise the note that nobody
    /// lives there.
    /// </summary>
    private static Element Tier() => Inset(
        Row(
            Icon(".Icon", 88).FadedUnless(".HasPopulation"),
            Lines(
                Title(".Name").ColoredBy(".HasPopulation", Theme.Ink, Theme.QuietInk),
                Stat("symbols/population", Label(".PopulationText"), 36).ShownBy(".HasPopulation"),
                Note(".HowToGetHint").ShownBy(".ShowHowToGetHint").HiddenBy(".HasPopulation")).Grow(),
            Card(Stat(".Icon", Lines(Note(".Name"), Label(".Amount").Bold(), Note("Population/PerHour")), 60)).Pad(Theme.Gap, 6)
                .Under(".Production").ShownBy(".HasPopulation"),
            Note("Population/Nobody").HiddenBy(".ShowHowToGetHint").HiddenBy(".HasPopulation")),
        Column(Needs(".BasicNeeds"), Needs(".LuxuryNeeds")).ShownBy(".HasPopulation")).Pad(20, Theme.Gap);

    private static Element Needs(string path) => Section(".Info", GridList(".Needs", 3, Need)).Under(path);

    private static Element Need() => Card(Row(
        Icon(".Icon", 60),
        Lines(Note(".Name"), Row(Bar(".FillProgress").MinWidth(30).Grow(), Label(".Text").FontSize(26).Bold()).Gap(Theme.SmallGap)).Grow())
        .Gap(10)).Pad(12, 8).OnClick(".OnClick");
}
