namespace Solvane.Game.Core;

/// <summary>The definition of one kind of thing that can stand on a field: what it is, what it costs and where it may go.</summary>
public sealed partial class GameEntityData : ILiveBindingObject
{
    public required string Identifier { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Shown while placing; the icon serves when there is none.</summary>
    public Sprite? BuildingPreview { get; init; }

    public required Template Prefab { get; init; }

    public bool IsBuildable { get; init; } = true;

    public bool IsBuilding { get; init; } = true;

    public bool IsOnlyBuildableNearWater { get; init; }

    /// <summary>Covers three by two fields.</summary>
    public bool IsOversized { get; init; }

    public EnumDeposit NeededDeposit { get; init; }

    public bool IsBuiltOnDeposit { get; init; }

    public EnumFertility NeededFertility { get; init; }

    public int LimitPerIsland { get; init; }

    public string LimitGroup { get; init; } = "";

    public EnumPopulationTier UnlockTier { get; init; }

    public int UnlockAmount { get; init; }

    public int UnlockOrderValue { get; init; }

    public IReadOnlyList<ResourceItem> Cost { get; init; } = [];

    public string DisplayName => Trans.Translate("Buildings", Identifier);

    public string Description => Trans.Translate("Buildings", Identifier + "Description");

    public int TotalCostAmount => Cost.SumF(item => item.Amount);

    public bool NeedFertility => NeededFertility != EnumFertility.None;

    public bool HasLimit => LimitPerIsland > 0 && LimitGroup.Length > 0;

    public bool FertilityAvailable => !NeedFertility || ActiveIsland.HasFertility(NeededFertility);

    public bool DepositAvailable => NeededDeposit == EnumDeposit.None || ActiveIsland.HasDeposit(NeededDeposit);

    public bool IsUnlocked => PopulationManager.Instance.MaxPopulation(UnlockTier) >= UnlockAmount;

    /// <summary>
    /// Whether one standing on an island shows that its unlock was reached. The construction dialog builds only what is unlocked, and
    /// a stage of the monument is finished only while as many people as its unlock asks live on the island. Houses and stores are
    /// upgraded for their needs and price alone, and the trading post and the camps are the island's own.
    /// </summary>
    public bool ProvesUnlock => IsBuildable || Prefab.Prototype.GetComponent<Monument>() != null;

    public int RemainingLimit => LimitPerIsland - ActiveIsland.BuildingCountOfLimitGroup(LimitGroup);

    public bool IsOnLimit => HasLimit && RemainingLimit <= 0;

    public bool CanBeBuildOnCurrentIsland => IsBuildable && FertilityAvailable && DepositAvailable && !IsOnLimit;

    private static Island ActiveIsland => IslandManager.Instance.ActiveIsland;

    public bool CanBeBuildOnField(GridField? field) => field switch
    {
        null => true,
        _ when IsBuiltOnDeposit && NeededDeposit != EnumDeposit.None => field.DepositType == NeededDeposit,
        _ => field.IsBuildableLand,
    };
}
