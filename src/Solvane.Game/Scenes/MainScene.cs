using Solvane.Game.Content;

namespace Solvane.Game.Scenes;

/// <summary>The scene in which the game is played: every manager, in the order in which they come to life.</summary>
public static class MainScene
{
    private const float PreviewOpacity = 0.8f;

    public static SceneObject Build(GameContent content)
    {
        var scene = new SceneObject("MainScene");

        // What the others use while they are created comes first.
        Add(new LiveBindingManager());
        Add(new TranslationManager { AvailableLanguages = content.Languages, LanguageTables = content.Tables });
        var ui = Add(new UIManager
        {
            Overlay = Add(new Tilemap { SortingOrder = SortingOrders.Overlay }),
            SelectionTile = Mark("selection"),

            // Pure green, yellow and red would glare on grass.
            SelectionSuccess = Color.FromRgb(0xd2ffc2),
            SelectionOverbuild = Color.FromRgb(0xd2ffc2),
            SelectionWarning = Color.FromRgb(0xffc93c),
            SelectionStrongWarning = Color.FromRgb(0xf0603c),
            SelectionDanger = Color.FromRgb(0xe8382c),
            SelectionEnemy = Color.FromRgb(0xe8382c),

            // A middle grey is as bright as the sea, and would vanish on it.
            SelectionMuted = Color.FromRgb(0x1d3242) with { A = 0.6f },
        });
        scene.AddChild(ScreenTree.Build(ui));
        Add(new ErrorManager());
        MapScene.Assemble(scene.AddChild(new SceneObject(nameof(MapManager))));
        Add(new SoundManager());
        Add(content.CreateSpriteMapping());
        Add(new GameEntityPrefabManager { Entities = content.Entities });
        Add(new GameTimeManager());
        Add(new LoadingManager());

        Add(new AscensionManager());
        Add(new StatisticsManager());
        Add(new GlobalResourceManager());
        Add(new PopulationManager { PopulationTierDatas = content.Tiers });
        Add(new GarrisonManager { RawUnits = content.AlliedUnits, EnemyUnits = content.EnemyUnits });
        Add(new BattleManager());

        // The zoom limit bounds the longer side of the view, so a wide window needs a generous one to show much of an island.
        Add(new InputManager { HoldIndicator = HoldIndicator(scene), MaxZoomPortrait = 32 });
        Add(new ConstructionManager
        {
            SingleTile = Mark("single"),
            OverbuildTile = Mark("overbuild"),
            ConstructionPreview = new Template(Preview),
        });
        Add(new MapGenerator
        {
            SectorCamp = content.Entity("SectorCamp"),
            Kontor = content.Entity("Kontor"),
            KontorWithAscension = content.Entity("KontorWithAscension"),
        });
        Add(new IslandManager { NamePrefixes = content.IslandNamePrefixes, NameSuffixes = content.IslandNameSuffixes });
        Add(new IslandSearchManager());

        // Routes hear of a sold island before ships do, or a ship could be sent back to a stop on it.
        Add(new RouteManager { NamePrefixes = content.RouteNamePrefixes, NameSuffixes = content.RouteNameSuffixes });
        Add(new ShipManager());
        Add(new ShipyardManager
        {
            RawShips = content.Ships,
            NamePrefixes = content.ShipNamePrefixes,
            NameSuffixes = content.ShipNameSuffixes,
        });
        Add(new NotificationManager());
        Add(new TutorialManager());
        Add(new Screenshotter());

        // Last, because loading a game or beginning one reaches all the others.
        Add(new GameManager { BuildSettings = content.Settings });
        return scene;

        T Add<T>(T component)
            where T : Component => scene.AddChild(new SceneObject(typeof(T).Name)).AddComponent(component);
    }

    private static Tile Mark(string name) => new(Sprite.Named($"effects/{name}"));

    private static CircularProgressBar HoldIndicator(SceneObject scene)
    {
        var indicator = scene.AddChild(new SceneObject("HoldIndicator"));
        indicator.SetActive(false);
        return indicator.AddComponent(new CircularProgressBar());
    }

    private static SceneObject Preview()
    {
        var preview = new SceneObject("ConstructionPreview");
        preview.AddChild(new SceneObject("Picture")).AddComponent(new SpriteRenderer { Color = Color.White with { A = PreviewOpacity } });
        return preview;
    }
}
