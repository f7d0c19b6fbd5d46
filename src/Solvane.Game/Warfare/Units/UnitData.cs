namespace Solvane.Game.Warfare;

/// <summary>The definition of a unit type: how it fights, what it costs and in which camps it may appear.</summary>
public sealed partial class UnitData : ILiveBindingObject
{
    public required EnumUnit Type { get; init; }

    /// <summary>The building that must stand on some island before the type can be recruited.</summary>
    public GameEntityData? UnlockBuilding { get; init; }

    public bool IsAvailableForPlayer { get; init; }

    public required Sprite Icon { get; init; }

    public required Sprite WeaponIcon { get; init; }

    public int Health { get; init; } = 40;

    public int MinDamage { get; init; } = 15;

    public int MaxDamage { get; init; } = 30;

    /// <summary>The chance that a strike deals the higher damage.</summary>
    public float Accuracy { get; init; } = 0.8f;

    public bool Ranged { get; init; }

    public bool FirstStrike { get; init; }

    public bool NormalStrike { get; init; } = true;

    public bool LastStrike { get; init; }

    /// <summary>Damage left over from a kill goes on to the next unit.</summary>
    public bool HasSplash { get; init; }

    /// <summary>Strikes the weakest targets first.</summary>
    public bool HasFlanking { get; init; }

    public IReadOnlyList<ResourceItem> Cost { get; init; } = [];

    public bool IsBoss { get; init; }

    /// <summary>The cartography gained for each unit killed.</summary>
    public int CarthographyLoot { get; init; }

    public int MinCampSize { get; init; }

    /// <summary>The strongest camp it appears in; 0 for no limit.</summary>
    public int MaxCampSize { get; init; }

    public int MinIslandSize { get; init; }

    /// <summary>The largest island it appears on; 0 for no limit.</summary>
    public int MaxIslandSize { get; init; }

    /// <summary>The strength of one unit.</summary>
    public int CampCost { get; init; } = 1;

    public bool IsUnlocked => UnlockBuilding == null || IslandManager.Instance.BuildingCounts.ContainsKey(UnlockBuilding);

    public bool CanDealDamage =>
        (FirstStrike || NormalStrike || LastStrike) && ((Accuracy > 0 && MaxDamage > 0) || (Accuracy < 1 && MinDamage > 0));

    public bool CanBeInCamp(int islandSize, int totalCount) => CanBeOnIsland(islandSize) && IsWithin(totalCount, MinCampSize, MaxCampSize);

    public bool CanBeOnIsland(int islandSize) => !IsBoss && IsWithin(islandSize, MinIslandSize, MaxIslandSize);

    public bool CanBeBossForIsland(int islandSize) => IsBoss && IsWithin(islandSize, MinIslandSize, MaxIslandSize);

    public bool AttacksAt(EnumAttackStage stage) => stage switch
    {
        EnumAttackStage.FirstStrike => FirstStrike,
        EnumAttackStage.NormalStrike => NormalStrike,
        EnumAttackStage.LastStrike => LastStrike,
        _ => false,
    };

    /// <summary>The text keys of what sets the type apart in battle.</summary>
    public List<string> Perks()
    {
        (string Key, bool Applies)[] perks =
        [
            ("Reach", Ranged),
            ("Trample", HasSplash),
            ("Flanking", HasFlanking),
            ("DoubleStrike", FirstStrike && LastStrike),
            ("FirstStrike", FirstStrike && !LastStrike),
            ("LastStrike", LastStrike && !FirstStrike),
        ];
        return [.. perks.Where(perk => perk.Applies).Select(perk => perk.Key)];
    }

    private static bool IsWithin(int value, int min, int max) => value >= min && (max <= 0 || value <= max);
}
