namespace Solvane.Game.World;

public sealed partial class MapGenerator
{
    /// <summary>A starting island is large, but its enemies are those of the smallest.</summary>
    private const int StartingIslandCampSize = 12;

    private const int SmallestSizeWithMidBoss = 18;

    /// <summary>Lets a sector's size count even right beside the start, where the way to the boss has not begun.</summary>
    private const float SizeBias = 0.1f;

    /// <summary>The island size whose boss guards the halfway point of an island, if it is large enough to have one.</summary>
    public static int? MidBossSize(int islandSize) => islandSize >= SmallestSizeWithMidBoss ? Math.Min(islandSize - 4, 22) : null;

    /// <summary>How far along the way from the start to the boss a sector lies, from 0 to 1.</summary>
    private static float ProgressTowardsBoss(Sector sector)
    {
        var fromStart = sector.SectorDistanceToStart ?? 1;
        return (fromStart - 1) / (float)Math.Max(1, fromStart + (sector.SectorDistanceToBoss ?? 0) - 1);
    }

    private void PlaceCamps(Sector bossSector)
    {
        var averageFieldCount = (float)Sectors.Average(sector => sector.FieldCount);
        var islandSize = Island.IsStartingIsland ? StartingIslandCampSize : Settings.MapSize.X;
        List<(EnemyCamp Camp, float Progress)> plainCamps = [];
        foreach (var sector in Sectors.Where(sector => !sector.IsConquered))
        {
            sector.Center.Clear();
            if (!Island.InstantiateToGrid(SectorCamp, sector.Center.Coordinate).TryGetComponent<EnemyCamp>(out var camp))
            {
                continue;
            }

            var progress = ProgressTowardsBoss(sector);
            if (sector != bossSector)
            {
                progress = Math.Clamp(((progress + SizeBias) * (sector.FieldCount / averageFieldCount)) - SizeBias, 0, 1);
                plainCamps.Add((camp, progress));
            }

            camp.GuardedSectorID = sector.ID;
            camp.GenerateUnits(islandSize, Helper.Lerp(Settings.SectorMinimumUnitStrength, Settings.SectorMaximumUnitStrength, progress));
            if (sector == bossSector)
            {
                camp.AddBoss(islandSize);
            }
        }

        if (MidBossSize(islandSize) is { } midBossSize && plainCamps.Count > 0)
        {
            plainCamps.MinBy(entry => MathF.Abs(entry.Progress - 0.5f)).Camp.AddBoss(midBossSize);
        }
    }
}
