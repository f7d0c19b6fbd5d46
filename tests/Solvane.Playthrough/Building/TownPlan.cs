/*
 * The constructor picks the centre, the lots around it and the monument's ground from the home
 * island as it then stands, and the queries compare fields with that choice. Only coordinates are
 * kept, so IsLot and Reserves also check for the starting island, as other islands may use the
 * same coordinates. Distances are squared throughout.
 */
namespace Solvane.Playthrough;

/// <summary>The ground kept free at home: a square for the services, the houses around it, and the monument's site.</summary>
public sealed class TownPlan
{
    /// <summary>Houses and services that have to fit before the first sector is conquered.</summary>
    private const int FirstLots = 12;
    private const int SquareFields = 9;

    private readonly Vector2Int _centre;
    private readonly HashSet<Vector2Int> _lots;
    private readonly HashSet<Vector2Int> _monumentGround;

    public TownPlan(Island home)
    {
        var ground = home.Grid.Values.Where(field => field is { IsBuildableLand: true, IsDeposit: false } && !field.HasBuilding).ToList();
        // House lots beyond the nine nearest fields count up to 12, so 15 unlocked ones tie with
        // 12. The more compact town then wins, and after that the one with fewer unlocked lots.
        var centre = ground
            .Where(field => field.IsUnlocked)
            .OrderByDescending(field => Math.Min(FirstLots, LotsAround(field).Skip(SquareFields).Count(lot => lot.IsUnlocked)))
            .ThenBy(field => LotsAround(field).Sum(lot => Spread(lot.Coordinate - field.Coordinate)))
            .ThenBy(field => LotsAround(field).Count(lot => lot.IsUnlocked))
            .First();
        _centre = centre.Coordinate;
        _lots = [.. LotsAround(centre).Select(lot => lot.Coordinate)];

        var open = ground.Where(field => !_lots.Contains(field.Coordinate)).ToHashSet();
        // The whole footprint must be open ground off the lots. Footprints that are still locked
        // sort first, then sites with little land around.
        var monument = open
            .Where(field => ConstructionManager.Footprint(field).Count(open.Contains) == ConstructionManager.OversizeFields.Count)
            .OrderBy(field => ConstructionManager.Footprint(field).Any(covered => covered.IsUnlocked))
            .ThenBy(field => field.Around(2).Count(other => other.IsLand))
            .First();
        MonumentSite = monument.Coordinate;
        _monumentGround = [.. ConstructionManager.Footprint(monument).Select(field => field.Coordinate)];

        IEnumerable<GridField> LotsAround(GridField middle) =>
            ground.OrderBy(field => Spread(field.Coordinate - middle.Coordinate)).Take(SquareFields + Housing.Houses);
    }

    public Vector2Int MonumentSite { get; }

    public int Distance(GridField field) => Spread(field.Coordinate - _centre);

    public bool IsLot(GridField field) => field.Island.IsStartingIsland && _lots.Contains(field.Coordinate);

    /// <summary>
    /// The limit is 2, so offset (1, 1) belongs to the square and (2, 0), at 4, is a house lot.
    /// </summary>
    public bool IsHouseLot(GridField field) => IsLot(field) && Distance(field) > Spread(new Vector2Int(1, 1));

    public bool Reserves(GridField field) => IsLot(field) || (field.Island.IsStartingIsland && _monumentGround.Contains(field.Coordinate));

    private static int Spread(Vector2Int offset) => (offset.X * offset.X) + (offset.Y * offset.Y);
}
