/*
 * Works the ship, shipyard and route dialogs to build ships, move freight and set up routes.
 * Orders to a ship run inside Aboard, which selects the ship in the list, performs the order's own
 * presses and closes everything. Islands, routes and ships are addressed by their position in a
 * list, so the order of those lists must match the screen. A press whose control is not on screen
 * throws, which stops an order at its first wrong step.
 */
namespace Solvane.Playthrough;

public sealed partial class Hands
{
    private const string ShipDialog = "Ship.Ship";
    private const string RouteDialog = "Routes.SelectedRoute";

    public void OrderShip(Shipyard yard, ShipData type)
    {
        Inspect(yard.Site());
        Press("Selection.Shipyard.OnBuild");
        Press($"{RowOfType("Shipyard.Ships", (int)type.Type)}.OnClick");
        Press("Shipyard.SelectedShip.OnBuild");
        Expect(yard.IsProducing, $"build a {type.Type}");
        Note(yard.Island, $"orders a {type.Type}");
        CloseAll();
    }

    /// <summary>Each piece of freight fills at most one slot.</summary>
    public void Load(Ship ship, IEnumerable<Freight> cargo) => Aboard(ship, () =>
    {
        foreach (var freight in cargo)
        {
            var isTroops = freight.Unit != EnumUnit.None;
            Press($"{ShipDialog}.Tab.{(isTroops ? EnumShipTab.Units : EnumShipTab.Storage)}.OnClick");
            // The amount has to be set before the row is clicked, because that click loads the
            // piece.
            Slide($"{ShipDialog}.OnMaxBalanceToLoad", freight.Amount);
            if (isTroops)
            {
                Press($"{RowOfType($"{ShipDialog}.IslandUnits", (int)freight.Unit)}.OnClick");
            }
            else if (ship.Island.Stock(freight.Good) > 0)
            {
                Pick($"{ShipDialog}.IslandStorage", freight.Good, times: 1);
            }

            Note(ship.Island, $"loads {freight}");
        }
    });

    /// <summary>What the island has no room for goes overboard.</summary>
    public void Unload(Ship ship) => Aboard(ship, () =>
    {
        // Slots are numbered before the empty ones are dropped, so with only slots 0 and 2 filled
        // the presses go to Slots.0 and Slots.2.
        ship.Slots.Index().Where(slot => !slot.Item.IsEmpty).ForEach(slot => Press($"{ShipDialog}.Slots.{slot.Index}.OnClick"));
        if (ship.HasCargo)
        {
            Press($"{ShipDialog}.Tab.{EnumShipTab.Travel}.OnClick");
            Press($"{ShipDialog}.OnSacrificeCargo");
        }
    });

    public void Send(Ship ship, Island island) => Aboard(ship, () =>
    {
        Press($"{ShipDialog}.Tab.{EnumShipTab.Travel}.OnClick");
        Press($"{ShipDialog}.TravelTargets.{Islands.IndexOf(island)}.OnTravel");
        Note(island, $"expects a {ship.Data.Type}");
    });

    public void Assign(Ship ship, Route route) => Aboard(ship, () =>
    {
        Press($"{ShipDialog}.Tab.{EnumShipTab.Travel}.OnClick");
        Press($"{ShipDialog}.Routes.{IndexOf(route)}.OnSelect");
        Expect(ship.Route == route, "serve a route");
    });

    /// <summary>A route that fills so many slots with one good and brings them home.</summary>
    public Route CreateRoute(Island source, EnumResource good, int slots)
    {
        OpenRoutes();
        Press("Routes.OnAddRoute");
        foreach (var (island, order) in new[] { (source, "OnLoadGood"), (Home, "OnUnloadGood") })
        {
            Press($"{RouteDialog}.OnToggleShowAddWaypoint");
            Press($"{RouteDialog}.Islands.{Islands.IndexOf(island)}.OnSelect");
            Press($"{RouteDialog}.SelectedWaypoint.{order}");
            // One click per slot at both stops: for 3 slots, three clicks to load and three to
            // unload.
            Pick($"{RouteDialog}.SelectedWaypoint.IslandStorage", good, slots);
        }

        CloseAll();
        Note(source, $"gets a route for {good}");
        return Routes[^1];
    }

    public void DeleteRoute(Route route)
    {
        OpenRoutes();
        Press($"Routes.Routes.{IndexOf(route)}.OnSelect");
        Press($"{RouteDialog}.OnDelete");
        CloseAll();
    }

    /// <summary>
    /// An unknown route gives -1, a path that no control has, so the press that uses it throws.
    /// </summary>
    private static int IndexOf(Route route) => Routes.ToList().IndexOf(route);

    /// <summary>As the lists show them. Two ships may share a name, so rows are counted rather than read.</summary>
    private static List<Ship> IdleByName(IEnumerable<Ship> ships) => [.. ships.Where(ship => ship.IsIdle).OrderBy(ship => ship.Name)];

    private void OpenRoutes()
    {
        Open(EnumDialog.Ships);
        // While a dialog is open only its own controls can be found, so this button is looked for
        // within the ship dialog.
        Open(EnumDialog.Routes);
    }

    private void Pick(string storage, EnumResource good, int times)
    {
        Press($"{storage}.Tabs.{EnumResourceCategory.All}.OnSelect");
        Helper.ForRange(times, _ => Press($"{RowOfType($"{storage}.Resources", (int)good)}.OnClick"));
    }

    private void Aboard(Ship ship, Action orders)
    {
        Open(EnumDialog.Ships);
        Press($"ShipList.Tabs.{EnumShipCategory.Idle}.OnSelect");
        // Only islands with an idle ship count: if the first and third island have one, the third
        // is row 1. The ship itself must be idle, or its index is -1 and the press throws.
        var harbours = Islands.FindAll(island => Ships.Any(other => other.IsIdle && other.Island == island));
        var moored = IdleByName(Ships.Where(other => other.Island == ship.Island));
        Press($"ShipList.Islands.{harbours.IndexOf(ship.Island)}.ShipsOfIsland.{moored.IndexOf(ship)}.OnSelect");
        // The row was worked out rather than read, so this catches a list that is sorted
        // differently before orders reach the wrong ship.
        Expect(ShipManager.Instance.SelectedShip == ship, $"show {ship.Name}");
        orders();
        CloseAll();
    }
}
