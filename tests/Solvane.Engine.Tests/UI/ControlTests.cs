using Solvane.Engine.UI;
using static Solvane.Engine.Tests.UI.CanvasApp;

namespace Solvane.Engine.Tests.UI;

/// <summary>The controls under mouse, finger and keys.</summary>
public sealed class ControlTests
{
    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_what_it_passes()
    {
        var view = new ScrollView();
        var list = Holding(view, 300, 300);
        list.Layout = new ColumnLayout();
        List<int> clicked = [];
        foreach (var index in Enumerable.Range(0, 10))
        {
            var button = new Button { Interactable = index != 8 };
            button.Clicked.Add(() => clicked.Add(index));
            list.AddChild(Holding(button, height: 100));
        }

        using var app = new CanvasApp(list);
        app.Drag(new Vector2(50, 280), new Vector2(50, 220));
        Assert.InRange(view.Position, 60, 100);

        app.App.Input.TurnWheel(-100);
        app.Click(new Vector2(50, 150));
        app.Click(new Vector2(50, 350));
        Assert.Empty(clicked);

        app.App.Input.SetTouch(new Touch(1, new Vector2(50, 250), TouchPhase.Began));
        app.App.Input.SetTouch(new Touch(1, new Vector2(50, 250), TouchPhase.Ended));
        app.Settle();
        Assert.Equal([9], clicked);
    }

    [Fact]
    public void The_click_that_hides_a_button_does_not_fall_through()
    {
        var button = new Button();
        button.Clicked.Add(() => button.Element.SetActive(false));
        using var app = new CanvasApp(Holding(button, 100, 100));
        var point = new Vector2(50);

        app.App.Input.MoveMouse(point);
        app.App.Input.SetMouseButton(MouseButton.Left, isDown: true);
        app.App.Input.SetMouseButton(MouseButton.Left, isDown: false);
        app.Frames(3);
        Assert.False(button.IsActive);
        Assert.True(app.Canvas.Raycast(point));

        app.Frame();
        Assert.False(app.Canvas.Raycast(point));
    }

    [Fact]
    public void A_slider_reports_drags_but_not_what_code_sets()
    {
        var slider = new Slider { WholeNumbers = true };
        List<float> reported = [];
        slider.ValueChanged.Add(reported.Add);
        using var app = new CanvasApp(Holding(slider, 440, 40));

        slider.Value = 3;
        slider.MaxValue = 4;
        Assert.Equal(3, slider.Value);

        app.Drag(new Vector2(220, 20), new Vector2(600, 300));
        Assert.Equal([2, 3, 4], reported);
    }

    [Fact]
    public void An_input_edits_by_caret_selection_and_clipboard()
    {
        var input = new InputField { Text = "Bay", CharacterLimit = 12 };
        var reported = "";
        input.ValueChanged.Add(text => reported = text);
        using var app = new CanvasApp(Holding(input, 400, 60));

        app.Click(new Vector2(390, 30));
        app.Type(" Île\u0301");
        app.Press(Key.Backspace);
        Assert.Equal("Bay Îl", reported);
        Assert.True(app.App.Input.IsTyping);

        app.Press(Key.LeftShift, Key.Left);
        app.Press(Key.LeftShift, Key.Left);
        app.Press(Key.LeftControl, Key.X);
        Assert.Equal("Îl", app.Host.Services.Clipboard);

        app.Host.Services.Clipboard = "Long\nwinded name";
        app.Press(Key.Home);
        app.Press(Key.LeftControl, Key.V);
        Assert.Equal("LongwindBay ", reported);
        using var picture = app.Picture();

        app.Press(Key.Escape);
        Assert.False(app.App.Input.IsTyping);
    }

    [Fact]
    public void A_dropdown_unfolds_below_itself_and_folds_on_a_choice()
    {
        var caption = new TextField();
        var element = Holding(new Button(), 200, 50);
        var dropdown = element.AddComponent(new Dropdown(
            caption, () => new Element("List") { Layout = new ColumnLayout() }, (_, _) => Holding(new Button(), height: 50)));
        element.AddComponent(caption);
        dropdown.Options = ["One", "Two"];
        using var app = new CanvasApp(element);

        app.Click(new Vector2(20, 25));
        app.Click(new Vector2(20, 125));

        Assert.Equal((1, "Two"), (dropdown.Value, caption.Text));
        Assert.False(app.Canvas.Raycast(new Vector2(20, 125)));
    }
}
