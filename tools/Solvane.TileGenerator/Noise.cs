using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>Smooth irregularity that repeats from tile to tile, so that lines disturbed by it still meet.</summary>
internal static class Noise
{
    /// <summary>A value from -1 to 1 that changes about <paramref name="steps"/> times across a tile.</summary>
    public static float At(Vector2 point, int steps, int seed)
    {
        var scaled = point * steps / Drawing.Size;
        var (x, y) = ((int)scaled.X, (int)scaled.Y);
        float Knot(int dx, int dy) => (2 * Pick((x + dx) % steps, (y + dy) % steps, seed)) - 1;
        float Row(int dy) => float.Lerp(Knot(0, dy), Knot(1, dy), Ease(scaled.X - x));
        return float.Lerp(Row(0), Row(1), Ease(scaled.Y - y));
    }

    /// <summary>A value from 0 to 1 that is always the same for the same three numbers.</summary>
    public static float Pick(int a, int b, int seed)
    {
        var hash = (uint)((a * 374_761_393) + (b * 668_265_263) + (seed * 1_442_695_041));
        hash = (hash ^ (hash >> 13)) * 1_274_126_177;
        return ((hash ^ (hash >> 16)) & 0xffff) / 65535f;
    }

    /// <summary>Points strewn over the tile, none closer to its border than <paramref name="margin"/>.</summary>
    public static IEnumerable<Vector2> Scatter(int count, float margin, int seed) => Enumerable.Range(0, count)
        .Select(i => new Vector2(margin) + (new Vector2(Pick(i, 1, seed), Pick(i, 2, seed)) * (Drawing.Size - (2 * margin))));

    private static float Ease(float t) => t * t * (3 - (2 * t));
}
