using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>Grass, mottled a little so that a wide lawn does not look painted.</summary>
internal static class Meadow
{
    public const int Variants = 8;
    public const string Green = "#8fc15a";

    public static Drawing Draw(int seed)
    {
        var tile = new Drawing();
        tile.Flood(Green);
        tile.Region(p => Patch(p, seed, 1), "#d6ee8a", 0.11f);
        tile.Region(p => Patch(p, seed, -1), "#4f9440", 0.08f);
        Sow(tile, seed, _ => true);
        return tile;
    }

    /// <summary>Adds a few faint blades of grass where they can grow.</summary>
    public static void Sow(Drawing tile, int seed, Func<Vector2, bool> canGrow)
    {
        foreach (var blade in Noise.Scatter(7, 8, seed).Where(canGrow))
        {
            tile.Path($"M{blade.X:0} {blade.Y:0}l-1-3m5 3l1-4", "none", 0.3f, "#5f9440", 1.6f);
        }
    }

    /// <summary>Negative in the lighter or, by the sign, the darker patches. They keep off the border, so variants fit together.</summary>
    private static float Patch(Vector2 point, int seed, int sign)
    {
        var offCentre = Vector2.Abs(point - new Vector2(Drawing.Size / 2)) / (Drawing.Size / 2);
        var border = MathF.Pow(offCentre.X, 8) + MathF.Pow(offCentre.Y, 8);
        return 0.3f + (1.2f * border) + (sign * (Noise.At(point, 3, seed + 40) + (0.35f * Noise.At(point, 8, seed + 70))));
    }
}
