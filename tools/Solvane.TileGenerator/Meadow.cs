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
        Mottle(tile, seed, _ => -1);
        return tile;
    }

    /// <summary>Adds lighter and darker patches where <paramref name="area"/> is negative, keeping them off the tile's border.</summary>
    public static void Mottle(Drawing tile, int seed, Func<Vector2, float> area)
    {
        float Patch(Vector2 p, int sign)
        {
            var offCentre = Vector2.Abs(p - new Vector2(Drawing.Size / 2)) / (Drawing.Size / 2);
            var border = MathF.Pow(offCentre.X, 8) + MathF.Pow(offCentre.Y, 8);
            var mottle = Noise.At(p, 3, seed + 40) + (0.35f * Noise.At(p, 8, seed + 70));
            return Math.Max(area(p), 0.3f + (1.2f * border) + (sign * mottle));
        }

        tile.Region(p => Patch(p, 1), "#d6ee8a", 0.13f);
        tile.Region(p => Patch(p, -1), "#4f9440", 0.09f);
        foreach (var blade in Noise.Scatter(7, 8, seed).Where(p => area(p) < 0))
        {
            tile.Path($"M{blade.X:0} {blade.Y:0}l-1-3m5 3l1-4", "none", 0.3f, "#5f9440", 1.6f);
        }
    }
}
