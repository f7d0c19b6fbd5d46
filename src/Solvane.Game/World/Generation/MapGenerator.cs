namespace Solvane.Game.World;

/// <summary>
/// Fills an empty island from its settings. Every step draws from the settings' own random state in a fixed order, so the order of
/// the steps, and of the draws within them, is part of what an island is.
/// </summary>
public sealed partial class MapGenerator : Singleton<MapGenerator>
{
    private const float ClearingShare = 0.2f;

    private Island? _island;

    public required GameEntityData SectorCamp { get; init; }

    public required GameEntityData Kontor { get; init; }

    public required GameEntityData KontorWithAscension { get; init; }

    private Island Island => _island ?? throw new InvalidOperationException("No island is being generated.");

    private MapGeneratorSettings Settings => Island.MapSettings;

    /// <summary>Every field, in grid order.</summary>
    private IEnumerable<GridField> Fields => Island.Grid.Values;

    public static MapGeneratorSettings CreateDefaultSettings()
    {
        if (!AscensionManager.Has(EnumAscensionPerk.BetterStartingIsland))
        {
            return new MapGeneratorSettings();
        }

        return new MapGeneratorSettings
        {
            MapSize = new Vector2Int(26, 26),
            FertilityTypeCount = 4,
            FertilityPool = [EnumFertility.Potatoes, EnumFertility.Linseed, EnumFertility.Wheat, EnumFertility.Tobacco],
            DepositExtraCount = 2,
            DepositTypeCount = 2,
            DepositPool = [EnumDeposit.Copper, EnumDeposit.Clay],
        };
    }

    /// <param name="island">The island to fill.</param>
    /// <param name="settings">None for a starting island.</param>
    public void GenerateMap(Island island, MapGeneratorSettings? settings)
    {
        _island = island;
        island.IsStartingIsland = settings == null;
        island.MapSettings = settings ?? CreateDefaultSettings();
        using (Rng.Use(Settings.MapGenerationRandomState))
        {
            island.Clear();
            GenerateMapLayout();
            SanitizeMapLayout();
            GenerateMountains();
            ComputeHeight();
            GenerateDeposits();
            GenerateForests();
            GenerateSectors();
            GenerateFertilities();
        }

        _island = null;
    }

    /// <summary>Picks so many different values at random: from the wished-for ones while they last, then from all others.</summary>
    private static List<T> Choose<T>(int count, IEnumerable<T> pool)
        where T : struct, Enum
    {
        List<T> wished = [.. pool];
        List<T> available = [.. Enum.GetValues<T>().Skip(1)];
        List<T> chosen = [];
        while (chosen.Count < count && (wished.TryRandomRemove(out var pick) || available.TryRandomRemove(out pick)))
        {
            available.Remove(pick);
            chosen.Add(pick);
        }

        return chosen;
    }

    private void GenerateForests()
    {
        var forest = GameEntityPrefabManager.Instance.GetGameEntityPrefab("Forest");
        foreach (var field in Fields)
        {
            if (field.IsBuildableLand && !field.IsDeposit && Rng.Value > ClearingShare)
            {
                Island.InstantiateToGrid(forest, field.Coordinate);
            }
        }
    }

    private void GenerateFertilities() => Island.Fertilities.AddRange(Choose(Settings.FertilityTypeCount, Settings.FertilityPool).Order());
}
