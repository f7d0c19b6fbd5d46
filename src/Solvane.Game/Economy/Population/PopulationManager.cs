namespace Solvane.Game.Economy;

/// <summary>Holds the tiers' data and the records that unlocks go by: the most people a tier has had on all islands together.</summary>
public sealed class PopulationManager : Singleton<PopulationManager>, IJsonSerializableObject
{
    private const int CheatPeople = 10000;

    private static readonly EnumPopulationTier[] Tiers = Helper.EnumToArray<EnumPopulationTier>();

    private readonly PreferenceSwitch _showConsumptionRate = new("Population.ShowConsumptionRate", ["Population", "ShowConsumptionRate"]);
    private CountDictionary<int> _maxPopulationCount = [];

    /// <summary>In the order of the tiers.</summary>
    public required IReadOnlyList<PopulationTierData> PopulationTierDatas { get; init; }

    public IReadOnlyDictionary<int, int> MaxPopulationCount => _maxPopulationCount;

    public bool ShowConsumptionRate
    {
        get => _showConsumptionRate.IsOn;
        set => _showConsumptionRate.IsOn = value;
    }

    public static void PopulationIncreased()
    {
        // A load counts once, after all its houses have moved in.
        if (!GameManager.IsLoadingGame)
        {
            Instance.UpdateMaxPopulationCount();
        }
    }

    public int MaxPopulation(EnumPopulationTier tier) => _maxPopulationCount[(int)tier];

    public void UpdateMaxPopulationCount()
    {
        foreach (var tier in Tiers)
        {
            var people = 0;
            foreach (var island in IslandManager.Instance.Islands)
            {
                people += island.Population[tier].CurrentPopulation;
            }

            _maxPopulationCount[(int)tier] = Math.Max(MaxPopulation(tier), people);
        }
    }

    public void Reset()
    {
        Log.Info("Reset Population activated!");
        SetRecords(_ => 0);
    }

    public void Cheat()
    {
        Log.Info("Cheat Population activated!");
        SetRecords(tier => MaxPopulation(tier) + CheatPeople);
    }

    public void ToggleShowConsumptionRate() => ShowConsumptionRate = !ShowConsumptionRate;

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteDictionary("MaxPopulationCount", _maxPopulationCount, entry => entry);

    /// <summary>
    /// The records unlock buildings, tabs and island slots, so one of a tier that does not exist or one beyond what the game goes on
    /// adding to makes no sense, and the file is refused. A record below what the islands show, as older versions left after an
    /// upgrade and as a file without some tiers gives, is raised to it: the islands are read by then.
    /// </summary>
    public void LoadFromJson(JsonElement json)
    {
        json.DeserializeCountDictionary(
            "MaxPopulationCount",
            out _maxPopulationCount,
            entry => (SaveCheck.InRange(entry.Key, 0, Tiers.Length - 1, "tier"), SaveCheck.Count(entry.Value)));
        UpdateMaxPopulationCount();
        RaiseToStandingBuildings();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _showConsumptionRate.Load();
    }

    protected override void OnStarted() =>
        LiveBindingManager.T("Population").UpdateEvent(ToggleShowConsumptionRate, "OnToggleShowConsumptionRate");

    /// <summary>
    /// A building that was only put up once its unlock was reached shows a record at least that high, even where all the people who
    /// reached it have moved up since. A house that is never built, only upgraded into, shows that a full house of the tier below
    /// once stood, and so on down to the house that was built.
    /// </summary>
    private void RaiseToStandingBuildings()
    {
        foreach (var (building, _) in IslandManager.Instance.BuildingCounts)
        {
            if (building.ProvesUnlock && !building.IsUnlocked)
            {
                _maxPopulationCount[(int)building.UnlockTier] = building.UnlockAmount;
            }

            for (var house = building; !house.IsBuildable && HouseUpgradedInto(house) is { } below; house = below)
            {
                var full = below.Prefab.Prototype.GetComponent<House>()!.Data;
                _maxPopulationCount[(int)full.Tier] = Math.Max(MaxPopulation(full.Tier), full.PopulationPerHouse);
            }
        }
    }

    /// <summary>The one kind of house whose upgrade this is, or none where no house or more than one kind leads to it.</summary>
    private static GameEntityData? HouseUpgradedInto(GameEntityData upgrade) =>
        GameEntityPrefabManager.Instance.Entities.Where(below => below.Prefab.Prototype.GetComponent<House>()?.UpgradesTo == upgrade)
            .ToList() is [var only] ? only : null;

    private void SetRecords(Func<EnumPopulationTier, int> record) => Tiers.ForEach(tier => _maxPopulationCount[(int)tier] = record(tier));
}
