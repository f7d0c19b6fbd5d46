/*
 * Builds the sailing tab of the ship dialog, with paths relative to the ship. Build in the other
 * half of the class shows it whether the ship lies in harbour or is at sea, so the cards here
 * depend on flags of their own.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

// The tab for where the ship goes: to an island, onto a route, or to the breakers.
public static partial class ShipDialog
{
    /// <summary>
    /// A ship on discovery gets a note instead of both destinations and routes. A ship with a route
    /// still sees the destinations, but the list of routes gives way to the card for leaving its
    /// route.
    /// </summary>
    private static Element Travel() => Column(
        Card(Row(Body("Ship/TurnBackNote").Grow(), SecondaryButton("Ship/TurnBack", "back").OnClick(".OnTravelReverse")))
            .ShownBy(".CanTravelReverse"),
        Card(Row(
                Icon("symbols/routes"),
                Body(".RouteHint").Grow(),
                PlainButton("Ship/LeaveRoute", "close").OnClick(".CurrentRoute.OnSelect")))
            .ShownBy(".HasRoute"),
        Hint("Ship/DiscoveryNote").ShownBy(".IsOnDiscovery"),
        Column(
            Section(
                "Ship/Destinations",
                Note(".TravelDurationText"),
                List(".TravelTargets", Destination).Gap(Theme.SmallGap),
                Hint("Ship/NoDestination").HiddenBy(".HasDestination")),
            Section(
                "Dialog/Title/Routes",
                List(".Routes", () => RouteViews.Summary(PlainButton("Route/Assign", "plus").OnClick(".OnSelect")))
                    .ShownBy(".RoutesAvailable"),
                Hint("Ship/NoRoutes").HiddenBy(".RoutesAvailable")).HiddenBy(".HasRoute")).Gap(20).HiddenBy(".IsOnDiscovery"),
        Locked(DangerButton("Ship/DumpCargo", "unload").Grow().OnClick(".OnSacrificeCargo"), "Ship/DumpCargoWarning").ShownBy(".HasCargo"),
        Locked(DangerButton("Ship/Scrap", "trash").Grow().OnClick(".OnDestroy"), "Ship/ScrapWarning").ShownBy(".Sinkable")).Gap(20);

    /// <summary>
    /// The node here is the destination, so the ship's arrival is read by the full path
    /// Ship.Ship.HasArrived. The ship's current island has a badge instead of the sail button:
    /// LiesHere after arrival, BoundHere while under way.
    /// </summary>
    private static Element Destination() => IslandViews.Choice(
        Badge(Either("Ship.Ship.HasArrived", "Ship/LiesHere", "Ship/BoundHere")).ShownBy(".IsCurrentOfShip"),
        PrimaryButton("Ship/SailHere", "arrow").OnClick(".OnTravel").HiddenBy(".IsCurrentOfShip"));
}
