namespace Solvane.Game.Warfare;

// Filling a camp draws from the island's seeded sequence, so the number and order of the draws shape the rest of the island.
public sealed partial class EnemyCamp
{
    private const int MostTypes = 3;
    private const int LargestSmallCamp = 40;
    private const int SmallestStackOfLargeCamp = 10;
    private const int LargestFirstStrikeStack = 200;

    /// <summary>Fills the camp with up to three types that fit the island, to about the given strength.</summary>
    public void GenerateUnits(int islandSize, int totalCount)
    {
        var garrison = GarrisonManager.Instance;
        var candidates = garrison.EnemyUnits.Where(unit => unit.CanBeInCamp(islandSize, totalCount)).ToList();
        candidates.Shuffle();
        var smallestStack = totalCount > LargestSmallCamp ? SmallestStackOfLargeCamp : 0;
        var left = totalCount;
        List<UnitStorageItem> stacks = [];
        foreach (var unit in candidates.Take(DrawUpTo(Math.Min(candidates.Count, MostTypes))))
        {
            var count = Math.Max(smallestStack, DrawUpTo(left / unit.CampCost));
            count = unit.FirstStrike ? Math.Min(count, LargestFirstStrikeStack) : count;
            stacks.Add(new UnitStorageItem { Type = unit.Type, Count = count });
            left -= unit.CampCost * count;
        }

        // Each of these stacks gets the whole remainder, so mixed camps come out stronger than their budget.
        foreach (var stack in stacks.Where(stack => left > 0 && (!stack.Data.FirstStrike || stack == stacks[^1])))
        {
            stack.Count += Math.Max(1, left / stack.Data.CampCost);
        }

        _units = [.. stacks.OrderBy(stack => garrison.TargetPriority(stack.Type))];
        UpdateCampSprite();
    }

    public void AddBoss(int islandSize)
    {
        if (GarrisonManager.Instance.BossForIsland(islandSize) is { } boss)
        {
            _units.Add(new UnitStorageItem { Type = boss.Type, Count = 1 });
        }

        UpdateCampSprite();
    }

    private static int DrawUpTo(int most) => Rng.Range(1, Math.Max(1, most) + 1);
}
