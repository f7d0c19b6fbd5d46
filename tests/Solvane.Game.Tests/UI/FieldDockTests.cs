namespace Solvane.Game.Tests.UI;

/// <summary>The field panel and the build bar never hide the field that they are about.</summary>
public class FieldDockTests
{
    /// <summary>Enough frames of 20 milliseconds for the map to glide to a field that the panel would cover.</summary>
    internal static int WholeGlide => (int)MathF.Ceiling(InputManager.Instance.MoveDuration / 0.02f) + 5;

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(800, 800)]
    [InlineData(540, 1110)]
    [InlineData(540, 600)]
    public void The_chosen_field_stays_in_view_wherever_it_lies(int width, int height)
    {
        using var game = Meadow(width, height);
        var inView = game.Island.Grid.Values.Where(field => OutOfView(game, field) == null).ToList();
        Assert.NotEmpty(inView);

        foreach (var field in inView)
        {
            // The map may have glided for the field before, so each field starts from the same view.
            InputManager.Instance.CameraPosition = new Vector3(15, 15, 0);

            // The barracks have the tallest panel.
            game.Place("CrossbowRange", field.Coordinate.X, field.Coordinate.Y);
            UIManager.Instance.OpenFieldMenu(field);
            AssertInView(field);
            ConstructionManager.Instance.BeginConstruction(TestGame.Content.Entity("CrossbowRange"), field);
            AssertInView(field);
            ConstructionManager.Instance.EndConstruction();
        }

        void AssertInView(GridField field)
        {
            game.Frames(WholeGlide);
            Assert.Null(OutOfView(game, field));
        }
    }

    /// <summary>
    /// Choosing one field after another, as a player clicks them, moves neither the panel nor the map while each lies clear of the
    /// panel, and where the panel would cover one, the map glides no further than it takes, along one axis.
    /// </summary>
    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1366, 768)]
    [InlineData(800, 600)]
    public void The_panel_keeps_its_place_from_one_field_to_the_next(int width, int height)
    {
        using var game = Meadow(width, height);
        var fields = game.Island.Grid.Values.Where(field => field.IsBuildable).ToList();
        fields.ForEach(field => game.Place("Lumberjack", field.Coordinate.X, field.Coordinate.Y));
        UIManager.Instance.OpenFieldMenu(game.Field(16, 15));
        game.Frames(WholeGlide);

        // Each field that a player can click: those that lie near the panel too, but none so near the map's edge that the view stops.
        var (place, nearOnes) = (Place(), 0);
        var inner = fields.Where(field => Math.Min(field.Coordinate.X, field.Coordinate.Y) > 4)
            .Where(field => Math.Max(field.Coordinate.X, field.Coordinate.Y) < 25);
        foreach (var field in inner.Where(IsClear))
        {
            var (camera, isNear) = (InputManager.Instance.CameraPosition, Spot(field).Overlaps(Panel().CanvasRect));
            nearOnes += isNear ? 1 : 0;
            UIManager.Instance.OpenFieldMenu(field);
            game.Frames(WholeGlide);
            Assert.True(Place() == place, $"The panel left {place} for {Place()} when {field.Coordinate} was chosen.");
            Assert.True(isNear || camera == InputManager.Instance.CameraPosition, $"The map glided for {field.Coordinate}, though clear.");
            Assert.Null(OutOfView(game, field));
        }

        Assert.True(nearOnes > 0, "No field near the panel was chosen.");

        // Neither the field nor its edges lie under the interface or outside the window.
        bool IsClear(GridField field) => new[] { (0, 0), (-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1) }
            .All(corner => OutOfView(game, field, new Vector2(corner.Item1, corner.Item2) * 0.55f) == null);

        static (Align?, Align?, Vector2) Place() => (Panel().AlignX, Panel().AlignY, Panel().Offset);
    }

    /// <summary>A field that the panel would cover only from below glides up just clear of it, and not sideways.</summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(540, 600)]
    public void A_field_covered_only_from_below_glides_up_just_clear_of_the_panel(int width, int height)
    {
        using var game = TestGame.OnMeadow(30);
        game.Host.ScreenSize = new Vector2Int(width, height);
        var field = game.Field(15, 15);
        game.Place("Lumberjack", 15, 15);

        // Off the middle of the window, but well within the panel's width.
        InputManager.Instance.CameraPosition = field.Position.xy0() + new Vector3(2, 0, 0);
        game.Frames(3);
        UIManager.Instance.OpenFieldMenu(field);
        game.Frames(WholeGlide);

        var (panel, spot, camera) = (Panel().CanvasRect, Spot(field), InputManager.Instance.CameraPosition);
        Assert.Null(OutOfView(game, field));
        Assert.Equal(field.Position.X + 2, camera.X, 3);
        Assert.True(spot.Max.Y <= panel.Y && panel.Y - spot.Max.Y < spot.Height / 3, $"The field {spot} glided far above {panel}.");
    }

    /// <summary>In a wide window, where the panel leaves the field clear anyway, no other part of the interface covers it.</summary>
    [Theory]
    [InlineData(1366, 768, 0.97f, 0.15f, "the coin counter")]
    [InlineData(1366, 768, 0.44f, 0.95f, "the People and Garrison buttons")]
    public void A_field_under_the_interface_glides_clear_of_it(int width, int height, float x, float y, string under)
    {
        using var game = Meadow(width, height);
        var point = new Vector2(x * width, y * height);
        var field = game.Island.Grid.Values.MinBy(field => game.ScreenPoint(field).DistanceTo(point))!;
        Assert.True(UIManager.Instance.Canvas.GetComponent<Canvas>()!.Raycast(game.ScreenPoint(field)), $"Nothing lies over {point}.");

        game.Place("PotatoFarm", field.Coordinate.X, field.Coordinate.Y);
        UIManager.Instance.OpenFieldMenu(field);
        game.Frames(WholeGlide);

        Assert.True(OutOfView(game, field) == null, $"The field stays under {under}: {OutOfView(game, field)}");
    }

    /// <summary>The action that leads on from a panel stays below its body, whole, however little room the window leaves.</summary>
    [Theory]
    [InlineData("Monument3", 800, 600, "Selection.DialogShortcut.OnOpenDialogShortcut")]
    [InlineData("Warehouse", 540, 600, "Selection.DialogShortcut.OnOpenDialogShortcut")]
    [InlineData("Monument1", 540, 600, "Selection.Monument.OnUpgrade")]
    public void The_panels_main_button_is_shown_whole_below_its_body(string building, int width, int height, string action)
    {
        using var game = TestGame.OnMeadow(30);
        game.Host.ScreenSize = new Vector2Int(width, height);
        game.Place(building, 15, 15);
        UIManager.Instance.OpenFieldMenu(game.Field(15, 15));
        game.Frames(5);

        var window = Panel();
        var button = window.GetComponentsInChildren<LiveBindingEvent>()
            .Single(binding => binding.RegisteredPathText == action && binding.SceneObject.IsActiveInHierarchy).SceneObject;
        var body = Part(window, "Scroll").CanvasRect;
        var box = ((Element)button).CanvasRect;

        Assert.True(
            window.CanvasRect.Contains(box.Min) && window.CanvasRect.Contains(box.Max), $"The button at {box} is cut by the panel.");
        Assert.False(body.Overlaps(box), $"The button at {box} scrolls with the body at {body}.");
    }

    /// <summary>
    /// With the field in the middle of the window, where either side leaves the panel least room, the panel still shows its buttons
    /// and the first of its figures whole.
    /// </summary>
    [Theory]
    [InlineData("Quarry", 540, 600, "Selection.Production.Output.0")]
    [InlineData("Warehouse", 540, 600, "Selection.Upgrade")]
    [InlineData("Monument3", 800, 600, "Selection.Description")]
    [InlineData("Monument3", 1600, 600, "Selection.Description")]
    [InlineData("CrossbowRange", 540, 600, "Selection.Barrack.InputUnit")]
    [InlineData("Monument1", 540, 600, "Selection.Monument.Solvane")]
    [InlineData("WendrelHouse", 540, 600, "Selection.House.FillString")]
    public void The_panel_shows_its_buttons_and_its_first_figures_whole_however_small_the_window(
        string building, int width, int height, string figures)
    {
        using var game = TestGame.OnMeadow(30);
        game.Host.ScreenSize = new Vector2Int(width, height);
        game.Place(building, 15, 15);
        InputManager.Instance.CameraPosition = game.Field(15, 15).Position.xy0();
        UIManager.Instance.OpenFieldMenu(game.Field(15, 15));
        game.Frames(WholeGlide);

        var window = Panel();
        var body = Part(window, "Scroll").CanvasRect;
        var buttons = Part(window, "Footer").SelfAndDescendants().OfType<Element>()
            .Where(each => each.IsActiveInHierarchy && each.HasComponent<Button>()).ToList();
        var shown = window.GetComponentsInChildren<LiveBindingBase>()
            .Where(binding => (binding.RegisteredPathText + ".").StartsWith(figures + ".", StringComparison.Ordinal))
            .Select(binding => (Element)binding.SceneObject).Where(each => each.IsActiveInHierarchy && each.Frame.Height > 0).ToList();

        Assert.NotEmpty(buttons);
        Assert.NotEmpty(shown);
        Assert.Empty(buttons.Where(button => !IsWithin(button.CanvasRect, window.CanvasRect)).Select(button => button.CanvasRect));
        Assert.Empty(shown.Where(each => !IsWithin(each.CanvasRect, body)).Select(each => $"{each.Name} below {body.Max.Y}"));

        static bool IsWithin(Rect box, Rect frame) => frame.Contains(box.Min) && frame.Contains(box.Max);
    }

    /// <summary>Wherever the field lies, the panel's body at rest ends between two of its rows and leaves out only whole ones.</summary>
    [Theory]
    [InlineData("Monument1")]
    [InlineData("WendrelHouse")]
    public void The_panels_body_ends_between_its_rows_wherever_the_field_lies(string building)
    {
        using var game = TestGame.OnMeadow(30);
        game.Host.ScreenSize = new Vector2Int(540, 600);
        game.Place(building, 15, 15);
        UIManager.Instance.OpenFieldMenu(game.Field(15, 15));

        for (var below = 0f; below < 6; below += 0.25f)
        {
            InputManager.Instance.CameraPosition = game.Field(15, 15).Position.xy0() - new Vector3(0, below, 0);
            game.Frames(WholeGlide);
            var body = Part(Panel(), "Scroll");
            var edge = body.CanvasRect.Max.Y;
            Assert.Empty(body.SelfAndDescendants().OfType<Element>().Skip(1)
                .Where(each => each.IsActiveInHierarchy && (each.HasComponent<TextField>() || each.HasComponent<Image>()))
                .Where(each => each.CanvasRect.Y < edge && each.CanvasRect.Max.Y > edge)
                .Select(each => $"{each.Name} across {edge} with the view {below} fields below the field"));
        }
    }

    /// <summary>
    /// The bar of the building being placed opens away from the free land beside the buildings that stand, where it is likely to go,
    /// and keeps each site chosen there in view.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 0.75f)]
    [InlineData(800, 600, 0.85f)]
    [InlineData(1024, 640, 0.8f)]
    public void The_bar_of_the_building_being_placed_keeps_the_land_beside_the_buildings_clear(int width, int height, float y)
    {
        using var game = Meadow(width, height);
        var point = new Vector2(0.3f * width, y * height);
        var lumberjack = game.Island.Grid.Values.MinBy(field => game.ScreenPoint(field).DistanceTo(point))!;
        game.Place("Lumberjack", lumberjack.Coordinate.X, lumberjack.Coordinate.Y);
        var beside = lumberjack.GetNeighbours(1, 0, includeSelf: false).Where(field => OutOfView(game, field) == null).ToList();
        Assert.NotEmpty(beside);

        ConstructionManager.Instance.BeginConstruction(TestGame.Content.Entity("Forester"));
        game.Frames(5);
        Assert.Empty(beside.Select(field => OutOfView(game, field)).OfType<string>());

        foreach (var site in beside)
        {
            ConstructionManager.Instance.SelectField(site);
            game.Frames(WholeGlide);
            Assert.Null(OutOfView(game, site));
            ConstructionManager.Instance.SelectField(site);
        }
    }

    /// <summary>
    /// Near the lower edge of the map the view cannot go far enough to lift the field above the panel, so it goes below, and the
    /// panel docks at the top, where it cuts through none of the plaques there.
    /// </summary>
    [Theory]
    [InlineData(0, 540, 600)]
    [InlineData(1, 540, 600)]
    [InlineData(29, 540, 600)]
    [InlineData(0, 800, 600)]
    [InlineData(1, 1024, 640)]
    public void A_field_at_the_edge_of_the_map_is_kept_clear_of_the_panel_too(int y, int width, int height)
    {
        using var game = TestGame.OnMeadow(30);
        game.Host.ScreenSize = new Vector2Int(width, height);
        game.Island.Launch();
        game.Frames(2);

        // Zoomed out so far that the view can still centre the field, but not lift it above the panel.
        InputManager.Instance.CameraSize = new Vector2(21);
        var field = game.Field(15, y);
        game.Place("Warehouse", 15, y);
        InputManager.Instance.CameraPosition = field.Position.xy0();
        game.Frame();
        UIManager.Instance.OpenFieldMenu(field);
        game.Frames(WholeGlide);

        Assert.Null(OutOfView(game, field));
        var panel = Panel().CanvasRect;
        Assert.Empty(UIManager.Instance.Canvas.GetComponent<Canvas>()!.Solids(Panel())
            .Where(solid => solid.Overlaps(panel) && !(panel.Contains(solid.Min) && panel.Contains(solid.Max - Vector2.One)))
            .Select(solid => $"{solid} is cut by the panel at {panel}"));
    }

    /// <summary>
    /// Why the field is out of the player's view, or nothing when it is in view: inside the window, and under no part of the interface,
    /// neither the panel nor the top bar nor the row of buttons.
    /// </summary>
    internal static string? OutOfView(TestGame game, GridField field, Vector2 offset = default)
    {
        var (point, screen) = (App.Current.Camera.WorldToScreen((field.Position + offset).xy0()), game.Host.ScreenSize);
        return !new Rect(0, 0, screen.X, screen.Y).Contains(point) ? $"The field at {point} lies outside the window {screen}."
            : UIManager.Instance.Canvas.GetComponent<Canvas>()!.Raycast(point) ? $"The field at {point} is covered."
            : null;
    }

    /// <summary>The field with the one and a half fields around it that the panel keeps clear, on the canvas.</summary>
    /// <summary>A meadow of 30 by 30 fields in a window of that size, seen from its middle.</summary>
    private static TestGame Meadow(int width, int height)
    {
        var game = TestGame.OnMeadow(30);
        game.Host.ScreenSize = new Vector2Int(width, height);
        InputManager.Instance.CameraPosition = new Vector3(15, 15, 0);
        game.Frames(3);
        return game;
    }

    private static Rect Spot(GridField field)
    {
        var (camera, scale) = (App.Current.Camera, UIManager.Instance.Canvas.GetComponent<Canvas>()!.Scale);
        var corner = camera.WorldToScreen((field.Position + new Vector2(-1.5f, 1.5f)).xy0()) / scale;
        var size = 2 * ((camera.WorldToScreen(field.Position.xy0()) / scale) - corner);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    internal static Element Panel() => UIManager.Instance.Canvas.SelfAndDescendants().OfType<Element>()
        .Single(each => each is { Name: "Window", IsActiveInHierarchy: true } && each.HasComponent<FieldDock>());

    internal static Element Part(Element window, string name) => window.ChildObjects.OfType<Element>().Single(each => each.Name == name);
}
