/*
 * Lays out the dialog for the ship at Ship.Ship. The flags under .Tab choose the page, and
 * .HasArrived decides whether cargo can be picked at all: at sea, the two loading tabs show a
 * notice instead. The cargo lists are shared with the route editor through CargoViews, and the
 * sailing page comes from Travel.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>One ship: its name and holds stay in view above the tabs for loading goods, loading units and sailing.</summary>
public static partial class ShipDialog
{
    /// <summary>
    /// The SetSail button does not send the ship off; it clicks the Travel tab, where a destination
    /// is then chosen. The amount to load starts at 1.
    /// </summary>
    public static Element Build() => Dialog(
            EnumDialog.Ship,
            Toolbar(
                Identity(),
                RowList(".Slots", Hold),
                Tabs(Page("Storage", "storage"), Page("Units", "garrison"), Page("Travel", "islands"))),
            Column(
                Column(CargoViews.Categories(), CargoViews.Goods()).ShownBy(".Tab.Storage"),
                CargoViews.Units().ShownBy(".Tab.Units")).ShownBy(".HasArrived"),
            Inset(Icon("symbols/ships", 160), Body("Ship/AtSea").Tint(Theme.QuietInk).Centered()).Pad(40)
                .HiddenBy(".HasArrived").HiddenBy(".Tab.Travel"),
            Travel().ShownBy(".Tab.Travel"),
            Footer(Column(
                    Note("Ship/LoadNote"),
                    AmountPicker(".MaxBalanceToLoad", ".Limit", ".LimitText", ".OnMaxBalanceToLoad", min: 1),
                    Row(Spacer(), PrimaryButton("Ship/SetSail", "symbols/ships").OnClick(".Tab.Travel.OnClick")))
                    .Gap(Theme.SmallGap).Grow())
                .ShownBy(".ShowsLoading"))
        .Tall().Under("Ship.Ship");

    /// <summary>
    /// .HasArrived swaps the harbour line for the travel text and arrival time.
    /// </summary>
    private static Element Identity() => Row(
        Icon(".Icon", 170),
        Column(
            TextInput(".Name", ".OnNameChange"),
            Wrap(Label(".TypeName"), Stat("symbols/storage", Label(".StorageText")), ShipViews.Speed()).Gap(Theme.WideGap),
            Stat("symbols/anchor", Body(".HarbourText")).ShownBy(".HasArrived"),
            Row(Icon("symbols/clock", Theme.SmallIcon), Body(".TravelText").Grow(), Label(".ArrivesAt").Bold())
                .Gap(Theme.SmallGap).HiddenBy(".HasArrived")).Gap(Theme.SmallGap).Grow());

    /// <summary>
    /// The fixed height keeps an empty hold as tall as a filled one, so the toolbar does not jump
    /// when cargo moves.
    /// </summary>
    private static Element Hold() => Stack(
            Inset(Note("Ship/EmptyHold").Centered()).Pad(4).Aligned(Align.Stretch, Align.Center).ShownBy(".IsEmpty"),
            Tile(".Icon", 60, Number(".Balance").Bold().Centered(), Bar(".FillProgress")).Gap(2).OnClick(".OnClick").HiddenBy(".IsEmpty"))
        .Height(146).Grow();

    /// <summary>
    /// The tab name serves as binding node and as text key: "Units" gives .Tab.Units,
    /// .Tab.Units.OnClick and Ship/Tab/Units. The conditions in Build repeat these paths, so a
    /// rename must reach them too.
    /// </summary>
    private static Element Page(string tab, string symbol) =>
        Tab(".Tab." + tab, Icon("symbols/" + symbol, 52), Label("Ship/Tab/" + tab)).OnClick($".Tab.{tab}.OnClick");
}
