/*
 * Plays the player's hand on a running game: input goes in through the app's Input or the TestGame
 * helpers, frames are run, and the camera, the selection or the open dialogs are then read from
 * the managers. xUnit builds a new instance for each test case, so each starts with its own game
 * and a well on field (5, 5), and Dispose ends that game. Input set directly on Input takes effect
 * only once frames run, which is why such steps are followed by Frames or Settle before anything
 * is asserted. The managers are reached through static instances, so they must be read while this
 * test's game is the live one.
 */
namespace Solvane.Game.Tests.UI;

/// <summary>Taps, holds, pans, zooms and keys on the map.</summary>
public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Centre = new(640, 400);

    private readonly TestGame _game = TestGame.OnMeadow();

    public InputTests() => _game.Place("Well", 5, 5);

    /// <summary>
    /// Despite its name this is the InputManager, which holds the camera's position, size and
    /// limits. Turning screen points into world points is done by another object, _game.App.Camera.
    /// </summary>
    private static InputManager Camera => InputManager.Instance;

    private Input Input => _game.App.Input;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(10, true)]
    [InlineData(200, false)]
    public void A_press_is_a_tap_until_it_has_moved_far_enough_to_be_a_pan(int pixels, bool isTap)
    {
        var before = Camera.CameraPosition;

        _game.Drag(Centre, Centre + new Vector2(pixels, 0));

        // Dragging to the right pulls the map along, so the camera's X falls. With 10 pixels the
        // selection opens and X has not fallen; with 200 it is the other way round.
        Assert.Equal((isTap, !isTap), (UIManager.Instance.IsSelectionOpen, Camera.CameraPosition.X < before.X));
    }

    [Fact]
    public void A_pan_with_the_right_button_does_not_swallow_the_next_click()
    {
        _game.Drag(Centre, Centre + new Vector2(100, 0), MouseButton.Right);

        // The field's screen point is worked out after the drag, because the pan has shifted where
        // the field lies on the screen.
        _game.Click(_game.ScreenPoint(_game.Field(5, 5)));

        Assert.True(UIManager.Instance.IsSelectionOpen);
    }

    /// <summary>Only the game's own glide stirs the map: after the player's drag the well under the pointer takes a tap at once.</summary>
    [Theory]
    [InlineData("the game glides", false)]
    [InlineData("the player drags", true)]
    public void A_tap_does_nothing_on_a_field_that_the_game_just_brought_under_the_pointer(string how, bool taps)
    {
        // The one-argument Vector2 sets both components, so the camera stands at its closest zoom
        // before any point is converted. The frame that follows comes before the first use of
        // ScreenToWorld.
        Camera.CameraSize = new Vector2(Camera.MinZoom);
        _game.Frame();
        // Picks whichever field lies 240 pixels from the centre, so the well has to travel before
        // it is under the pointer. Both branches below bring this same field to Centre.
        var well = _game.Island.WorldToGridField(_game.App.Camera.ScreenToWorld(Centre + new Vector2(0, 240)))!;
        _game.Place("Well", well.Coordinate.X, well.Coordinate.Y);
        if (how == "the game glides")
        {
            // The pointer has to rest at Centre before the glide begins, so that it is the map
            // that moves and not the hand.
            Input.MoveMouse(Centre);
            _game.AwaitSettledAt(Centre);
            Camera.MoveCameraTo(well.Position);
            // Fifty frames for each unit of MoveDuration, cut to a whole number, and two to spare:
            // a duration of 0.5 gives 25 + 2 = 27 frames.
            _game.Frames((int)(Camera.MoveDuration * 50) + 2);
        }
        else
        {
            _game.Drag(_game.ScreenPoint(well), Centre, MouseButton.Right);
        }

        // Guards the premise of both cases: unless the well really lies under Centre, a tap
        // without effect would prove nothing.
        Assert.Same(well, _game.Island.WorldToGridField(_game.App.Camera.ScreenToWorld(Centre)));
        // Press and release are set with no frame between them and no wait before them, so the tap
        // comes right after the map has stopped.
        Input.SetMouseButton(MouseButton.Left, isDown: true);
        Input.SetMouseButton(MouseButton.Left, isDown: false);
        _game.Settle();
        Assert.Equal(taps, UIManager.Instance.IsSelectionOpen);

        // A later click opens the panel in both cases, so the tap was refused only for a while.
        // Where the panel is open already, clicking the same well leaves it open.
        _game.Click(Centre);
        Assert.True(UIManager.Instance.IsSelectionOpen);
    }

    [Fact]
    public void Holding_a_finger_on_a_field_opens_its_panel()
    {
        var finger = new Touch(1, _game.ScreenPoint(_game.Field(5, 6)), TouchPhase.Began);
        _game.AwaitSettledAt(finger.Position);
        Input.SetTouch(finger);
        // The hold is checked at two moments: after 30 frames the indicator is running, and after
        // 45 in all the panel is open. The finger is never lifted, so it is the holding that opens
        // it and not the release. A missing indicator gives null, which fails the assertion too.
        _game.Frames(30);
        Assert.True(Camera.HoldIndicator?.IsActive);

        _game.Frames(15);

        Assert.Equal(_game.Field(5, 6), UIManager.Instance.SelectedField);
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_and_the_wheel_zooms_out_each_up_to_its_limit()
    {
        for (var step = 0; step < 12; step++)
        {
            var phase = step switch
            {
                0 => TouchPhase.Began,
                11 => TouchPhase.Ended,
                _ => TouchPhase.Moved,
            };
            // Each finger starts 50 pixels from the centre and moves out by 20 a step, up to 270
            // at step 11, so the gap grows from 100 to 540 pixels. That is more than enough to run
            // into the limit.
            Input.SetTouch(new Touch(1, Centre - new Vector2(50 + (step * 20), 0), phase));
            Input.SetTouch(new Touch(2, Centre + new Vector2(50 + (step * 20), 0), phase));
            _game.Settle();
        }

        Assert.Equal(10, Camera.CameraSize.X, precision: 3);
        // Lifting the two fingers at the end of the gesture must not count as a tap on the field
        // below.
        Assert.False(UIManager.Instance.IsSelectionOpen);

        // A smaller CameraSize is a closer view. The negative turn makes it grow, and 50 is far
        // more than the range needs, so the result is the limit itself.
        Input.TurnWheel(-50);
        _game.Settle();
        Assert.Equal(Camera.MaxZoom, Camera.CameraSize.X, precision: 3);
    }

    /// <summary>The wheel comes with the pointer's move onto the interface, in one frame, as a quick hand gives it.</summary>
    [Theory]
    [InlineData("Scroll", true)]
    [InlineData("Footer", false)]
    public void A_wheel_over_the_interface_scrolls_what_lies_under_it_and_leaves_the_map_alone(string part, bool scrolls)
    {
        // The rising monument's panel has more than its least height shows, so that its body scrolls.
        _game.Host.ScreenSize = new Vector2Int(540, 600);
        _game.Place("Monument1", 8, 8);
        _game.Tap(_game.Field(8, 8));
        // The panel has to reach its final place first, because the pointer is aimed at where its
        // part lies then.
        _game.Frames(FieldDockTests.WholeGlide);
        var window = FieldDockTests.Panel();
        var under = FieldDockTests.Part(window, part);
        var body = window.GetComponentsInChildren<ScrollView>().Single();
        // Noted after the panel has opened, so a camera movement caused by the tap itself is not
        // blamed on the wheel.
        var (size, position) = (Camera.CameraSize, Camera.CameraPosition);

        // CanvasRect is in canvas units while the pointer is in screen pixels, hence the factor: a
        // centre of (100, 50) at scale 2 is aimed at as (200, 100).
        Input.MoveMouse(under.CanvasRect.Center * UIManager.Instance.Canvas.GetComponent<Canvas>()!.Scale);
        Input.TurnWheel(-2);
        _game.Frames(3);

        Assert.Equal((size, position, scrolls), (Camera.CameraSize, Camera.CameraPosition, body.Position > 0));
    }

    [Fact]
    public void Keys_move_the_camera_as_far_as_the_edge_of_the_sea()
    {
        Input.SetKey(Key.A, isDown: true);
        _game.Frames(300);

        // It is the left edge of the view that stops at the sea's edge, not the camera's middle: a
        // view 20 wide whose middle is at 30 has its left edge at 30 - 10 = 20.
        Assert.Equal(MapManager.Instance.BottomLeft.X, Camera.CameraPosition.X - (Camera.CameraSize.X / 2), precision: 3);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("a dialog", false)]
    [InlineData("a text field", false)]
    public void Keys_move_the_camera_with_the_pointer_over_the_hud_unless_a_dialog_or_a_text_field_takes_them(string open, bool moves)
    {
        var button = (Element)UIManager.Instance.Canvas.SelfAndDescendants().First(each => each.Name == "CornerMenuButton");
        Input.MoveMouse(button.CanvasRect.Center * UIManager.Instance.Canvas.GetComponent<Canvas>()!.Scale);
        switch (open)
        {
            case "a dialog":
                _game.Fire("Dialogs.OpenSettingsDialog");
                break;
            case "a text field":
                // Sets the flag that a focused text field would raise, so no field needs to be
                // opened.
                Input.IsTyping = true;
                break;
        }

        _game.Settle();
        // Makes sure that the pointer is over the interface in each case, or the row that expects
        // movement would not show that the HUD lets keys through.
        Assert.True(UIManager.Instance.IsCursorOverUI());
        var before = Camera.CameraPosition;

        Input.SetKey(Key.Right, isDown: true);
        _game.Frames(20);

        Assert.Equal(moves, Camera.CameraPosition.X > before.X);
    }

    [Fact]
    public void The_back_key_closes_one_thing_at_a_time_and_then_asks_whether_to_quit()
    {
        var ui = UIManager.Instance;
        // Builds the stack from the bottom up: the field's panel, the search dialog, then the
        // error. The presses below take it down in the opposite order.
        _game.Tap(_game.Field(5, 5));
        _game.Fire("Dialogs.OpenIslandSearchDialog");
        ErrorManager.Instance.ShowError("On top of everything", append: false);
        _game.Press(Key.Escape);
        Assert.False(ui.ErrorDialog.IsActive);

        // Each call presses the key once more, so the order of these lines matters. The search
        // leads back to the island list, then the dialogs close, then the panel, then the prompt
        // opens, and the last press closes it again.
        Assert.Equal((EnumDialog.Islands, true, false), Back());
        Assert.Equal((EnumDialog.None, true, false), Back());
        Assert.Equal((EnumDialog.None, false, false), Back());
        Assert.Equal((EnumDialog.None, false, true), Back());
        Assert.Equal((EnumDialog.None, false, false), Back());

        (EnumDialog Dialog, bool HasPanel, bool HasPrompt) Back()
        {
            _game.Press(Key.Escape);
            return (ui.OpenDialogIdentifier, ui.IsSelectionOpen, ui.IsPromptOpen);
        }
    }

    [Fact]
    public void The_back_key_folds_the_corner_menu_before_it_asks_whether_to_quit()
    {
        var ui = UIManager.Instance;
        _game.Tap(_game.Field(5, 5));
        ui.IsCornerMenuCollapsed = false;

        _game.Press(Key.Escape);
        Assert.Equal((true, true, false), (ui.IsCornerMenuCollapsed, ui.IsSelectionOpen, ui.IsPromptOpen));

        // With the menu folded, the second press closes the panel, and only the third finds
        // nothing left to close and asks about quitting.
        _game.Press(Key.Escape);
        _game.Press(Key.Escape);
        Assert.True(ui.IsPromptOpen);
    }

    [Fact]
    public void The_back_key_ends_demolition_before_it_asks_whether_to_quit()
    {
        _game.Fire("Construction.OnBeginDestruction");
        _game.Press(Key.Escape);

        Assert.False(ConstructionManager.Instance.IsDestructing);
        Assert.False(UIManager.Instance.IsPromptOpen);
    }

    [Fact]
    public void Enter_quits_from_the_prompt_as_its_main_button_does_but_not_through_an_error_over_it()
    {
        // With no prompt open, Enter must neither open one nor quit.
        _game.Press(Key.Enter);
        Assert.False(UIManager.Instance.IsPromptOpen);

        _game.Press(Key.Escape);
        ErrorManager.Instance.ShowError("Over the prompt", append: false);
        _game.Press(Key.Enter);
        Assert.False(_game.App.IsQuitRequested);

        // This closes the error and leaves the prompt. Had the Enter before it closed the error,
        // this press would have closed the prompt, and the next Enter would not quit.
        _game.Press(Key.Escape);
        _game.Press(Key.Enter);
        Assert.True(_game.App.IsQuitRequested);
        Assert.False(UIManager.Instance.IsPromptOpen);
    }

    [Fact]
    public void Both_kinds_of_screenshot_reach_their_files_and_the_shared_one_leaves_no_copy_behind()
    {
        _game.Press(Key.S);
        Assert.Empty(Directory.GetFiles(_game.Host.DesktopFolder, "screenshot*"));

        _game.Press(Key.F12);
        _game.Fire("UI.ShareScreenshot");

        Assert.True(File.Exists(Path.Combine(_game.Host.DesktopFolder, "screenshot_02_03_2026.png")));
        var picture = Assert.Single(_game.Host.Services.Shared).Path;
        // FF D8 is how a JPEG file begins, so the shared picture is of another format than the PNG
        // on the desktop. Reading it also shows that the file still exists while sharing goes on.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(picture)[..2]);

        _game.Host.Services.FinishSharing();
        Assert.False(File.Exists(picture));
    }

    [Fact]
    public void Each_screenshot_of_a_day_keeps_a_file_of_its_own_and_a_note_tells_where_it_went()
    {
        _game.Press(Key.F12);
        _game.Press(Key.F12);

        var second = Path.Combine(_game.Host.DesktopFolder, "screenshot_02_03_2026_2.png");
        // GetFiles promises no order, so the names are sorted. In ordinal order "." comes before
        // "_", which puts the file without a number first.
        Assert.Equal(
            ["screenshot_02_03_2026.png", "screenshot_02_03_2026_2.png"],
            Directory.GetFiles(_game.Host.DesktopFolder, "screenshot*").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains(second, TestGame.Node("UI.Note").LastStringValue);
        Assert.True(UIManager.Instance.IsNoteShown);

        _game.Frames(400);
        Assert.False(UIManager.Instance.IsNoteShown);
    }
}
