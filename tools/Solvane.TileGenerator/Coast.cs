using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>The shore as drawn on a water field: shallows, foam, sand and a lip of grass towards each neighbour that is land.</summary>
internal static class Coast
{
    public static Drawing Draw(Shape shape)
    {
        var tile = new Drawing();
        float Band(Vector2 p, float reach, float rounding) =>
            shape.Distance(p, new Reach(reach + 5, reach, reach - 3, rounding)) + (4 * Noise.At(p, 3, 11));
        float Surf(Vector2 p, float reach) => Band(p, reach, 34) + (1.8f * Noise.At(p, 8, 5));
        float Turf(Vector2 p, float drop) =>
            shape.Distance(p, new Reach(10 + drop, 11, 10, 36)) + (3.4f * Noise.At(p, 3, 11)) + (1.3f * Noise.At(p, 12, 3));

        tile.Region(p => Band(p, 92, 28) + (3 * Noise.At(p, 3, 2)), "#43a3c2", 0.35f);
        tile.Region(p => Band(p, 69, 40) + (2.5f * Noise.At(p, 4, 8)), "#43a3c2", 0.85f);
        tile.Region(p => Band(p, 51, 36) + (2 * Noise.At(p, 5, 4)), "#6cc5d3");
        tile.Region(p => Surf(p, 40), "#97dbdc");
        tile.Region(p => Math.Abs(Surf(p, 45)) - 0.2f - (1.7f * Noise.At(p, 5, 21)), "#eefaf7", 0.85f);
        tile.Region(p => Surf(p, 34), "#eefaf7");
        tile.Region(p => Band(p, 29, 36), "#d9bf88");
        tile.Region(p => Band(p, 25, 36) + Noise.At(p, 6, 9), "#ecd7a0");
        foreach (var pebble in Noise.Scatter(70, 4, shape.Seed).Where(p => Band(p, 23, 36) < 0 && Turf(p, 8) > 3))
        {
            tile.Ellipse(pebble, 1.9f, 1.3f, (int)pebble.X % 3 == 0 ? "#fffaf0" : "#c9ab72");
        }

        // Seen from the south, a shore shows the bank of earth under its turf.
        tile.Region(p => Turf(p, 9) - 2.5f, "#8a6a3a", 0.22f);
        tile.Region(p => Turf(p, 8), "#a87a48");
        tile.Region(p => Turf(p, 2) - 1, "#5f9440");
        tile.Region(p => Turf(p, 0) + 1.5f, Meadow.Green);
        return tile;
    }
}
