/*
 * Drives the controls through a CanvasApp with simulated input and checks what they report, what
 * they show and whether the canvas still answers at a point. A test builds its element first and
 * hands it to the app, which lays it out from the top left corner, so the fixed coordinates follow
 * from the sizes given. Input set straight on App.Input needs frames after it before its effect
 * can be asserted. ShadeAt serves where only the drawn colour tells the state.
 */
using SkiaSharp;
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
        // The list moves along with the pointer, so the drag starts and ends on button 2: 280 at
        // first, then 220 plus the 60 scrolled. It must not count as a click all the same.
        app.Drag(new Vector2(50, 280), new Vector2(50, 220));
        Assert.InRange(view.Position, 60, 100);

        // Ten buttons of 100 in a view of 300 leave 700 to scroll, and the wheel runs to that end.
        // The click at 150 then meets 850 of the content, button 8, which is not interactable; the
        // one at 350 lies below the view.
        app.App.Input.TurnWheel(-100);
        app.Click(new Vector2(50, 150));
        app.Click(new Vector2(50, 350));
        Assert.Empty(clicked);

        // The finger lands and lifts without a frame in between, and the tap must still count. At
        // 250 it meets 950 of the content, button 9.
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
        // A button takes a press only once it has stood still under the pointer, so this wait has
        // to come before the press.
        app.AwaitSettledAt(point);
        app.App.Input.SetMouseButton(MouseButton.Left, isDown: true);
        app.App.Input.SetMouseButton(MouseButton.Left, isDown: false);
        app.Frames(2);
        Assert.False(button.IsActive);
        // The button is hidden by now, but the canvas still answers at its point, which keeps the
        // click from whatever lies beneath. One frame later the point is free.
        Assert.True(app.Canvas.Raycast(point));

        app.Frame();
        Assert.False(app.Canvas.Raycast(point));
    }

    /// <summary>
    /// A button that appeared, moved or was uncovered under the pointer a moment before neither lights up nor takes a press, nor the
    /// release after it, until it has stood still for the span. One that stood still takes the press at once, however quick.
    /// </summary>
    [Theory]
    [InlineData("appears", false)]
    [InlineData("moves", false)]
    [InlineData("is uncovered", false)]
    [InlineData("stands still as the pointer comes", true)]
    [InlineData("stands still after a click", true)]
    [InlineData("stands still while its bar fills", true)]
    public void A_press_acts_only_on_a_button_that_has_stood_still_under_the_pointer(string button, bool clicks)
    {
        var clicked = 0;
        var target = new Button();
        target.Clicked.Add(() => clicked++);
        var element = Holding(target, 100, 100);
        element.AddComponent(new Image { Shape = new PanelShape(4), Color = new Color(0.2f, 0.3f, 0.4f) });
        var bar = new Element("Bar") { Width = 20, AlignX = Align.Start };
        bar.AddComponent(new Image { Shape = new PanelShape(2), Color = new Color(0.8f, 0.6f, 0.1f) });
        element.AddChild(bar);
        var spacer = new Element("Spacer") { Height = 100 };
        var cover = Holding(new Button(), 100, 200);
        var column = new Element("Column") { Layout = new ColumnLayout() };
        column.AddChild(spacer);
        column.AddChild(element);
        var content = new Element("Content") { Layout = new OverlayLayout { AlignX = Align.Start, AlignY = Align.Start } };
        content.AddChild(column);
        content.AddChild(cover);
        // The fallback shows the element, which changes nothing in the cases where it is active
        // from the start.
        Action change = button switch
        {
            "moves" => () => spacer.SetActive(true),
            "is uncovered" => () => cover.SetActive(false),
            "stands still while its bar fills" => () => bar.Width = 80,
            _ => () => element.SetActive(true),
        };
        // The state before the change. With the spacer hidden the button lies from 0 to 100;
        // showing it pushes the button down to 100 to 200, under the pointer at 150. The cover was
        // added last, so it lies on top until it is hidden.
        element.SetActive(button != "appears");
        spacer.SetActive(button != "moves");
        cover.SetActive(button == "is uncovered");
        using var app = new CanvasApp(content);
        var point = new Vector2(50, 150);
        // In this case alone the pointer waits below the button and arrives together with the
        // press.
        var rest = button == "stands still as the pointer comes" ? new Vector2(50, 400) : point;
        app.App.Input.MoveMouse(rest);
        app.AwaitSettledAt(point);
        if (button == "stands still after a click")
        {
            app.Click(point);
            // The click that sets the scene is not counted, so that the totals below hold for this
            // case too.
            clicked = 0;
        }

        change();
        app.Frame();
        // The point (90, 190) is on the button but clear of the bar even when that is 80 wide, so
        // a new shade there comes from the button and not from the bar.
        var face = point + new Vector2(40);
        var idle = ShadeAt(app, face);
        app.App.Input.MoveMouse(point);
        app.App.Input.SetMouseButton(MouseButton.Left, isDown: true);
        app.Frames(2);
        var held = ShadeAt(app, face);
        app.App.Input.SetMouseButton(MouseButton.Left, isDown: false);
        app.Settle();
        Assert.Equal((clicks ? 1 : 0, clicks), (clicked, held != idle));

        // A refused press must not leave the button dead. It has stood still by now and takes this
        // click, which makes 1 in all, or 2 where the first press counted.
        app.Click(point);
        Assert.Equal(clicks ? 2 : 1, clicked);
    }

    [Fact]
    public void A_slider_reports_drags_but_not_what_code_sets()
    {
        var slider = new Slider { WholeNumbers = true };
        List<float> reported = [];
        slider.ValueChanged.Add(reported.Add);
        using var app = new CanvasApp(Holding(slider, 440, 40));

        // The value has to stay 3 when the maximum changes after it, and neither assignment may
        // turn up in the reported list.
        slider.Value = 3;
        slider.MaxValue = 4;
        Assert.Equal(3, slider.Value);

        // The press in the middle of 440 sets 2, half of the maximum of 4. The pointer then leaves
        // the slider to the right and below, and the value still follows it through 3 and stops at
        // 4.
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

        // This is close to the right edge, beyond the short text, so the caret goes behind the
        // last letter.
        app.Click(new Vector2(390, 30));
        // The accent is a character of its own that combines with the e before it, and a single
        // Backspace has to take both.
        app.Type(" Île\u0301");
        app.Press(Key.Backspace);
        Assert.Equal("Bay Îl", reported);
        Assert.True(app.App.Input.IsTyping);

        app.Press(Key.LeftShift, Key.Left);
        app.Press(Key.LeftShift, Key.Left);
        app.Press(Key.LeftControl, Key.X);
        Assert.Equal("Îl", app.Host.Services.Clipboard);

        // The cut left "Bay " with 4 of the 12 characters allowed, so 8 are free. The line break
        // is dropped, and "Longwind" is what fits in front.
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

        // The first click unfolds the list from y 50, the lower edge of the button. Its rows are
        // 50 high, so "Two" lies from 100 to 150, where the second click lands.
        app.Click(new Vector2(20, 25));
        app.Click(new Vector2(20, 125));

        Assert.Equal((1, "Two"), (dropdown.Value, caption.Text));
        Assert.False(app.Canvas.Raycast(new Vector2(20, 125)));
    }

    /// <summary>
    /// Takes a new picture on each call. A canvas unit is a pixel, so the point serves as the
    /// pixel's position once its fractions are cut off.
    /// </summary>
    private static SKColor ShadeAt(HeadlessApp app, Vector2 point)
    {
        using var picture = app.Picture();
        using var pixels = SKBitmap.FromImage(picture);
        return pixels.GetPixel((int)point.X, (int)point.Y);
    }
}
