namespace Solvane.Game.World;

// The land is cut into sectors; the player starts in the south-west, and the boss waits in the north-east.
public sealed partial class MapGenerator
{
    /// <summary>How far the drawn sea reaches beyond the map. Its corners are what the start and the boss are nearest to.</summary>
    private const int SeaMargin = 11;

    private const int WoodInPlaceOfKontor = 40;

    private IEnumerable<Sector> Sectors => Island.Sectors.Values;

    /// <summary>The edge neighbours, in the order west, south, north, east.</summary>
    private static IReadOnlyList<GridField> EdgeNeighbours(GridField field) => field.GetNeighbours(1, 1, includeSelf: false);

    /// <summary>Walks outwards from the origins layer by layer, and tells each thing reached how many steps away it is.</summary>
    private static void Spread<T>(IEnumerable<T> origins, Func<T, IEnumerable<T>> neighbours, Action<T, int> reach)
    {
        HashSet<T> reached = [];
        List<T> layer = [.. origins.Distinct()];
        for (var steps = 0; layer.Count > 0; steps++)
        {
            reached.UnionWith(layer);
            layer.ForEach(item => reach(item, steps));
            layer = [.. layer.SelectMany(neighbours).Except(reached)];
        }
    }

    /// <summary>Hands the player whole sectors, nearest first, until they hold enough fields.</summary>
    private static void UnlockSectors(Sector start, int fields)
    {
        List<(Sector Sector, int Depth)> frontier = [(start, 0)];
        while (fields > 0 && frontier.Count > 0)
        {
            frontier = [.. frontier.OrderBy(entry => entry.Depth).ThenBy(entry => DistanceFromStart(entry.Sector))];
            var (sector, depth) = frontier.Pop();
            if (!sector.IsConquered)
            {
                sector.Conquer();
                fields -= sector.FieldCount;
                frontier.AddRange(sector.Neighbours.Where(next => !next.IsConquered).Select(next => (next, depth + 1)));
            }
        }

        float DistanceFromStart(Sector sector) => sector.Center.Coordinate.Distance(start.Center.Coordinate);
    }

    private void GenerateSectors()
    {
        var middle = Island.Grid[new Vector2Int(Settings.MapSize.X / 2, Settings.MapSize.Y / 2)];
        Spread([middle], field => EdgeNeighbours(field).Where(next => next.IsLand), (field, _) => field.IsReachable = true);
        AssignFields(CreateSectors());
        LinkNeighbours();
        Sectors.ForEach(sector => sector.Lock());
        var start = NearestSector(new Vector2(-SeaMargin));
        var boss = NearestSector(Settings.MapSize + new Vector2(SeaMargin + 1));
        if (start == null || boss == null)
        {
            return;
        }

        Island.StartCoordinate = start.Center.Coordinate;
        UnlockSectors(start, Settings.SectorMinimumUnlockedFields);
        PlaceKontor(start.Center.Coordinate);
        Spread([boss], sector => sector.Neighbours, (sector, steps) => sector.SectorDistanceToBoss = steps);
        var owned = Sectors.Where(sector => sector.IsConquered);
        Spread(owned, sector => sector.Neighbours, (sector, steps) => sector.SectorDistanceToStart = steps);
        PlaceCamps(boss);
    }

    /// <summary>Lays a coarse grid over the map, and gives each of its cells that has level ground a sector.</summary>
    private Sector?[,] CreateSectors()
    {
        var cells = new Sector?[Settings.MapSize.X / Settings.SectorSize, Settings.MapSize.Y / Settings.SectorSize];
        var centres = Fields.Where(field => field.CanBeSectorCenter).Groups(CellOf);
        for (var x = 0; x < cells.GetLength(0); x++)
        {
            for (var y = 0; y < cells.GetLength(1); y++)
            {
                if (centres.GetValueOrDefault(new Vector2Int(x, y))?.Random() is { } centre)
                {
                    var sector = cells[x, y] = new Sector(Island) { ID = Island.Sectors.Count, Center = centre };
                    Island.Sectors.Add(sector.ID, sector);
                }
            }
        }

        return cells;
    }

    private void AssignFields(Sector?[,] cells)
    {
        foreach (var field in Fields.Where(field => field.IsLand))
        {
            var cell = CellOf(field);
            var nearby =
                from x in Enumerable.Range(cell.X - 1, 3)
                from y in Enumerable.Range(cell.Y - 1, 3)
                select Helper.TryGet(cells, x, y, out var sector) ? sector : null;
            nearby.OfType<Sector>().MinBy(sector => sector.Center.Coordinate.Distance(field.Coordinate))?.AddField(field);
        }
    }

    private void LinkNeighbours()
    {
        foreach (var field in Fields)
        {
            foreach (var next in EdgeNeighbours(field))
            {
                if (field.SectorID is { } own && next.SectorID is { } other && own != other)
                {
                    Island.GetSector(own).AddNeighbour(Island.GetSector(other));
                    Island.GetSector(other).AddNeighbour(Island.GetSector(own));
                }
            }
        }
    }

    /// <summary>The trading post wants open water around it, no deposit under it, and to be near the start.</summary>
    private void PlaceKontor(Vector2Int startPoint)
    {
        var site = Fields
            .Where(field => field.IsUnlocked && field.IsBuildableLand && field.HasWaterAtAnEdge())
            .OrderByDescending(field => Math.Min(3, field.NeighbourTypeCount(EnumTileType.Water)))
            .ThenBy(field => field.IsDeposit)
            .ThenBy(field => field.Coordinate.Distance(startPoint))
            .FirstOrDefault();
        if (site == null)
        {
            Island.Storage.Transact(EnumResource.Wood, WoodInPlaceOfKontor);
            return;
        }

        site.Clear();
        Island.Build(site, AscensionManager.Has(EnumAscensionPerk.StartResources) ? KontorWithAscension : Kontor);
        Island.StartCoordinate = site.Coordinate;
    }

    private Vector2Int CellOf(GridField field) => new(field.Coordinate.X / Settings.SectorSize, field.Coordinate.Y / Settings.SectorSize);

    private Sector? NearestSector(Vector2 corner) => Sectors.MinBy(sector => sector.Center.Position.DistanceTo(corner));
}
