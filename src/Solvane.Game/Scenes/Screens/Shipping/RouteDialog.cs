/*
 * Lays out the editor for the route at Routes.SelectedRoute, to which the paths with a leading dot
 * are relative. The stops come first, then the ships assigned and those that could be. While a
 * stop is selected, its cargo panel takes the place of the footer with the advice, delete and done
 * buttons.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The editor of one trade route: its name, its stops and its ships.</summary>
public static partial class RouteDialog
{
    /// <summary>
    /// ShipViews.Choice binds both the plus and the minus button to the ship's own .OnSelect, so
    /// only the list it stands in tells them apart. Dialogs.OnCloseDialog has no leading dot
    /// because it lies outside the route's node.
    /// </summary>
    public static Element Build() => Dialog(
            EnumDialog.Route,
            TextInput(".Name", ".OnNameChange"),
            Section("Route/Section/Stops", List(".Waypoints", Stop).WhenEmpty("Route/NoStops"), NewStop()),
            Section(
                "Route/Section/Ships",
                List(".AssignedShips", () => ShipViews.Choice(PlainButton("Route/Unassign", "minus"))).WhenEmpty("Route/NoShips")),
            Section(
                "Route/Section/FreeShips",
                List(".AssignableShips", () => ShipViews.Choice(PlainButton("Route/Assign", "plus"))).WhenEmpty("Route/NoFreeShips")),
            CargoChoice().ShownBy(".").Under(".SelectedWaypoint"),
            Footer(Column(
                    RouteViews.Advice(),
                    Row(
                        Locked(DangerButton("Route/Delete", "trash").OnClick(".OnDelete")),
                        Spacer(),
                        PrimaryButton("Route/Done", "check").OnClick("Dialogs.OnCloseDialog"))).Grow())
                .HiddenBy(".SelectedWaypoint"))
        .Tall().Under("Routes.SelectedRoute");

    /// <summary>
    /// One flag, .ShowAddWaypoint, swaps the button for the island list, and the add and close
    /// buttons fire the same toggle.
    /// </summary>
    private static Element NewStop() => Column(
        SecondaryButton("Route/AddStop", "plus").OnClick(".OnToggleShowAddWaypoint").HiddenBy(".ShowAddWaypoint"),
        Inset(
                Row(Label("Route/ChooseIsland").Grow(), IconButton("close").OnClick(".OnToggleShowAddWaypoint")),
                List(".Islands", () => IslandViews.Choice(Glyph("plus").Tint(Theme.Go)).OnClick(".OnSelect")).Gap(Theme.SmallGap))
            .ShownBy(".ShowAddWaypoint"));
}
