/*
 * Holds the parameters, random states and save format of one island. MapGenerator.GenerateMap
 * stores an instance on the island, runs under MapGenerationRandomState, and its steps read the
 * sizes, counts and pools from there. The defaults describe a starting island without the
 * ascension perk; CreateDefaultSettings overrides some of them when the perk is held. WriteAsJson
 * and LoadFromJson must name the same properties.
 */
namespace Solvane.Game.World;

/// <summary>Everything from which one island is generated and drawn. The same settings always give the same island.</summary>
public sealed class MapGeneratorSettings : IJsonSerializableObject
{
    private static readonly EnumDeposit[] DepositsOffMountains = [EnumDeposit.Clay, EnumDeposit.Reef, EnumDeposit.Salpetre];

    /// <summary>
    /// Seeded from the millisecond counter at construction, so fresh settings bring their own seed
    /// until a caller or LoadFromJson replaces it.
    /// </summary>
    public RandomState MapGenerationRandomState { get; set; } = Rng.StateOf(App.Current.Host.MillisecondCounter);

    public RandomState MapRenderingRandomState { get; set; } = Rng.StateOf(App.Current.Host.MillisecondCounter);

    /// <summary>
    /// The first layout makes the outermost ring water. Further in, a field becomes grass when a
    /// draw is below its distance to the edge divided by WaterBorderSize, so one step in needs less
    /// than 1 / 3.5, about 0.29.
    /// </summary>
    public Vector2Int MapSize { get; set; } = new(20, 20);

    /// <summary>
    /// An upper limit: mountains start only on grass surrounded by grass, so a small or ragged
    /// island may grow fewer.
    /// </summary>
    public int MountainCount { get; set; } = 1;

    /// <summary>How many steps each mountain grows.</summary>
    public int MountainSize { get; set; } = 6;

    /// <summary>Over how many fields from the edge the land thins out into water. Not saved: it matters only to generation.</summary>
    public float WaterBorderSize { get; set; } = 3.5f;

    /// <summary>
    /// Choose draws distinct values and leaves out None, so a count above the ten real fertilities
    /// yields just those ten.
    /// </summary>
    public int FertilityTypeCount { get; set; } = 2;

    /// <summary>The fertilities that are chosen before any other.</summary>
    public HashSet<EnumFertility> FertilityPool { get; set; } = [EnumFertility.Potatoes, EnumFertility.Linseed];

    /// <summary>Deposit spots beyond one of each type.</summary>
    public int DepositExtraCount { get; set; }

    public int DepositTypeCount { get; set; } = 1;

    /// <summary>The deposit types that are chosen before any other.</summary>
    public HashSet<EnumDeposit> DepositPool { get; set; } = [EnumDeposit.Copper];

    public int SectorSize { get; set; } = 4;

    public int SectorMinimumUnlockedFields { get; set; } = 60;

    public int SectorMinimumUnitStrength { get; set; } = 2;

    public int SectorMaximumUnitStrength { get; set; } = 40;

    /// <summary>Whether the deposits may need more mountains than will grow.</summary>
    public bool MayBeTooFewMountains()
    {
        var offMountains = DepositPool.Count(DepositsOffMountains.Contains);
        // Without deposit types nothing is needed, and leaving here also keeps the division below
        // from meeting zero. A pool that covers the count with off-mountain types alone needs no
        // mountain either; a shorter pool goes on, because other types may fill it up.
        if (DepositTypeCount <= 0 || (DepositPool.Count >= DepositTypeCount && offMountains == DepositPool.Count))
        {
            return false;
        }

        // Each type gets one spot plus an even share of the extras, rounded down. With 2 types, 2
        // extras and a pool of copper and clay, that is 1 + 2 / 2 = 2 spots per type, so 2 + 2 - 1
        // * 2 = 2 mountains are needed and a MountainCount of 1 returns true.
        var spotsPerType = 1 + (DepositExtraCount / DepositTypeCount);
        return MountainCount < DepositTypeCount + DepositExtraCount - (offMountains * spotsPerType);
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("MapGenerationRandomState", MapGenerationRandomState.ToJson());
        writer.WritePropertyNameAndValue("MapRenderingRandomState", MapRenderingRandomState.ToJson());
        writer.WritePropertyNameAndValue("MapSize", MapSize);
        writer.WritePropertyNameAndValue("MountainCount", MountainCount);
        writer.WritePropertyNameAndValue("MountainSize", MountainSize);
        writer.WritePropertyNameAndValue("FertilityTypeCount", FertilityTypeCount);
        // Pools are saved as enum numbers, so renumbering a member changes what existing saves
        // mean.
        writer.WriteArray("FertilityPool", FertilityPool, static fertility => (int)fertility);
        writer.WritePropertyNameAndValue("DepositExtraCount", DepositExtraCount);
        writer.WritePropertyNameAndValue("DepositTypeCount", DepositTypeCount);
        writer.WriteArray("DepositPool", DepositPool, static deposit => (int)deposit);
        writer.WritePropertyNameAndValue("SectorSize", SectorSize);
        writer.WritePropertyNameAndValue("SectorMinimumUnlockedFields", SectorMinimumUnlockedFields);
        writer.WritePropertyNameAndValue("SectorMinimumUnitStrength", SectorMinimumUnitStrength);
        writer.WritePropertyNameAndValue("SectorMaximumUnitStrength", SectorMaximumUnitStrength);
    }

    /// <summary>
    /// WaterBorderSize is not read and keeps the value it had. A new property read with Required
    /// would need to be present in older saves too.
    /// </summary>
    public void LoadFromJson(JsonElement json)
    {
        MapGenerationRandomState = RandomState.FromJson(json.Required<string>("MapGenerationRandomState"));
        MapRenderingRandomState = RandomState.FromJson(json.Required<string>("MapRenderingRandomState"));
        MapSize = json.Required("MapSize").AsVector2Int();
        MountainCount = json.Required<int>("MountainCount");
        MountainSize = json.Required<int>("MountainSize");
        FertilityTypeCount = json.Required<int>("FertilityTypeCount");
        FertilityPool = [.. json.DeserializeArray<EnumFertility>("FertilityPool")];
        DepositExtraCount = json.Required<int>("DepositExtraCount");
        DepositTypeCount = json.Required<int>("DepositTypeCount");
        DepositPool = [.. json.DeserializeArray<EnumDeposit>("DepositPool")];
        SectorSize = json.Required<int>("SectorSize");
        SectorMinimumUnlockedFields = json.Required<int>("SectorMinimumUnlockedFields");
        SectorMinimumUnitStrength = json.Required<int>("SectorMinimumUnitStrength");
        SectorMaximumUnitStrength = json.Required<int>("SectorMaximumUnitStrength");
    }
}
