using static Solvane.Game.World.EnumTileType;

namespace Solvane.Game.World;

// Steps that must change many fields at once decide on Type, write TempType, and sync afterwards.
public sealed partial class MapGenerator
{
    private const int MaxSweeps = 10;

    /// <returns>Whether it changed the field.</returns>
    public delegate bool RepeatedGridAction(GridField field);

    private static int LandEdges(GridField field) => int.PopCount(~field.NeighbourTypeMask(Water) & Compass.Edges);

    private static bool IsDrawableWater(GridField field) => MapManager.Instance.WaterGroundTile.HasSprite(field.NeighbourTypeMask(Water));

    private static bool IsAmidGrass(GridField field) => field.NeighbourTypeMask(Grass) == Compass.All;

    private static bool DrainIf(GridField field, bool condition)
    {
        if (condition)
        {
            field.Type = field.TempType = Grass;
        }

        return condition;
    }

    private void GenerateMapLayout() => Island.ExecuteGridAction((at, _) =>
    {
        var toEdge = at.Min(Settings.MapSize - new Vector2Int(1, 1) - at).MinValue();
        var field = Island.GetField(at, createIfMissing: true)!;
        field.Type = field.TempType = toEdge == 0 || Rng.Value >= toEdge / Settings.WaterBorderSize ? Water : Grass;
    });

    /// <summary>Fills in puddles and inlets, and every shape of water that the coast has no picture for.</summary>
    private void SanitizeMapLayout()
    {
        ExecuteRepeatedGridAction(field => DrainIf(field, !field.IsLand && (LandEdges(field) > 2 || field.NeighbourTypeCount(Water) <= 2)));
        Fields.Where(field => !field.IsLand && LandEdges(field) > 0 && !IsDrawableWater(field)).ForEach(field => field.TempType = Grass);
        SyncTypes();
        ExecuteRepeatedGridAction(field => DrainIf(field, !field.IsLand && !IsDrawableWater(field)));
    }

    private void GenerateMountains()
    {
        List<GridField> spots = [.. Fields.Where(field => field.Type == Grass && IsAmidGrass(field))];
        if (Island.IsStartingIsland)
        {
            // Far from where the player begins, so that stone has to be fought for.
            spots = [.. spots.OrderByDescending(field => field.Coordinate.X + field.Coordinate.Y)];
        }
        else
        {
            spots.Shuffle();
        }

        spots.Take(Settings.MountainCount).ForEach(GrowMountain);
        SyncTypes();
    }

    /// <summary>A mountain is a number of overlapping stamps of three by three fields.</summary>
    private void GrowMountain(GridField spot)
    {
        List<GridField> growth = [spot];
        for (var step = 0; step < Math.Min(Settings.MountainSize, growth.Count); step++)
        {
            var centre = growth[step];
            foreach (var stamped in centre.GetNeighbours(1, 0, includeSelf: true))
            {
                if (stamped.TempType == Grass && IsAmidGrass(stamped))
                {
                    growth.Add(stamped);
                }

                stamped.TempType = Mountain;
            }

            centre.Type = Mountain;
            growth.RemoveAll(field => field.Type != Grass);
            growth.Shuffle();
        }
    }

    private void ComputeHeight()
    {
        foreach (var plateau in Fields.Where(field => field.Type == Mountain && field.IsBuildableLand))
        {
            plateau.Height = 1;
        }
    }

    private void SyncTypes() => Fields.ForEach(field => field.Type = field.TempType);

    /// <summary>Sweeps over the map until a sweep changes nothing.</summary>
    private void ExecuteRepeatedGridAction(RepeatedGridAction callback, int maxAttempts = MaxSweeps)
    {
        for (var hasChanged = true; hasChanged && maxAttempts > 0; maxAttempts--)
        {
            hasChanged = false;
            foreach (var field in Fields)
            {
                hasChanged |= callback(field);
            }
        }
    }
}
