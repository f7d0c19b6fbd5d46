using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>The ground tiles that show a deposit: a seam in a south face, or a patch in the grass.</summary>
internal static class Deposits
{
    private static readonly Vector2[] Seam = [new(62, 54), new(37, 66), new(88, 64), new(63, 80), new(33, 96), new(94, 95), new(62, 106)];

    public static IEnumerable<(string Name, Drawing Tile)> Draw() =>
    [
        ("Copper", Lumps("#3f9c86", new("#ffc08a", "#e07f3c", "#a9532a"))),
        ("Coal", Lumps("#4a4547", new("#6c6f7c", "#33343d", "#1d1d24"))),
        ("Iron", Lumps("#9a4f36", new("#dbe6ee", "#8399ad", "#566a80"))),
        ("Gold", Lumps("#6b5334", new("#fff3a8", "#f7c531", "#c98a1b"))),
        ("Halite", Crystals("#c9a5a3", new Stone("#ffffff", "#fde6e6", "#e8b4bd"))),
        ("Gemstone", Crystals("#453a5c", new("#e2b8ff", "#a45be0", "#6f35ad"), new("#a8f5d2", "#35c48a", "#1c8a62"), new("#ffb0b8", "#e8455f", "#a82643"))),
        ("Marble", Marble()),
        ("Clay", Clay(Meadow.Draw(0))),
        ("ClayPlateau", Clay(Mountain.Draw(new Shape("1111_1111")))),
        ("Salpetre", Salpetre()),
    ];

    private static Drawing Face(string vein)
    {
        var tile = Mountain.Draw(new Shape("1101_11XX"));
        tile.Region(p => Blob(p, new Vector2(63, 79), new Vector2(48, 35), 3), vein, 1, Drawing.Ink);
        return tile;
    }

    private static Drawing Lumps(string vein, Stone ore)
    {
        var tile = Face(vein);
        foreach (var (index, centre) in Seam.Index())
        {
            new Crag(centre, new Vector2(15, 13) * (0.8f + (0.35f * Noise.Pick(index, 0, vein[2]))), index + vein[1]).Draw(tile, ore, Drawing.Ink);
        }

        Glint(tile, 52, 46);
        Glint(tile, 86, 86);
        return tile;
    }

    private static Drawing Crystals(string vein, params Stone[] kinds)
    {
        var tile = Face(vein);
        foreach (var (index, centre) in Seam.Index())
        {
            var stone = kinds[index % kinds.Length];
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
        var tile = Face("#c4c8cf");
        foreach (var (x, y) in new[] { (46, 42), (28, 64), (64, 64), (14, 88), (47, 88), (80, 88) })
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

    private static float Blob(Vector2 point, Vector2 centre, Vector2 radii, int seed) =>
        ((point - centre) / radii).Length() - 1 + (0.13f * Noise.At(point, 7, seed));
}
