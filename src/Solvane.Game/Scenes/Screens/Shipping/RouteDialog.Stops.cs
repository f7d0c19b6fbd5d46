/*
 * Draws the stops of the route being edited and the panel that picks cargo for the selected one.
 * Build in the other half of the class hands Stop to the waypoint list, so its paths start at a
 * waypoint. CargoChoice is placed under the selected waypoint, so its tabs and goods act on that
 * stop alone. Nothing is kept here: selection, direction and orders are all read from the
 * bindings.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

// The stops, and the cargo to pick for the one being edited. That stays below the list, so that each pick is seen to arrive.
public static partial class RouteDialog
{
    /// <summary>
    /// Height of the goods area. The units have no category tabs above them, so theirs is 340 + 84
    /// = 424.
    /// </summary>
    private const float CargoChoiceHeight = 340;

    /// <summary>
    /// Selecting a stop swaps the edit button for the order and delete buttons and opens the
    /// options below. A stop without orders shows the NoOrders note while unselected and the
    /// PickCargo hint once selected, never both.
    /// </summary>
    private static Element Stop() => Card(
            Row(
                Badge(Number(".Number")),
                Title(".Island.Name").FontSize(32).Grow(),
                PlainButton("Route/EditStop", "edit").Height(76).OnClick(".OnSelect").HiddenBy(".IsSelected"),
                Row(IslandViews.OrderButtons(), Locked(DangerButton("Route/DeleteStop", "trash").OnClick(".OnDelete")))
                    .ShownBy(".IsSelected")),
            WrapList(".Actions", Order).Gap(Theme.SmallGap).ShownBy(".HasActions"),
            Note("Route/NoOrders").HiddenBy(".HasActions").HiddenBy(".IsSelected"),
            Column(
                Warning("Route/TooManyOrders").ShownBy(".ShowTooManyActionsWarning"),
                Hint("Route/PickCargo").HiddenBy(".HasActions"),
                Note("Route/OrdersNote").ShownBy(".HasActions"),
                Toggle(".ClearCargoAfterUnloading", "Route/ClearCargo").OnClick(".OnToggleClearCargoAfterUnloading"))
                .Gap(Theme.SmallGap).ShownBy(".IsSelected"))
        .Gap(12).Pad(20, Theme.Gap).SelectedBy(".IsSelected");

    /// <summary>
    /// The two rows exclude each other through .IsClearCargo, so .Load only matters for a real
    /// cargo order. With .Load false, such an order gets the navy unload glyph and the Route/Unload
    /// text.
    /// </summary>
    private static Element Order() => Row(
            Row(
                Direction("load", Theme.Go).ShownBy(".Load"),
                Direction("unload", Theme.Navy).HiddenBy(".Load"),
                Icon(".Icon", 52),
                Lines(Either(".Load", "Route/Load", "Route/Unload").FontSize(26), Note(".Name").Wrapping(false)))
                .Gap(Theme.SmallGap).HiddenBy(".IsClearCargo"),
            Row(Direction("trash", Theme.Lacking), Label("Route/ClearCargoOrder").FontSize(26))
                .Gap(Theme.SmallGap).ShownBy(".IsClearCargo"))
        .Pad(10, 4, 14, 4).MinHeight(80).Shaped(Theme.Sand, new PanelShape(14)).OnClick(".OnClick");

    private static Element Direction(string glyph, Color color) => Glyph(glyph, 36).Tint(color);

    /// <summary>
    /// Two independent choices share one row: load or unload before the line, goods or units after
    /// it. The check button is bound to .OnSelect of the waypoint, as the edit button in Stop is.
    /// </summary>
    private static Element CargoChoice() => Footer(Column(
        Row(
            Tab(".LoadGood", Direction("load", Theme.Ink), Label("Route/Load")).Grow().OnClick(".OnLoadGood"),
            Tab(".UnloadGood", Direction("unload", Theme.Ink), Label("Route/Unload")).Grow().OnClick(".OnUnloadGood"),
            Fill(Theme.Line).Size(3, 56),
            Tab(".ShowGoodTypeResource", Label("Ship/Tab/Storage")).Grow(0.8f).OnClick(".OnShowGoodTypeResource"),
            Tab(".ShowGoodTypeUnit", Label("Ship/Tab/Units")).Grow(0.8f).OnClick(".OnShowGoodTypeUnit"),
            IconButton("check", Theme.Go).OnClick(".OnSelect")).Gap(Theme.SmallGap),
        Lines(CargoViews.Categories(), Scroll(CargoViews.Goods()).Pad(0, 0, 20, 0).Height(CargoChoiceHeight))
            .Gap(12).ShownBy(".ShowGoodTypeResource"),
        Scroll(CargoViews.Units()).Height(CargoChoiceHeight + 84).ShownBy(".ShowGoodTypeUnit"))
        .Gap(12).Pad(Theme.Gap).Shaped(Theme.Parchment, new PanelShape(Theme.Radius, 2, Theme.Line)).Grow()).Pad(14);
}
