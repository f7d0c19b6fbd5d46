/*
 * Holds the island's state and answers questions about it, mostly by counting afresh over the
 * grid, the sectors or the stores. The grid is private and grows through CreateField or loading,
 * while others see it read-only or ask through GetField and its relatives. Sectors are kept by ID,
 * the form in which fields and other sectors refer to them. Building counts are kept as running
 * totals instead, so they rely on being told of every addition and removal.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.World;

/// <summary>
/// One of the player's islands, with its land, stores, people and units. Only the active island's scene object is active, but the
/// others go on working.
/// </summary>
public sealed partial class Island : Component, IJsonSerializableObject, ILiveBindingObject
{
    private readonly Dictionary<Vector2Int, GridField> _grid = [];

    public Island()
    {
        Population = new Population(this);
        // The property initialisers have run before this body, so Storage exists, but it has no
        // goods until this line. Sorting gives the goods the same order on every island.
        ResourceMethods.AllResources.Order().ForEach(good => Storage.InitResource(good, DefaultIslandStorageLimit));
    }

    /// <summary>
    /// Read by the constructor for each good, so a new island starts with the limit that holds at
    /// that moment.
    /// </summary>
    public static int DefaultIslandStorageLimit => AscensionManager.Has(EnumAscensionPerk.BiggerIslandStorage) ? 200 : 100;

    public string UID { get; private set; } = Helper.RandomUID();

    public string Name { get; set; } = "";

    public bool IsStartingIsland { get; set; }

    public Vector2Int StartCoordinate { get; set; }

    /// <summary>Where the camera was when the island was last shown; zero if it never was.</summary>
    public Vector2 LastCameraPosition { get; set; }

    public Vector2 LastCameraSize { get; set; }

    public MapGeneratorSettings MapSettings { get; set; } = new();

    public IReadOnlyDictionary<Vector2Int, GridField> Grid => _grid;

    public Dictionary<int, Sector> Sectors { get; } = [];

    public List<EnumFertility> Fertilities { get; } = [];

    public ResourceStorage Storage { get; } = new(trackBalance: true);

    public Population Population { get; }

    public UnitStorage Units { get; } = new();

    /// <summary>The tick from which the island counts as discovered.</summary>
    public int DiscoveredAt { get; set; }

    public int BuildingCount { get; private set; }

    /// <summary>Everything placed here by its definition, buildings or not.</summary>
    public CountDictionary<GameEntityData> BuildingCounts { get; } = [];

    public CountDictionary<string> LimitCounts { get; } = [];

    /// <summary>
    /// Worked out at the first read and then kept, even through Clear, so the first read must come
    /// after the deposits are on the grid.
    /// </summary>
    public IReadOnlyList<EnumDeposit> DepositTypes =>
        field ??= [.. _grid.Values.Where(at => at.IsDeposit).Select(at => at.DepositType).Distinct()];

    public string ShownName => IsDiscovered ? Name : Trans.Translate("Strings", "Ships/UndiscoveredIsland");

    /// <summary>
    /// Includes the tick itself: with DiscoveredAt at 500 the island is hidden at tick 499 and
    /// discovered at 500.
    /// </summary>
    public bool IsDiscovered => GameTimeManager.CurrentTick >= DiscoveredAt;

    /// <summary>
    /// An island without sectors counts as conquered, because All is true for an empty collection.
    /// </summary>
    public bool IsConquered => Sectors.Values.All(sector => sector.IsConquered);

    public int SectorFieldCount => Sectors.Values.Sum(sector => sector.FieldCount);

    public int SectorConqueredFieldCount => Sectors.Values.Where(sector => sector.IsConquered).Sum(sector => sector.FieldCount);

    public int UnlockedFieldCount => _grid.Values.Count(at => at.IsUnlocked && at.IsLand);

    /// <summary>
    /// Counts fields, not kinds: three fields with the same deposit make 3 here but one entry in
    /// DepositTypes.
    /// </summary>
    public int DepositCount => _grid.Values.Count(at => at.IsDeposit);

    public int FertilityCount => Fertilities.Count;

    public int UnitCount => Units.UnitList.SumF(item => item.Count);

    public int UnitIdleCount => Units.UnitList.SumF(item => item.Idle);

    public int UnitBusyCount => Units.UnitList.SumF(item => item.Busy);

    public int ResourceCount => Storage.ResourceList.SumF(item => item.Balance);

    public int PopulationCount => Population.TotalPopulation;

    public EnumPopulationTier MaxPopulationTier => Population.MaxPopulationTier;

    public bool HasFertility(EnumFertility fertility) => Fertilities.Contains(fertility);

    public bool HasDeposit(EnumDeposit deposit) => DepositTypes.Contains(deposit);

    /// <summary>
    /// Returns null for an unknown coordinate unless createIfMissing is set, in which case the new
    /// field stays in the grid.
    /// </summary>
    public GridField? GetField(Vector2Int coordinate, bool createIfMissing = false)
    {
        if (_grid.TryGetValue(coordinate, out var field))
        {
            return field;
        }

        return createIfMissing ? CreateField(coordinate) : null;
    }

    public bool HasField(Vector2Int coordinate) => _grid.ContainsKey(coordinate);

    public bool TryGetField(Vector2Int coordinate, [NotNullWhen(true)] out GridField? field) => _grid.TryGetValue(coordinate, out field);

    public GridField? WorldToGridField(Vector3 worldPosition) => GetField(MapManager.Instance.WorldToCoordinate(worldPosition.xy()));

    /// <summary>
    /// Throws on an unknown ID; TryGetSector is the way to ask when the ID may not exist.
    /// </summary>
    public Sector GetSector(int sectorID) => Sectors[sectorID];

    public bool TryGetSector(int sectorID, [NotNullWhen(true)] out Sector? sector) => Sectors.TryGetValue(sectorID, out sector);

    /// <summary>Visits every coordinate of the map in grid order: column by column from the west, each from the south.</summary>
    public void ExecuteGridAction(Action<Vector2Int, GridField?> callback)
    {
        for (var x = 0; x < MapSettings.MapSize.X; x++)
        {
            for (var y = 0; y < MapSettings.MapSize.Y; y++)
            {
                // A 2 by 2 map is visited as (0,0), (0,1), (1,0), (1,1), with null where no field
                // exists. The loops count coordinates rather than walk the dictionary, so the
                // callback may add fields.
                callback(new Vector2Int(x, y), GetField(new Vector2Int(x, y)));
            }
        }
    }

    /// <summary>
    /// Removes the land and what stands on it in the scene; stores, population, units and
    /// fertilities are not reset here.
    /// </summary>
    public void Clear()
    {
        SceneObject.ClearChildrenImmediate();
        Sectors.Clear();
        _grid.Clear();
    }

    public void CheatResources() => Storage.TransactAll(GlobalResourceManager.CheatAmount);

    public void ResetResources() => Storage.Empty();

    /// <summary>
    /// Would replace a field already at this coordinate, so callers look it up first.
    /// </summary>
    private GridField CreateField(Vector2Int coordinate) => _grid[coordinate] = new GridField(this, coordinate);
}
