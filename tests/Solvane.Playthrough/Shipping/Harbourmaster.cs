/*
 * Compares the shipments that Demand lists with what the ships on each route can carry, and closes
 * the gaps. Manage first deletes unwanted routes, then gives each short route at most one idle
 * ship, and last orders ships for what was missing. A large gap therefore closes over several
 * calls, each of which starts from the state of the game.
 */
namespace Solvane.Playthrough;

/// <summary>Keeps one route for each good that has to come home, with enough ships on it, and some ships spare for errands.</summary>
public sealed class Harbourmaster(Hands hands)
{
    private const int SpareShipsPerType = 3;
    /// <summary>
    /// Counted at both ends of a route, so twice in a round trip.
    /// </summary>
    private const double SecondsInPort = 300;

    private static readonly ShipData Small = TypeOf(EnumShip.SmallMerchant);
    private static readonly ShipData Medium = TypeOf(EnumShip.MediumMerchant);

    public static IEnumerable<GameEntityData> Yards => [Content.Entity("ShipyardSmall"), Content.Entity("ShipyardMedium")];

    public void Manage()
    {
        var shipments = new Demand().Shipments.ToList();
        // Copied to a list first, because the deletions would otherwise run while Routes is being
        // enumerated.
        Routes.Where(route => !shipments.Exists(shipment => shipment.Good == GoodOf(route))).ToList().ForEach(hands.DeleteRoute);

        CountDictionary<ShipData> missing = [];
        foreach (var (source, good, perHour) in shipments)
        {
            var route = Routes.FirstOrDefault(route => GoodOf(route) == good);
            // With no route yet, HasRoute keeps ships without one from matching the null, and the
            // gap is the whole demand.
            var gap = perHour - Ships.Where(ship => ship.HasRoute && ship.Route == route).Sum(ship => PerHour(ship.Data));
            // Nothing to do while the ships suffice, the colony is not settled, or it has no
            // building that makes the good.
            if (gap <= 0 || source.Island is not { } island || island.BuildingCounts[Recipe.For(good).Building] == 0)
            {
                continue;
            }

            // A medium ship is used only if one small ship cannot fill the gap and a yard at home
            // can build the medium type.
            var type = gap > PerHour(Small) && YardFor(Medium) != null ? Medium : Small;
            if (Ships.FirstOrDefault(ship => ship is { IsIdle: true, HasCargo: false } && ship.Data == type) is { } spare)
            {
                // The route is created only once a ship is there to sail it.
                hands.Assign(spare, route ?? hands.CreateRoute(island, good, Medium.StorageSlots));
            }
            else
            {
                missing.Inc(type);
            }
        }

        foreach (var type in new[] { Small, Medium })
        {
            // Counts laden and travelling ships too, as long as they have no route. With two
            // missing, ships are ordered until there are 3 + 2 = 5.
            var spares = Ships.Count(ship => ship.Data == type && !ship.HasRoute);
            if (spares < SpareShipsPerType + missing[type] && YardFor(type) is { IsProducing: false } yard && Home.CanPay(type.Cost))
            {
                hands.OrderShip(yard, type);
            }
        }
    }

    private static ShipData TypeOf(EnumShip type) => Content.Ships.First(ship => ship.Type == type);

    private static Shipyard? YardFor(ShipData type) => Home.All<Shipyard>().FirstOrDefault(yard => yard.AvailableShips.Contains(type.Type));

    /// <summary>
    /// A route is known by its first good, so it must carry at least one.
    /// </summary>
    private static EnumResource GoodOf(Route route) => route.TransportedGoods()[0].Resource;

    /// <summary>
    /// Full loads per round trip. If a crossing takes 600 s, the trip takes 2 × (600 + 300) = 1800
    /// s.
    /// </summary>
    private static double PerHour(ShipData type) =>
        type.StorageSlots * type.StorageSize * Recipe.SecondsPerHour / (2 * ((Ship.BaseMoveDuration / type.TravelSpeed) + SecondsInPort));
}
