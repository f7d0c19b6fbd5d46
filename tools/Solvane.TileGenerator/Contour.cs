using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>Finds the outlines of the area in which a field over the tile is negative, by marching squares.</summary>
internal static class Contour
{
    private const float Tolerance = 0.2f;

    // Outlines close this far outside the tile, where their strokes cannot be seen.
    private const int Overshoot = 5;

    public static IEnumerable<List<Vector2>> Trace(Func<Vector2, float> field)
    {
        var next = new Dictionary<Vector2, Vector2>();
        for (var y = -Overshoot; y < Drawing.Size + Overshoot; y++)
        {
            for (var x = -Overshoot; x < Drawing.Size + Overshoot; x++)
            {
                Link(field, [new(x, y), new(x + 1, y), new(x + 1, y + 1), new(x, y + 1)], next);
            }
        }

        while (next.Count > 0)
        {
            List<Vector2> loop = [next.Keys.First()];
            while (next.Remove(loop[^1], out var point))
            {
                loop.Add(point);
            }

            yield return [.. Simplify(loop, 0, loop.Count / 2), .. Simplify(loop, loop.Count / 2, loop.Count - 1)];
        }
    }

    /// <summary>Walks round one square and joins each place where it enters the area to the one where it leaves.</summary>
    private static void Link(Func<Vector2, float> field, Vector2[] corners, Dictionary<Vector2, Vector2> next)
    {
        var values = Array.ConvertAll(corners, corner => Sample(field, corner));
        var crossings = new List<Vector2>();
        for (var i = 0; i < 4; i++)
        {
            var j = (i + 1) % 4;
            if (values[i] < 0 != values[j] < 0)
            {
                var (inside, outside) = values[i] < 0 ? (i, j) : (j, i);
                var share = Math.Clamp(values[inside] / (values[inside] - values[outside]), 0.01f, 0.99f);
                crossings.Add(Vector2.Lerp(corners[inside], corners[outside], share));
            }
        }

        for (var i = values[0] < 0 ? 1 : 0; i < crossings.Count; i += 2)
        {
            next[crossings[i]] = crossings[(i + 1) % crossings.Count];
        }
    }

    private static float Sample(Func<Vector2, float> field, Vector2 point)
    {
        var onTile = Vector2.Clamp(point, Vector2.Zero, new Vector2(Drawing.Size));
        var beyond = Vector2.Abs(point - onTile);
        return Math.Max(beyond.X, beyond.Y) >= Overshoot ? 1 : field(onTile);
    }

    /// <summary>The points that carry the shape of a stretch of the line, without its last.</summary>
    private static List<Vector2> Simplify(List<Vector2> line, int first, int last)
    {
        var along = Vector2.Normalize(line[last] - line[first]);
        float Deviation(int index) => Math.Abs(Vector2.Dot(line[index] - line[first], new Vector2(-along.Y, along.X)));

        var farthest = Enumerable.Range(first, last - first).MaxBy(Deviation);
        return Deviation(farthest) > Tolerance ? [.. Simplify(line, first, farthest), .. Simplify(line, farthest, last)] : [line[first]];
    }
}
