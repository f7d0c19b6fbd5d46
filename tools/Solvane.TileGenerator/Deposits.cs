/*
 * Builds the named deposit tiles by painting over ground that Mountain or Meadow has already
 * drawn. Ores, crystals and marble start from Face, which puts rocks in the host colours on a
 * south slope; clay and salpetre lay blotches from Blob on their tile. Each drawing is changed in
 * place, so the order of calls decides what covers what. Fixed coordinates and seeds make every
 * run draw the same.
 */
using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>The ground tiles that show a deposit: a seam in a south face, or a patch in the grass.</summary>
internal static class Deposits
{
    private static readonly Vector2[] HostRocks = [new(44, 62), new(84, 60), new(30, 94), new(98, 93), new(64, 92)];
    /// <summary>
    /// Listed from north to south, so that nearer lumps and crystals overlap those behind them.
    /// </summary>
    private static readonly Vector2[] Seam = [new(74, 52), new(42, 62), new(93, 72), new(62, 80), new(28, 96), new(88, 103), new(53, 108)];

    public static IEnumerable<(string Name, Drawing Tile)> Draw() =>
    [
        ("Copper", Lumps(new("#8fc9b2", "#5fa590", "#437d6f"), new("#ffc08a", "#e07f3c", "#a9532a"), 1)),
        ("Coal", Lumps(new("#8c8785", "#6e6968", "#555153"), new("#5d606d", "#2c2d35", "#18181e"), 2)),
        ("Iron", Lumps(new("#c98a68", "#a5603f", "#7d452f"), new("#dbe6ee", "#8399ad", "#566a80"), 3)),
        ("Gold", Lumps(new("#a8977a", "#85745a", "#655744"), new("#fff3a8", "#f7c531", "#c98a1b"), 4)),
        ("Halite", Crystals(new("#dcbdb8", "#bf9a98", "#987777"), new Stone("#ffffff", "#fde6e6", "#e8b4bd"))),
        ("Gemstone", Crystals(
            new("#8a8099", "#6a607d", "#4f4761"),
            new("#e2b8ff", "#a45be0", "#6f35ad"),
            new("#a8f5d2", "#35c48a", "#1c8a62"),
            new("#ffb0b8", "#e8455f", "#a82643"))),
        ("Marble", Marble()),
        ("Clay", Clay(Meadow.Draw(0))),
        ("ClayPlateau", Clay(Mountain.Draw(new Shape("1111_1111")))),
        ("Salpetre", Salpetre()),
    ];

    /// <summary>A south face in which the rock takes on the colour of what it holds.</summary>
    private static Drawing Face(Stone host)
    {
        var tile = Mountain.Draw(new Shape("1101_11XX"));
        foreach (var (index, centre) in HostRocks.Index())
        {
            // The index is the only seed, so the host rocks keep their outlines from deposit to
            // deposit and differ in colour alone.
            new Crag(centre, new Vector2(26, 27), index).Draw(tile, host);
        }

        return tile;
    }

    private static Drawing Lumps(Stone host, Stone ore, int seed)
    {
        var tile = Face(host);
        foreach (var (index, centre) in Seam.Index())
        {
            var size = 0.72f + (0.45f * Noise.Pick(index, 0, seed));
            // Index 0 gives seed 0 for every ore, so the first lump keeps its outline and varies
            // only in size and colour.
            new Crag(centre, new Vector2(14, 12) * size, index * seed).Draw(tile, ore, Drawing.Ink);
        }

        Glint(tile, 66, 45);
        Glint(tile, 80, 96);
        return tile;
    }

    private static Drawing Crystals(Stone host, params Stone[] kinds)
    {
        var tile = Face(host);
        foreach (var (index, centre) in Seam.Index())
        {
            // The kinds take turns, so three of them fall on the seven places 3, 2 and 2 times. At
            // least one must be passed, as a remainder by zero throws.
            var stone = kinds[index % kinds.Length];
            // Turning before moving pivots each crystal about its own origin. The angle is -0.49
            // radians at X 28 and 0.44 at X 93, so the tips fan outwards.
            var lean = Matrix3x2.CreateRotation((centre.X - 62) / 70) * Matrix3x2.CreateTranslation(centre);
            Vector2 At(float x, float y) => Vector2.Transform(new Vector2(x, y), lean);
            Vector2[] prism = [At(-7, 12), At(-10, -9), At(0, -21), At(10, -9), At(7, 12)];
            tile.Polygon(prism, stone.Body);
            tile.Polygon([At(2, 12), At(3, -7), At(10, -9), At(7, 12)], stone.Shade);
            tile.Polygon([At(-10, -9), At(0, -21), At(3, -7)], stone.Lit);
            tile.Polygon(prism, "none", Drawing.Ink);
        }

        Glint(tile, 76, 44);
        Glint(tile, 24, 78);
        return tile;
    }

    private static Drawing Marble()
    {
        var tile = Face(new Stone("#f1efea", "#d8d8da", "#b4b7c0"));
        // The rows lie 24 apart but a block is 26 high, so each row covers the last 2 of the one
        // above. The middle pair abuts: 34 + 33 = 67.
        foreach (var (x, y) in new[] { (50, 48), (34, 72), (67, 72), (47, 96) })
        {
            tile.Path($"M{x} {y}h33v26h-33z", "#f1efea", 1, Drawing.Ink);
            tile.Path($"M{x + 1} {y + 1}h31v6h-31z", "#ffffff");
            tile.Path($"M{x + 26} {y + 7}h6v18h-6z", "#d3d5db");
            tile.Path($"M{x + 4} {y + 21}l7-6 6 1 6-6", "none", 1, "#a9b2c2", 1.4f);
        }

        return tile;
    }

    private static Drawing Clay(Drawing tile)
    {
        tile.Region(p => Blob(p, new Vector2(64, 66), new Vector2(54, 46), 1), "#d99a62", 1, "#8a5a33");
        tile.Region(p => Blob(p, new Vector2(64, 66), new Vector2(41, 32), 2), "#9c4f2e");
        // The same noise seed as the darker blob makes both rims wobble alike. Before noise this
        // one starts at 71 - 26 = 45, the darker at 66 - 32 = 34, so a dark wall shows in the
        // north.
        tile.Region(p => Blob(p, new Vector2(64, 71), new Vector2(38, 26), 2), "#c4703f");
        tile.Region(p => Blob(p, new Vector2(66, 74), new Vector2(22, 13), 4), "#a85a34");
        tile.Path("M54 73q8-4 17-2M36 96l8 3M86 36l8 5", "none", 1, "#eab98a", 2.5f);
        foreach (var lump in new Vector2[] { new(33, 44), new(98, 88), new(84, 99) })
        {
            new Crag(lump, new Vector2(11, 9), (int)lump.X).Draw(tile, new Stone("#eba872", "#cf7a45", "#a3552f"), "#6b3a22");
        }

        return tile;
    }

    private static Drawing Salpetre()
    {
        var tile = Meadow.Draw(1);
        tile.Region(p => Blob(p, new Vector2(64, 66), new Vector2(54, 46), 5), "#cdc394", 1, "#8f9a56");
        tile.Region(p => Blob(p, new Vector2(64, 66), new Vector2(44, 36), 6), "#f3f0dc");
        tile.Path("M28 64l16 4 9-12 20 3 8-16M44 68l3 18 20 5 9-14-3-18M76 77l22-3M67 91l1 8M53 56l-4-16", "none", 1, "#cdc394", 1.8f);
        foreach (var heap in new Vector2[] { new(62, 46), new(88, 66), new(40, 80), new(66, 84) })
        {
            new Crag(heap, new Vector2(12, 10), (int)heap.X).Draw(tile, new Stone("#ffffff", "#f4f1cf", "#cfcb9a"), "#7a6650");
        }

        return tile;
    }

    private static void Glint(Drawing tile, int x, int y) => tile.Path($"M{x} {y - 7}q1 6 7 7-6 1-7 7-1-6-7-7 6-1 7-7z", "#ffffff");

    /// <summary>
    /// Zero on the ellipse and negative within, as Region expects. Noise moves the rim by at most
    /// 13% of the radius, so a patch 54 wide from its centre at 64 ends by 125, inside the tile.
    /// </summary>
    private static float Blob(Vector2 point, Vector2 centre, Vector2 radii, int seed) =>
        ((point - centre) / radii).Length() - 1 + (0.13f * Noise.At(point, 7, seed));
}
