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
        using var game = TestGame.OnMeadow(30);
        game.Host.ScreenSize = new Vector2Int(width, height);
        InputManager.Instance.CameraPosition = new Vector3(15, 15, 0);
        game.Frames(3);
        var canvas = UIManager.Instance.Canvas.GetComponent<Canvas>()!;
        var screen = new Rect(0, 0, width, height);
        var inView = game.Island.Grid.Values.Where(field => screen.Contains(game.ScreenPoint(field)) && !IsCovered(field)).ToList();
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

        bool IsCovered(GridField field) => canvas.Raycast(game.ScreenPoint(field));

        void AssertInView(GridField field)
        {
            game.Frames(WholeGlide);
            Assert.False(IsCovered(field), $"The field at {game.ScreenPoint(field)} is covered.");
        }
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

    /// <summary>Near the lower edge of the map the view cannot go far enough to lift the field above the panel, so it goes below.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(29)]
    public void A_field_at_the_edge_of_the_map_is_kept_clear_of_the_panel_too(int y)
    {
        using var game = TestGame.OnMeadow(30);
        game.Host.ScreenSize = new Vector2Int(540, 600);
        game.Frames(2);

        // Zoomed out so far that the view can still centre the field, but not lift it above the panel.
        InputManager.Instance.CameraSize = new Vector2(21);
        var field = game.Field(15, y);
        game.Place("Warehouse", 15, y);
        InputManager.Instance.CameraPosition = field.Position.xy0();
        game.Frame();
        UIManager.Instance.OpenFieldMenu(field);
        game.Frames(WholeGlide);

        var point = game.ScreenPoint(field);
        Assert.False(UIManager.Instance.Canvas.GetComponent<Canvas>()!.Raycast(point), $"The field at {point} is covered.");
    }

    internal static Element Panel() => UIManager.Instance.Canvas.SelfAndDescendants().OfType<Element>()
        .Single(each => each is { Name: "Window", IsActiveInHierarchy: true } && each.HasComponent<FieldDock>());

    internal static Element Part(Element window, string name) => window.ChildObjects.OfType<Element>().Single(each => each.Name == name);
}
