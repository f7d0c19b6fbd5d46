/*
 * Builds the layers that the map is drawn on and the tiles that fill them, and hands both to one
 * MapManager. Assemble does this in a single object initializer, whose values are worked out from
 * top to bottom, so every layer is already a child of the owner when the manager is attached. The
 * helpers below turn sprite paths into tiles, and sorting orders, not the order of creation, say
 * which layer covers which.
 */
namespace Solvane.Game.Scenes;

/// <summary>The layers of the map and the tiles they are painted with.</summary>
public static class MapScene
{
    /// <summary>
    /// The same value as Theme.Sea. MainScene picks its muted selection colour to stand out against
    /// it, so a new shade here concerns that one too.
    /// </summary>
    private const uint Sea = 0x2f86ad;
    /// <summary>
    /// The f keeps this out of integer division, where any count above 1 would give 0. With 4
    /// decorations across, a cell would measure 0.25.
    /// </summary>
    private const float DecorationCell = 1f / MapManager.DecorationsAcross;

    /// <summary>Adds the map manager, with everything it draws on, to an object that is not active yet.</summary>
    public static void Assemble(SceneObject owner)
    {
        Tilemap Layer(string name, Tilemap tilemap) => owner.AddChild(new SceneObject(name)).AddComponent(tilemap);

        // The open sea is the backdrop itself, and the water layers hold only its waves: that spares two passes over the screen.
        App.Current.Camera.Background = Color.FromRgb(Sea);
        // One instance serves as MountainTile and as the BaseType of every deposit in a mountain,
        // so both refer to the same tile.
        var mountain = new EdgedTile("terrain/mountain");
        owner.AddComponent(new MapManager
        {
            Water = Layer("Water", new() { SortingOrder = SortingOrders.Sea }),
            WaterFoam = Layer("WaterFoam", new() { SortingOrder = SortingOrders.Sea + 1, TimeOffset = 603 }),
            Background = Layer("Background", new() { SortingOrder = SortingOrders.Terrain }),
            GridLines = Layer("GridLines", new() { SortingOrder = SortingOrders.Terrain + 1 }),
            EnvironmentStatic = Layer("EnvironmentStatic", new() { SortingOrder = SortingOrders.Terrain + 2, CellSize = DecorationCell }),
            EnvironmentWind = Layer("EnvironmentWind", new() { SortingOrder = SortingOrders.Terrain + 3, CellSize = DecorationCell }),
            Clouds = Layer("Clouds", new() { SortingOrder = SortingOrders.Sky, IsOpaque = true }),
            GroundTile = new RandomTile { Sprites = Variants("terrain/grass/", 8) },
            WaterTile = new RandomTile { Sprites = [.. Variants("terrain/water/", 4), .. new Sprite?[5]], Motion = Weather.Ripple },
            WaterGroundTile = new EdgedTile("terrain/coast") { NullIsSameType = true },
            GridLineTile = new Tile(Sprite.Named("terrain/grid")),
            CloudTile = new CloudBankTile
            {
                Tops = Variants("terrain/cloud/top_", 4),
                Undersides = Variants("terrain/cloud/underside_", 4),
                WesternFlanks = Variants("terrain/cloud/flank_", 4),
                Middles = Variants("terrain/cloud/middle_", 4),
                Billows = Variants("terrain/cloud/billow_", 4),
            },
            MountainTile = mountain,
            DepositTiles = [.. Enum.GetValues<EnumDeposit>().Except([EnumDeposit.None]).Select(deposit => TilesOf(deposit, mountain))],
            EnvironmentWindTiles = Plants(),
            EnvironmentStaticTiles = [.. Variants("decor/still_", 4).Select(sprite => new Tile(sprite))],
            SectorBorders = [.. Variants("decor/post_", 4).Select(Post)],
            SectorBorderContainer = owner.AddChild(new SceneObject("SectorBorders")),
        });
    }

    /// <summary>
    /// Numbers start at 0 and have no gaps: a count of 4 asks for the prefix with 0, 1, 2 and 3.
    /// </summary>
    private static Sprite[] Variants(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => Sprite.Named(prefix + i))];

    /// <summary>
    /// Called for each deposit but None. A new member of the enum lands in the last case, as a face
    /// in the mountain, and needs a sprite of exactly its name, as the path is built from it.
    /// </summary>
    private static DepositTile TilesOf(EnumDeposit deposit, EdgedTile mountain)
    {
        var sprite = Sprite.Named($"terrain/deposits/{deposit}");
        return deposit switch
        {
            EnumDeposit.Reef or EnumDeposit.Salpetre => new(deposit, new Tile(sprite)),
            EnumDeposit.Clay => new(deposit, new Tile(sprite), InMountain(Sprite.Named("terrain/deposits/ClayPlateau"))),
            _ => new(deposit, InMountain(sprite)),
        };

        OverrideTile InMountain(Sprite face) => new(face) { BaseType = mountain };
    }

    /// <summary>Every tuft is listed several times, so that flowers stay a rare sight.</summary>
    private static WindTile[] Plants() =>
    [
        .. Variants("decor/tuft_", 4).SelectMany(sprite => Enumerable.Repeat(new WindTile(sprite), 6)),
        .. Variants("decor/flower_", 3).Select(sprite => new WindTile(sprite) { WindImpact = 0.7f }),
    ];

    /// <summary>
    /// The template holds a recipe rather than an object: each run of the lambda makes a new post
    /// with the sprite captured here.
    /// </summary>
    private static Template Post(Sprite sprite) => new(() =>
    {
        var post = new SceneObject("SectorBorder");
        post.AddComponent(new SpriteRenderer { Sprite = sprite });
        return post;
    });
}
