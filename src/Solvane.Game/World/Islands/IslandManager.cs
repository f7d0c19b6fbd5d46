namespace Solvane.Game.World;

/// <summary>Owns the player's islands, knows which one is on screen, and makes and sells them.</summary>
public sealed partial class IslandManager : Singleton<IslandManager>, IJsonSerializableObject
{
    private const int StartResourcesAmount = 10000;

    private Island? _activeIsland;

    /// <summary>Raised when an island has left the list, while it still exists.</summary>
    public static CallbackList<Island> OnPostDeleteIsland { get; } = new();

    public static bool IsGeneratingIsland { get; private set; }

    public required LocalizedTextAsset NamePrefixes { get; init; }

    public required LocalizedTextAsset NameSuffixes { get; init; }

    /// <summary>The islands in the player's order.</summary>
    public List<Island> Islands { get; } = [];

    /// <summary>Carried from save to save; nothing depends on it.</summary>
    public int BoughtIslandSlots { get; private set; }

    /// <summary>Everything placed on any island, by its definition.</summary>
    public CountDictionary<GameEntityData> BuildingCounts { get; } = [];

    /// <summary>The island on the map. There is one whenever the game is valid.</summary>
    public Island ActiveIsland => _activeIsland ?? throw new InvalidOperationException("There is no island.");

    public int CurrentIslandCount => Islands.Count;

    public Island? GetIslandByUID(string? uid) => Islands.Find(island => island.UID == uid);

    public string GenerateIslandName() => Helper.RandomString(NamePrefixes.text(), NameSuffixes.text());

    public string StartingIslandName() => Trans.Translate("Strings", "Islands/StartingIslandName");

    public void SwapIslands(int index1, int index2) => Islands.Swap(index1, index2);

    /// <param name="settings">None for a starting island.</param>
    /// <param name="setActive">Whether to show the island at once.</param>
    public Island GenerateIsland(MapGeneratorSettings? settings, bool setActive)
    {
        var island = CreateNewIsland();
        IsGeneratingIsland = true;
        try
        {
            MapGenerator.Instance.GenerateMap(island, settings);
        }
        finally
        {
            IsGeneratingIsland = false;
        }

        island.Name = GenerateIslandName();
        Islands.Add(island);
        if (setActive)
        {
            SetIslandActive(island);
        }

        return island;
    }

    public void ClearAndGenerateStartingIsland()
    {
        DropIslands();
        var island = GenerateIsland(settings: null, setActive: true);
        island.Name = StartingIslandName();
        if (AscensionManager.Has(EnumAscensionPerk.StartResources))
        {
            GlobalResourceManager.GlobalStorage.Transact(EnumResource.Coin, StartResourcesAmount);
            island.Storage.TransactAll(StartResourcesAmount);
        }
    }

    /// <summary>An empty island, out of view and not yet in the list.</summary>
    public Island CreateNewIsland()
    {
        var home = new SceneObject($"Island {CurrentIslandCount}");
        home.SetActive(false);
        return SceneObject.AddChild(home).AddComponent(new Island());
    }

    public void SetIslandActive(Island island)
    {
        RememberCamera();
        _activeIsland?.SceneObject.SetActive(false);
        _activeIsland = island;

        // Chosen fields belong to the island they were chosen on.
        ConstructionManager.Instance.EndConstruction();
        ConstructionManager.Instance.EndDestruction();

        // The map comes before the camera, which keeps within its bounds.
        MapManager.Instance.UpdateActiveIsland();
        island.SceneObject.SetActive(true);
        RestoreCamera(island);
        UIManager.Instance.CloseAll();
    }

    public void SellIsland(Island? island)
    {
        if (island is not { IsDestroyed: false, IsSellable: true })
        {
            return;
        }

        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Coin, island.TotalSellValue);
        if (island.IsConquered)
        {
            GlobalResourceManager.GlobalStorage.Transact(EnumResource.SolvanePoint, island.TotalSolvaneValue);
            StatisticsManager.Instance.Inc(EnumStatistic.IslandsSelledConquered);
        }

        StatisticsManager.Instance.Inc(EnumStatistic.IslandsSelled);
        RemoveIsland(island);
        GameManager.OnPlayerAction();
    }

    public void RemoveIsland(Island island)
    {
        foreach (var (definition, count) in island.BuildingCounts)
        {
            BuildingCounts.DecDelete(definition, count);
        }

        Islands.Remove(island);
        if (island == _activeIsland)
        {
            // Not simply the first island: one that a ship is still searching for cannot be visited, so it cannot take over either.
            // A sale leaves a found island behind, so there always is one.
            SetIslandActive(Islands.First(other => other.IsDiscovered));
        }

        OnPostDeleteIsland.Invoke(island);
        island.SceneObject.Destroy();
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WriteObjectList("islands", Islands);
        writer.WritePropertyNameAndValue("ActiveIslandIndex", Islands.IndexOf(ActiveIsland));
        writer.WritePropertyNameAndValue("BoughtIslandSlots", BoughtIslandSlots);
    }

    public void LoadFromJson(JsonElement json)
    {
        DropIslands();
        foreach (var state in json.Objects("islands"))
        {
            var island = CreateNewIsland();
            island.LoadFromJson(state);
            SaveCheck.Require(GetIslandByUID(island.UID) == null, $"Two islands are {island.UID}.");
            Islands.Add(island);
        }

        var index = json.AsValue("ActiveIslandIndex", 0);
        SaveCheck.Require(Islands.HasIndex(index), $"There is no island {index} to show.");
        SetIslandActive(Islands[index]);
        BoughtIslandSlots = json.AsValue("BoughtIslandSlots", 0);
    }

    protected override void OnFrame()
    {
        if (GameManager.IsSaveFileValid)
        {
            RememberCamera();
        }
    }

    protected override void ResetClassState() => OnPostDeleteIsland.Clear();

    /// <summary>The size comes first, because it decides how close to the map's edge the position may be.</summary>
    private static void RestoreCamera(Island island)
    {
        var input = InputManager.Instance;
        if (IsUnset(island.LastCameraSize))
        {
            input.ResetCameraSize();
        }
        else
        {
            input.CameraSize = island.LastCameraSize;
        }

        var start = MapManager.Instance.CoordinateToWorld(island.StartCoordinate);
        input.CameraPosition = (IsUnset(island.LastCameraPosition) ? start : island.LastCameraPosition).xy0();

        static bool IsUnset(Vector2 memory) => memory.LengthSquared() < 1e-10f;
    }

    private void RememberCamera()
    {
        _activeIsland?.LastCameraPosition = InputManager.Instance.CameraPosition.xy();
        _activeIsland?.LastCameraSize = InputManager.Instance.CameraSize;
    }

    /// <summary>At once, so that nothing the old islands have queued can reach into the game that follows.</summary>
    private void DropIslands()
    {
        UIManager.Instance.AbandonDialogs();
        SceneObject.ClearChildrenImmediate();
        Islands.Clear();
        BuildingCounts.Clear();
        _activeIsland = null;
    }
}
