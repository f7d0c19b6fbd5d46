namespace Solvane.Game.Tests.UI;

/// <summary>The field panel and the build bar never hide the field that they are about.</summary>
public class FieldDockTests
{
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
            game.Frames(5);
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

        var window = UIManager.Instance.Canvas.SelfAndDescendants().OfType<Element>()
            .Single(each => each is { Name: "Window", IsActiveInHierarchy: true } && each.HasComponent<FieldDock>());
        var button = window.GetComponentsInChildren<LiveBindingEvent>()
            .Single(binding => binding.RegisteredPathText == action && binding.SceneObject.IsActiveInHierarchy).SceneObject;
        var body = window.ChildObjects.OfType<Element>().Single(each => each.Name == "Scroll").CanvasRect;
        var box = ((Element)button).CanvasRect;

        Assert.True(window.CanvasRect.Contains(box.Min) && window.CanvasRect.Contains(box.Max), $"The button at {box} is cut by the panel.");
        Assert.False(body.Overlaps(box), $"The button at {box} scrolls with the body at {body}.");
    }
}
