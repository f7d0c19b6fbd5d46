/*
 * Keeps a sector's conquered and revealed flags in step with those of its fields. Fields and
 * neighbours come in through AddField and AddNeighbour, or together from LoadFromJson. Conquer,
 * Reveal and Lock then set the sector's own flags, pass them on to the fields and ask the map to
 * redraw, unless an island is being generated. Neighbours are held as IDs and looked up in the
 * island on demand, so a sector can be loaded before the ones it borders.
 */
namespace Solvane.Game.World;

/// <summary>A patch of land that is won as a whole, by beating the camp at its centre.</summary>
public sealed class Sector(Island island) : IJsonSerializableObject
{
    private readonly List<GridField> _fields = [];
    private readonly List<int> _neighbourIDs = [];

    public Island Island { get; } = island;

    public GridField Center
    {
        get => field ?? throw new InvalidOperationException("The sector has no centre yet.");
        set;
    }

    public int ID { get; set; }

    public IReadOnlyList<GridField> Fields => _fields;

    public IReadOnlyList<int> NeighbourIDs => _neighbourIDs;

    /// <summary>
    /// A new sector counts as conquered and revealed until Lock or a loaded save says otherwise.
    /// </summary>
    public bool IsConquered { get; private set; } = true;

    public bool IsRevealed { get; private set; } = true;

    /// <summary>Steps from sector to sector; known only while the island is generated.</summary>
    public int? SectorDistanceToBoss { get; set; }

    /// <inheritdoc cref="SectorDistanceToBoss"/>
    public int? SectorDistanceToStart { get; set; }

    public int FieldCount => _fields.Count;

    /// <summary>
    /// Looks the IDs up anew at each call and throws if one is not in the island, so the sectors
    /// must be registered there first.
    /// </summary>
    public List<Sector> Neighbours => _neighbourIDs.ConvertAll(Island.GetSector);

    /// <summary>The map, unless there is nothing to redraw on it yet.</summary>
    private static MapManager? Map => IslandManager.IsGeneratingIsland ? null : MapManager.Instance;

    public void AddField(GridField field)
    {
        // Copies the ID as it is now, so ID has to be set before the first field is added.
        field.SectorID = ID;
        _fields.Add(field);
    }

    public void AddNeighbour(Sector sector)
    {
        // Links one way only and ignores repeats; the other sector needs a call of its own to know
        // this one.
        if (!_neighbourIDs.Contains(sector.ID))
        {
            _neighbourIDs.Add(sector.ID);
        }
    }

    public void Conquer()
    {
        IsConquered = true;
        _fields.ForEach(field => field.Unlock());
        Reveal();
        // Reveal does not spread further, so just the direct neighbours come into view.
        Neighbours.ForEach(neighbour => neighbour.Reveal());
        Map?.UpdateSectorBorders();
    }

    public void Reveal()
    {
        IsRevealed = true;
        _fields.ForEach(field => field.IsRevealed = true);
        Map?.UpdateSectorClouds();
    }

    public void Lock()
    {
        IsConquered = IsRevealed = false;
        _fields.ForEach(field => field.IsUnlocked = field.IsRevealed = false);
        Map?.UpdateSectorBorders();
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("ID", ID);
        writer.WritePropertyNameAndValue("IsConquered", IsConquered);
        writer.WritePropertyNameAndValue("IsRevealed", IsRevealed);
        writer.WritePropertyNameAndValue("Center", Center.Coordinate);
        writer.WriteElements("Fields", _fields, static (writer, field) => writer.WriteVector2Int(field.Coordinate));
        writer.WriteArray("NeighbourIDs", _neighbourIDs);
    }

    public void LoadFromJson(JsonElement json)
    {
        ID = json.Required<int>("ID");
        IsConquered = json.Required<bool>("IsConquered");
        IsRevealed = json.Required<bool>("IsRevealed");
        // The centre and the fields are looked up, not created, so the island's grid must be
        // loaded before its sectors.
        Center = FieldAt(json.Required("Center"));
        _fields.AddRange(json.Objects("Fields").Select(FieldAt));
        json.Required("NeighbourIDs").Populate(_neighbourIDs);

        GridField FieldAt(JsonElement coordinate) =>
            Island.GetField(coordinate.AsVector2Int()) ?? throw new InvalidDataException($"Sector {ID} reaches beyond its island.");
    }
}
