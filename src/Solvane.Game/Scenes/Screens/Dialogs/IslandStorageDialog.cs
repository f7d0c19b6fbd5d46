/*
 * Lays out the goods of an island, with a tab for each resource category, a grid of cards and a
 * footer about the chosen good. The class holds no values itself: elements name the data and
 * actions they bind to, and a path with a leading dot continues from the node set by Under, here
 * IslandStorage. A click on a card goes to that good's .OnClick, and the footer reads the result
 * from .Selection.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The island's goods by kind, and the last six hours of the chosen one.</summary>
public static class IslandStorageDialog
{
    private const string ShowsRates = "UI.ShowBalanceHistoryRates";

    public static Element Build() => Dialog(
        EnumDialog.IslandStorage,
        Toolbar(Tabs([.. Enum.GetNames<EnumResourceCategory>().Select(CategoryTab)])),
        GridList(".Resources", 5, Good).WhenEmpty("IslandStorage/Empty"),
        Footer(Details().Grow()))
        .Tall().Under("IslandStorage");

    /// <summary>
    /// The enum name is part of both the data path and the text key, so renaming a category also
    /// breaks its tab's binding and label.
    /// </summary>
    private static Element CategoryTab(string name) => Tab($".Tabs.{name}", $"IslandStorage/Tab/{name}");

    private static Element Good() => Card(
            Row(Icon(".Icon", 64).FadedUnless(".IsInStock"), Number(".Balance").Bold().Aligned(Align.End).Grow()).Gap(4).Pad(4, 0, 8, 0),
            Stack(Caption(".Name").At(Align.Stretch, Align.Center)).Grow(),
            Stack(Bar(".FillProgress").Height(10)).Pad(8, 0))
        .Gap(2).Pad(4, 8, 4, 12).OnClick(".OnClick").SelectedBy(".IsSelected");

    /// <summary>
    /// The toggle stands outside the history column, so it can still be reached when
    /// .Selection.BalanceHistory is empty and the chart is hidden.
    /// </summary>
    private static Element Details() => Column(
        Row(
            Icon(".Selection.Icon", 76),
            Lines(Title(".Selection.Name"), Note(".SizeText")).Grow(),
            Toggle(ShowsRates, "IslandStorage/Rates").Width(320).OnClick("Settings.OnToggleShowBalanceHistoryRates")),
        Column(Chart(), Row(Rate("Incoming", "load"), Rate("Outgoing", "unload")).ShownBy(ShowsRates))
            .Gap(12).ShownBy(".").Under(".Selection.BalanceHistory")).Gap(12);

    private static Element Chart() => Card(
        RowList(".Balances", () => UprightBar(".", Theme.Sea).Height(130).Grow()).Gap(4),
        Row(Note("IslandStorage/History/Start").Grow(), Note("IslandStorage/History/End"))).Gap(4).Pad(Theme.Gap, Theme.Gap, Theme.Gap, 6);

    private static Element Rate(string flow, string glyph) =>
        Row(Glyph(glyph, 36).Tint(Theme.Navy), Note($"IslandStorage/History/{flow}"), Label($".{flow}").FontSize(28).Grow()).Gap(10).Grow();
}
