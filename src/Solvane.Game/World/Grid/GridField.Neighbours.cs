/*
 * Answers which fields surround this one, in two ways. The mask methods look at the eight direct
 * neighbours afresh on each call, so they follow terrain changes during generation. The range
 * methods filter a square down to existing coordinates, turn those into fields and cache both
 * results by their arguments.
 */
namespace Solvane.Game.World;

// A range is a square around the field with its corners cut off. Fields and heights are fixed once an island is generated, so each
// list is made once and kept.
public sealed partial class GridField
{
    public const int MAX_RANGE = 4;
    /// <summary>
    /// Twice MAX_RANGE: at range 4 the distance limit becomes 8 - 8 = 0, which leaves only the
    /// field itself.
    /// </summary>
    public const int MAX_RANGE_CORNER_CUTTING = 8;

    private Dictionary<(int Range, int CornerCutting, bool Self), Vector2Int[]> GetNeighbourCoordinatesCache => field ??= [];

    private Dictionary<(int Range, int CornerCutting, bool Self, bool Level), GridField[]> GetNeighboursCache => field ??= [];

    public GridField? GetNeighbour(int dx, int dy) => GetNeighbour(new Vector2Int(dx, dy));

    public GridField? GetNeighbour(Vector2Int offset) => Island.GetField(Coordinate + offset);

    /// <summary>The <see cref="Compass"/> bits of the neighbours of these types. Beyond the map lies water.</summary>
    public int NeighbourTypeMask(params ReadOnlySpan<EnumTileType> types)
    {
        var mask = 0;
        foreach (var (offset, bit) in Compass.Neighbours)
        {
            // Reads Type, not TempType, so pending changes stay invisible to the mask until they
            // are synced.
            mask |= types.Contains(GetNeighbour(offset)?.Type ?? EnumTileType.Water) ? bit : 0;
        }

        return mask;
    }

    public int NeighbourTypeCount(params ReadOnlySpan<EnumTileType> types) => int.PopCount(NeighbourTypeMask(types));

    public bool HasWaterAtAnEdge() => (NeighbourTypeMask(EnumTileType.Water) & Compass.Edges) != 0;

    public IReadOnlyList<Vector2Int> GetNeighbourCoordinates(int range, int rangeCornerCutting, bool includeSelf)
    {
        var key = (range, rangeCornerCutting, includeSelf);
        return GetNeighbourCoordinatesCache.TryGetValue(key, out var coordinates)
            ? coordinates
            : GetNeighbourCoordinatesCache[key] = [.. CoordinatesInRange(range, rangeCornerCutting, includeSelf)];
    }

    /// <summary>
    /// Call this only once the layout has created the fields, and with heightMustEqual only after
    /// heights are computed, since a cached list is never rebuilt. GrowMountain runs before
    /// ComputeHeight but does not ask for equal heights.
    /// </summary>
    public IReadOnlyList<GridField> GetNeighbours(int range, int rangeCornerCutting, bool includeSelf, bool heightMustEqual = false)
    {
        var key = (range, rangeCornerCutting, includeSelf, heightMustEqual);
        return GetNeighboursCache.TryGetValue(key, out var fields)
            ? fields
            : GetNeighboursCache[key] = [.. FieldsAt(GetNeighbourCoordinates(range, rangeCornerCutting, includeSelf), heightMustEqual)];
    }

    private IEnumerable<GridField> FieldsAt(IEnumerable<Vector2Int> coordinates, bool heightMustEqual) =>
        coordinates.Select(at => Island.Grid[at]).Where(other => !heightMustEqual || other.Height == Height);

    /// <summary>
    /// Range 1 without cutting allows a sum of 2, the full three by three square; cutting 1 allows
    /// a sum of 1 and leaves a plus shape. Results run by ascending dx, then dy, and GrowMountain
    /// collects fields in that order before shuffling, so reordering could change generated
    /// islands.
    /// </summary>
    private IEnumerable<Vector2Int> CoordinatesInRange(int range, int cornerCutting, bool includeSelf) =>
        from dx in Enumerable.Range(-range, (2 * range) + 1)
        from dy in Enumerable.Range(-range, (2 * range) + 1)
        where (includeSelf || (dx, dy) != (0, 0)) && Math.Abs(dx) + Math.Abs(dy) <= (2 * range) - cornerCutting
        let at = Coordinate + new Vector2Int(dx, dy)
        where Island.HasField(at)
        select at;
}
