using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>
/// A little piece of island for a sheet, drawn from rows of letters: see <see cref="Buildings"/> and <see cref="Clumps"/>.
/// A dot is grass, and '~' is the sea, which lies to the east. Fields are counted from the top left.
/// </summary>
public sealed class Diorama
{
    private const float FieldSize = 104;
    private const float Scale = FieldSize / Sprite.UnitsPerField;

    private static readonly Dictionary<char, string> Buildings = new()
    {
        ['K'] = "Kontor",
        ['S'] = "Warehouse",
        ['L'] = "Lumberjack",
        ['F'] = "Forester",
        ['H'] = "WendrelHouse",
        ['C'] = "ColonistHouse",
        ['W'] = "Well",
        ['A'] = "Fisherman",
        ['P'] = "PotatoFarm",
        ['Y'] = "ShipyardSmall",
        ['O'] = "SectorCamp",
    };

    /// <summary>What stands on a field in threes.</summary>
    private static readonly Dictionary<char, string> Clumps = new()
    {
        ['t'] = "spots/Tree_4",
        ['i'] = "spots/Tree_2",
        ['_'] = "spots/Tree_0",
        ['p'] = "gather/Potatoes",
    };

    private static readonly Vector2[] ClumpFeet = [new(0.5f, 0.58f), new(0.26f, 0.84f), new(0.74f, 0.92f)];

    private readonly Vector2Int _size;
    private readonly Element _ground = Stack();
    private readonly Element _things = Stack();

    public Diorama(params string[] rows)
    {
        _size = new Vector2Int(rows[0].Length, rows.Length);
        var shore = rows[0].IndexOf('~');
        _ground.Containing(shore < 0
            ? [Fill(Theme.Grass, Theme.Radius)]
            : [Fill(Theme.Sea, Theme.Radius), Fill(Theme.Grass, Theme.Radius).Width((shore * FieldSize) + Theme.Radius).At(Align.Start)]);
        foreach (var (x, y) in Fields())
        {
            if (rows[y][x] == '~')
            {
                _ground.Containing(GroundTile(x == shore ? "terrain/coast/1110_X11X" : $"terrain/water/{(x + y) % 4}", x, y));
            }
            else
            {
                _things.Containing([.. Standing(rows[y][x], x, y)]);
            }
        }
    }

    public static implicit operator Element(Diorama diorama) => Stack(diorama._ground, diorama._things)
        .Size(diorama._size.X * FieldSize, diorama._size.Y * FieldSize).At(Align.Center);

    /// <summary>Lights the fields that a building reaches, as the map does.</summary>
    public Diorama Reach(int x, int y, int range)
    {
        _ground.Containing(
        [
            .. from field in Fields()
               where Math.Abs(field.X - x) <= range && Math.Abs(field.Y - y) <= range
               select GroundTile("effects/selection", field.X, field.Y).Tint(Color.White with { A = 0.7f }),
        ]);
        return this;
    }

    /// <summary>Puts any picture on a field.</summary>
    public Diorama Show(string picture, float x, float y, float size = 72)
    {
        _things.Containing(Place(picture, new Vector2(size), new Vector2(x + 0.5f, y + 0.5f), new Vector2(0.5f)));
        return this;
    }

    /// <summary>Floats a status sign above a building.</summary>
    public Diorama Sign(EnumIndicator status, int x, int y) => Show($"status/{status}", x, y - 0.65f);

    public Diorama Hand(int x, int y) => Show("symbols/tap", x + 0.3f, y + 0.35f, Figures.HandSize);

    private static IEnumerable<Element> Standing(char letter, int x, int y)
    {
        var corner = new Vector2(x, y);
        if (Buildings.TryGetValue(letter, out var building))
        {
            return [OnItsFoot("buildings/" + building, corner + new Vector2(0.5f, 1))];
        }

        return Clumps.TryGetValue(letter, out var plant)
            ? ClumpFeet.Select(foot => OnItsFoot(plant, corner + foot))
            : (((x * 3) + (y * 5)) % 4) switch
            {
                0 => [OnItsFoot($"decor/tuft_{(x + y) % 4}", corner + ClumpFeet[1])],
                1 => [OnItsFoot($"decor/flower_{x % 3}", corner + ClumpFeet[0])],
                _ => [],
            };
    }

    private static Element GroundTile(string picture, int x, int y) =>
        Place(picture, new Vector2(FieldSize), new Vector2(x, y), Vector2.Zero);

    private static Element OnItsFoot(string picture, Vector2 foot) =>
        Place(picture, Sprite.Named(picture).Size * Scale, foot, new Vector2(0.5f, 1));

    /// <summary>Places a picture so that its anchor, given in shares of its size, lies at a point given in fields.</summary>
    private static Element Place(string picture, Vector2 size, Vector2 point, Vector2 anchor)
    {
        var corner = (point * FieldSize) - (size * anchor);
        return Icon(picture).Size(size.X, size.Y).Floating(Align.Start, Align.Start, corner.X, corner.Y);
    }

    private IEnumerable<(int X, int Y)> Fields() =>
        from y in Enumerable.Range(0, _size.Y) from x in Enumerable.Range(0, _size.X) select (x, y);
}
