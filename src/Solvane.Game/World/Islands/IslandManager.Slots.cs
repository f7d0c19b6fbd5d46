namespace Solvane.Game.World;

// How many islands the player may hold. Slots are counted, not bought: the points stay in the storage.
public sealed partial class IslandManager
{
    public bool HasFreeIslandSlot => CurrentIslandCount < MaxIslandCount();

    private static int StartingSlots => AscensionManager.Has(EnumAscensionPerk.ExtraIslands) ? 4 : 2;

    private static int SolvanePoints => GlobalResourceManager.GlobalStorage.Balance(EnumResource.SolvanePoint);

    private static IEnumerable<EnumPopulationTier> TiersThatEarnASlot => Helper.EnumToArray<EnumPopulationTier>().Skip(1);

    public static int IslandSlotFromPopulationThreshold(EnumPopulationTier tier) => tier switch
    {
        EnumPopulationTier.Wendrel => 0,
        EnumPopulationTier.Colonist => 150,
        EnumPopulationTier.Townsman => 200,
        _ => 300,
    };

    public int MaxIslandCount() => StartingSlots + TiersThatEarnASlot.Count(HasEarnedSlot) + IslandSlotsFromSolvanePoints();

    /// <summary>The lowest tier that has yet to earn its slot, or Wendrel and 0 when all have.</summary>
    public (EnumPopulationTier Tier, int Threshold) NextIslandSlotFromPopulation()
    {
        var tier = TiersThatEarnASlot.FirstOrDefault(tier => !HasEarnedSlot(tier));
        return (tier, IslandSlotFromPopulationThreshold(tier));
    }

    /// <summary>Each slot takes twice the points of the one before, so 1, 3, 7 and 15 points give one to four.</summary>
    public int IslandSlotsFromSolvanePoints() => (int)long.Log2(SolvanePoints + 1L);

    public long NextIslandSlotsFromSolvanePoints() => (2L << IslandSlotsFromSolvanePoints()) - 1;

    private static bool HasEarnedSlot(EnumPopulationTier tier) =>
        PopulationManager.Instance.MaxPopulation(tier) >= IslandSlotFromPopulationThreshold(tier);
}
