using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>
/// A mountain field. The grassy top covers exactly the fields that can be built on, so it runs right up to the northern rim,
/// while the flanks and the south row are rock.
/// </summary>
internal static class Mountain
{
    private const string Pasture = "#a9d16b";
    private const int Columns = 4;
    private const int Rows = 4;

    private static readonly Reach Foot = new(12, 17, 17, 46);
    private static readonly Reach Bounds = new(1, 2, 1, 46);
    private static readonly Reach Top = new(21, 98, 102, 22);
    private static readonly Stone[] Stones =
    [
        new("#d8d1c3", "#b3ab9e", "#8d857c"),
        new("#c9c2b5", "#a39c92", "#7f7871"),
        new("#bdb5a8", "#989087", "#756e69"),
    ];

    public static Drawing Draw(Shape shape)
    {
        var tile = new Drawing();
        float Ground(Vector2 p) => shape.Distance(p, Foot) + (2 * Noise.At(p, 6, 1));
        float Rim(Vector2 p, float drop) =>
            -shape.Distance(p, Top with { FromSouth = Top.FromSouth - drop }) + (3 * Noise.At(p, 4, 6)) + (1.6f * Noise.At(p, 11, 7));

        tile.Flood(Meadow.Green);
        tile.Region(p => -shape.Distance(p, new Reach(10, 7, 5, 52)) + (2 * Noise.At(p, 5, 2)), "#1d3b22", 0.2f);
        tile.Region(p => -Ground(p), "#7a726b", 1, "#51463f");
        foreach (var (crag, stone) in NorthernRim(shape).Concat(Crags(shape)))
        {
            crag.Draw(tile, stone);
        }

        tile.Region(p => Rim(p, 10) - 3, "#2b2018", 0.25f);
        tile.Region(p => Rim(p, 5) - 1, "#6fa346", 1, "#44612f");
        tile.Region(p => Rim(p, 0) + 1.5f, "#c3e084");
        tile.Region(p => Rim(p, 0) + 5, Pasture);
        Meadow.Sow(tile, shape.Seed, p => Rim(p, 0) < -9);
        return tile;
    }

    /// <summary>The tips of the far slope, which peep over the edge of the top.</summary>
    private static IEnumerable<(Crag Crag, Stone Stone)> NorthernRim(Shape shape) =>
        from place in new[] { 1, 3, 2, 4, 0, 5 }
        let seed = place % 5
        let centre = new Vector2(place * Drawing.Size / 5f, 15 + (4 * Noise.Pick(seed, 0, 9)))
        where shape.Distance(centre, Bounds) is > 13 and < 19
        select (new Crag(centre, new Vector2(16, 13), seed), Stones[seed % Stones.Length]);

    /// <summary>
    /// The rocks of the slopes, back to front. A rock that crosses a border is centred on it and takes its looks from its place
    /// alone, so the tiles on both sides draw the same one.
    /// </summary>
    private static IEnumerable<(Crag Crag, Stone Stone)> Crags(Shape shape)
    {
        var pitch = new Vector2(Drawing.Size / Columns, Drawing.Size / Rows);
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = row % 2 * 0.5f; column <= Columns; column++)
            {
                var (i, j) = ((int)(2 * column) % (2 * Columns), row % Rows);
                var shared = i == 0 || j == 0;
                var seed = (i * 31) + (j * 7) + (shared ? 0 : shape.Seed);
                var nudge = new Vector2(i == 0 ? 0 : Noise.Pick(1, 0, seed) - 0.5f, j == 0 ? 0 : Noise.Pick(2, 0, seed) - 0.5f);
                var centre = (pitch * new Vector2(column, row)) + (nudge * new Vector2(10, 12));
                var extent = new Vector2(20 + (6 * Noise.Pick(3, 0, seed)), 22 + (7 * Noise.Pick(4, 0, seed)));
                var room = Vector2.Min(centre, new Vector2(Drawing.Size) - centre) - new Vector2(1.5f);
                extent = new Vector2(i == 0 ? extent.X : Math.Min(extent.X, room.X), j == 0 ? extent.Y : Math.Min(extent.Y, room.Y));

                var clearance = shape.Distance(centre, Bounds);
                if (clearance > 9 && shape.Distance(centre, Top) < 6)
                {
                    extent = Vector2.Min(extent, new Vector2(Math.Min(clearance, 1.2f * Math.Min(extent.X, extent.Y))));
                    yield return (new Crag(centre, extent, seed), Stones[(int)(Noise.Pick(5, 0, seed) * 2.99f)]);
                }
            }
        }
    }
}
