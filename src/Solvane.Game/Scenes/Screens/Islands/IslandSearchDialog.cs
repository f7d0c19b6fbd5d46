/*
 * Builds the form for an island search: the cartography left and the travel time on top, then the
 * ship, the island's parameters, its riches and the enemies to expect. The rows and tiles send
 * their clicks to actions under Islands.Discovery, and costs, limits and warnings are read back
 * from there, so no rule of the search is worked out here. .Obstacle ties the footer together:
 * while it has a value, its text is shown as a warning and the submit button is disabled.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Lets the player say what island to look for, as far as the cartography reaches, and which ship sets out.</summary>
public static class IslandSearchDialog
{
    private const string Charts = "goods/Cartography";

    // The ship comes first: a look at one opens its own dialog, and coming back from there begins the search afresh.
    public static Element Build() => Dialog(
            EnumDialog.IslandSearch,
            Toolbar(Row(
                UnitViews.Figure(Icon(Charts), "IslandSearch/Remaining", Number(".RemainingCartography").FontSize(36).Bold()),
                UnitViews.Figure(Icon("symbols/clock"), "IslandSearch/TravelTime", Title(".TravelTime")))),
            ShipChoice(),
            Hint("IslandSearch/BudgetNote"),
            Section(".Name", Parameters()).Under(".SectionShape"),
            List(".Sections", Riches).Gap(20),
            Section("IslandSearch/Enemies", GridList(".EnemyPreviews", 3, Enemy)),
            Footer(
                Warning(".Obstacle").Grow().ShownBy(".Obstacle"),
                PrimaryButton("IslandSearch/Submit", "symbols/search").DisabledBy(".Obstacle").OnClick(".OnSearch")))
        .Tall().Under("Islands.Discovery");

    /// <summary>
    /// .SelectedShip switches between two states. Without a ship the list of candidates is shown,
    /// or its empty text; with one, a card replaces the list until .OnDeselect brings it back.
    /// </summary>
    private static Element ShipChoice() => Section(
        "IslandSearch/Ship",
        List(".Ships", () => ShipViews.IdleChoice(PlainButton("IslandSearch/Choose", "check").EnabledBy(".IsAssignable")))
            .WhenEmpty("IslandSearch/NoShips").HiddenBy(".SelectedShip"),
        Card(Row(
                Icon(".SelectedShip.Icon", Theme.LargeIcon),
                Lines(Title(".Name"), ShipViews.Speed()).Grow().Under(".SelectedShip"),
                PlainButton("IslandSearch/Change", "swap").OnClick(".OnDeselect")))
            .ShownBy(".SelectedShip"));

    /// <summary>
    /// .Warning is both the text and the condition for showing it, so a section without a warning
    /// leaves no empty row.
    /// </summary>
    private static Element Riches() => Section(
        ".Name",
        Parameters(),
        Note("IslandSearch/OptionsNote"),
        GridList(".Options", 5, Option),
        Warning(".Warning").ShownBy(".Warning"));

    /// <summary>
    /// Used for the island's shape as well as for each section of riches, because .Parameters is
    /// looked up on whichever node surrounds it. The fixed widths of the prices and the value keep
    /// the minus and plus buttons in line from row to row, however long the numbers are.
    /// </summary>
    private static Element Parameters() => List(".Parameters", () => Row(
        Label(".Text").Grow(),
        Price(".DecCost").Aligned(Align.End),
        IconButton("minus", Theme.Navy).EnabledBy(".CanDec").OnClick(".OnDec"),
        Title(".ValueText").Centered().Width(70),
        IconButton("plus", Theme.Navy).EnabledBy(".CanInc").OnClick(".OnInc"),
        Price(".IncCost"))).Gap(Theme.SmallGap);

    private static Element Price(string path) => Stat(Charts, Note(path), 36).Width(104);

    /// <summary>
    /// .IsSelected drives both the tile's highlight and the check mark floating at its corner,
    /// while .IsSelectable decides whether the tile can be clicked.
    /// </summary>
    private static Element Option() =>
        Tile(".Icon", 64, Caption(".Text").Grow(), Stat(Charts, Number(".Cost").FontSize(26), 32).Centered()).Gap(2).Pad(12, 10)
            .Containing(Glyph("check", 36).Tint(Theme.Go).Floating(Align.End, Align.Start, -12, 12).ShownBy(".IsSelected"))
            .SelectedBy(".IsSelected").EnabledBy(".IsSelectable").OnClick(".OnSelect");

    private static Element Enemy() =>
        Row(Icon(".Icon", 72), Lines(Note(".Name").Tint(Theme.Ink), UnitViews.BossBadge().At(Align.Start).ShownBy(".IsBoss")).Grow())
            .Gap(Theme.SmallGap);
}
