/*
 * Writes the island to JSON and rebuilds it from there. Loading follows the dependencies: map
 * settings, then fields, then the entities that stand on them, then the sectors that refer to
 * them. After these stages RequireWholeMap and RequireKnownSectors check the result and throw
 * InvalidDataException, which leaves the island partly loaded. Stores, population and units follow
 * last.
 */
namespace Solvane.Game.World;

public sealed partial class Island
{
    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("UID", UID);
        writer.WritePropertyNameAndValue("Name", Name);
        writer.WritePropertyNameAndValue("IsStartingIsland", IsStartingIsland);
        writer.WritePropertyNameAndValue("StartCoordinate", StartCoordinate);
        writer.WritePropertyNameAndValue("LastCameraPosition", LastCameraPosition);
        writer.WritePropertyNameAndValue("LastCameraSize", LastCameraSize);
        writer.WritePropertyNameAndValue("DiscoveredAt", DiscoveredAt);
        writer.WritePropertyNameAndObject("MapSettings", MapSettings);
        writer.WriteObjectList("Grid", _grid.Values);
        writer.WriteStartArray("GameEntities");
        foreach (var field in _grid.Values)
        {
            // Entities are written apart from the grid, since they are loaded only once all fields
            // exist; empty fields are skipped.
            if (field.Object is GameEntity entity)
            {
                writer.WriteObject(entity);
            }
        }

        writer.WriteEndArray();
        writer.WriteObjectList("Sectors", Sectors.Values);
        writer.WriteArray("Fertilities", Fertilities, static fertility => (int)fertility);
        writer.WritePropertyNameAndObject("Storage", Storage);
        writer.WritePropertyNameAndObject("Population", Population);
        writer.WritePropertyNameAndObject("Units", Units);
    }

    /// <summary>The buildings come before the stores, because they are what gives the stores their caps.</summary>
    public void LoadFromJson(JsonElement json)
    {
        // Empties the grid and the sectors first, because LoadField and LoadSector add to
        // dictionaries that throw on a key they already hold.
        Clear();
        UID = json.AsValue("UID", UID);
        Name = json.Required<string>("Name");
        StartCoordinate = json.AsVector2Int("StartCoordinate", Vector2Int.Zero);
        LastCameraPosition = CameraMemory("LastCameraPosition");
        LastCameraSize = CameraMemory("LastCameraSize");
        DiscoveredAt = SaveCheck.DueTick(json.Required<int>("DiscoveredAt"));
        json.LoadObject("MapSettings", MapSettings);
        json.Objects("Grid").ForEach(LoadField);
        // Needs the map size, so the settings must be loaded by now.
        RequireWholeMap();
        json.Objects("GameEntities").ForEach(state => new GameEntity().LoadFromJsonAndInstantiateWithComponents(state, this));
        // Checked again because InstantiateGameEntity creates missing fields: an entity outside
        // the map would have added one, and the count would no longer fit.
        RequireWholeMap();
        json.Objects("Sectors").ForEach(LoadSector);
        // Has to wait for the last sector, as a sector may name a neighbour that is loaded after
        // it.
        RequireKnownSectors();
        json.Required("Fertilities").Populate(Fertilities);
        json.LoadObject("Storage", Storage);
        json.LoadObject("Population", Population);
        json.LoadObject("Units", Units);
        IsStartingIsland = json.AsValue("IsStartingIsland", false);

        Vector2 CameraMemory(string member)
        {
            var value = json.AsVector2(member, Vector2.Zero);
            // An unusable value becomes zero, the same as for an island that was never shown.
            return value.IsUsableFloat() ? value : Vector2.Zero;
        }
    }

    private void LoadField(JsonElement json)
    {
        var field = new GridField(this, Vector2Int.Zero);
        field.LoadFromJson(json);
        _grid.Add(field.Coordinate, field);
    }

    private void LoadSector(JsonElement json)
    {
        var sector = new Sector(this);
        sector.LoadFromJson(json);
        Sectors.Add(sector.ID, sector);
    }

    private void RequireWholeMap()
    {
        var (width, height) = MapSettings.MapSize;
        var map = new CellRange(Vector2Int.Zero, MapSettings.MapSize);
        // Keys are unique, so the right count with all of them inside the range means one field
        // for each cell: a 3 by 2 map needs exactly 6. The product is taken as long because 65536
        // by 65536 would wrap to 0 as int. An empty grid is refused even if the size is zero.
        if (_grid.Count == 0 || _grid.Count != (long)width * height || !_grid.Keys.All(map.Contains))
        {
            throw new InvalidDataException($"The fields of {Name} do not make up its map.");
        }
    }

    private void RequireKnownSectors()
    {
        // Gathers the IDs named by fields, by camps and by neighbour lists. OfType drops the
        // nulls, so a field without a sector or a camp is accepted.
        var named = _grid.Values.Select(field => field.SectorID)
            .Concat(_grid.Values.Select(field => field.Object?.Instance.GetComponent<EnemyCamp>()?.GuardedSectorID))
            .OfType<int>()
            .Concat(Sectors.Values.SelectMany(sector => sector.NeighbourIDs));
        if (!named.All(Sectors.ContainsKey))
        {
            throw new InvalidDataException($"{Name} refers to a sector that it does not have.");
        }
    }
}
