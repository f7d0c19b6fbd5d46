/*
 * Turns random draws into pointer, touch, wheel and key input for the game. PressControl looks for
 * controls that can be pressed, groups them by role and falls back on PressKey when there are
 * none; the other actions aim at a field of the island or at any point near the screen. The draws
 * come from the one seeded _random, so adding, dropping or reordering a draw changes what a seed
 * plays from there on. The counts in _presses last for the player's whole life and steer later
 * choices.
 */
namespace Solvane.Game.Tests.Endurance;

public sealed partial class RandomPlayer
{
    private static readonly string[] Texts = ["a", " ", "İı", "\"\\", "{0}", "🏝", "<br>", @"\u00", new('W', 200)];

    private readonly CountDictionary<string> _presses = [];

    private static Canvas Canvas => UIManager.Instance.Canvas.GetComponent<Canvas>()!;

    private Input Input => _game.App.Input;

    /// <summary>
    /// Elements are measured in canvas units and the pointer in screen pixels, hence the scale.
    /// </summary>
    private static Vector2 Middle(Control control) => control.Element.CanvasRect.Center * Canvas.Scale;

    /// <summary>
    /// The element found at the control's middle has to lead up to this very control. That leaves
    /// out a control whose middle is covered by another, or where nothing is found.
    /// </summary>
    private static bool IsInReach(Control control) => Canvas.ElementAt(Middle(control))?.GetComponentInParents<Control>() == control;

    /// <summary>The same for all rows of a list, so that a long list does not crowd out the buttons beside it.</summary>
    private static string Role(Control control) => control.GetComponent<LiveBindingEvent>()?.AbsoluteIdentifier is { } path
        ? $"{UIManager.Instance.OpenDialogIdentifier} {string.Concat(path.Where(letter => !char.IsAsciiDigit(letter)))}"
        : $"{UIManager.Instance.OpenDialogIdentifier} {control.GetType().Name}";

    /// <summary>
    /// An empty field is told apart only by whether it can be built on. For others the class ids of
    /// the components are joined, so two objects with the same components are one kind.
    /// </summary>
    private static string Kind(GridField field) =>
        field.IsEmpty ? $"{field.IsBuildable}" : string.Concat(field.Object.Components.Select(component => component.ClassUID));

    private static bool LeadsAway(string role) => role.Contains("Close") || role.Contains("Cancel") || role.Contains("Help");

    private static IEnumerable<Control> ShownControls(SceneObject parent) =>
        parent.GetComponents<Control>().Concat(parent.ChildObjects.Where(child => child.IsActive).SelectMany(ShownControls));

    /// <summary>Leans towards what has been pressed least, which leads deeper into the dialogs than an even draw does.</summary>
    private void PressControl()
    {
        var ui = UIManager.Instance;
        // Three times in four the player is patient: it keeps to the selection panel if that is
        // open without a dialog, and avoids roles that lead away. Otherwise the whole canvas and
        // each role on it are open to the draw.
        var isPatient = !_random.OneIn(4);
        var roles = ShownControls(isPatient && ui.IsSelectionOpen && !ui.IsDialogOpen ? ui.SelectionPanel : ui.Canvas)
            .Where(control => control is { Interactable: true } and not ScrollView && IsInReach(control))
            .GroupBy(Role)
            .ToList();
        // The roles that lead away go only if another remains, so a dialog with nothing but a
        // close button can still be left.
        if (isPatient && !roles.TrueForAll(role => LeadsAway(role.Key)))
        {
            roles.RemoveAll(role => LeadsAway(role.Key));
        }

        if (roles.Count == 0)
        {
            PressKey();
            return;
        }

        // Of two drawn roles the one pressed less wins: with counts of 5 and 1 it is the second.
        // Both draws may hit the same role, so one that was pressed often still gets its turn.
        var role = new[] { _random.Pick(roles), _random.Pick(roles) }.MinBy(drawn => _presses[drawn.Key])!;
        var control = _random.Pick([.. role]);
        _presses.Inc(role.Key);
        Story[^1] += $": {role.Key}";
        // A slider is dragged to any point in two steps. For other controls the drag starts and
        // ends at the same place, which makes it a click.
        _game.Drag(Middle(control), control is Slider ? AnyPoint() : Middle(control), steps: control is Slider ? 2 : 0);
        if (control is InputField)
        {
            Helper.ForRange(_random.Next(6), _ => PressKey());
        }
    }

    private void TapField()
    {
        // Most taps would otherwise fall on a dialog.
        for (var depth = 0; depth < 3 && UIManager.Instance.IsDialogOpen; depth++)
        {
            // The limit of three presses ends the loop even if Escape leaves a dialog open.
            _game.Press(Key.Escape);
        }

        _game.Click(AimAtField());
    }

    private void TapAnywhere() => _game.Click(AnyPoint());

    private void HoldField()
    {
        Input.MoveMouse(AimAtField());
        Input.SetMouseButton(MouseButton.Left, isDown: true);
        _game.Settle();
        _game.Frame(TimeSpan.FromSeconds(_random.NextSingle() * 2));
        Input.SetMouseButton(MouseButton.Left, isDown: false);
        _game.Settle();
    }

    private void Drag() => _game.Drag(AnyPoint(), AnyPoint(), _random.Pick(MouseButton.Left, MouseButton.Right), _random.Next(1, 4));

    private void TurnWheel()
    {
        // The pointer goes 70 percent of the way to the centre: on a screen 1000 wide, x = 0
        // becomes 350. The turn below lies between -30 and 14, so it is negative about twice as
        // often as positive.
        Input.MoveMouse(Vector2.Lerp(AnyPoint(), ScreenSize() / 2, 0.7f));
        Input.TurnWheel(_random.Next(-30, 15));
        _game.Settle();
    }

    /// <summary>One or two fingers, which may come to lie on the very same point.</summary>
    private void Pinch()
    {
        Vector2[] points = [AnyPoint(), AnyPoint(), AnyPoint()];
        var fingers = _random.Next(1, 3);
        var end = _random.Pick(TouchPhase.Ended, TouchPhase.Canceled);
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, end })
        {
            // Each finger draws its point anew in each phase, so a move may jump or stay in place.
            // Both fingers reach a phase before the game settles.
            Helper.ForRange(fingers, finger => Input.SetTouch(new Touch(finger, _random.Pick(points), phase)));
            _game.Settle();
        }
    }

    private void PressKey()
    {
        var modifier = _random.Pick(Key.LeftControl, Key.LeftShift, Key.Left, Key.W);
        Input.TypeText(_random.Pick(Texts));
        Input.SetKey(modifier, isDown: true);
        _game.Press(_random.OneIn(3) ? Key.Escape : _random.Pick([.. Enum.GetValues<Key>().Where(key => key != Key.F12)]));
        // The modifier is let go here so that it does not stay held during later actions.
        Input.SetKey(modifier, isDown: false);
    }

    /// <summary>A double click with the back key in the middle of it, faster than the screens can follow.</summary>
    private void MashButtons()
    {
        // The button goes down, up, down and up as change runs from 0 to 3. With keyAt = 1, Escape
        // goes down with the first release and up with the second press. No frame runs in between,
        // so the game meets the changes all at once.
        var keyAt = _random.Next(4);
        for (var change = 0; change < 4; change++)
        {
            Input.SetKey(Key.Escape, isDown: change == keyAt);
            Input.SetMouseButton(MouseButton.Left, isDown: change % 2 == 0);
        }

        // With keyAt = 3 the loop ends while Escape is still down.
        Input.SetKey(Key.Escape, isDown: false);
        _game.Settle();
    }

    /// <summary>Brings a field into view, any kind of building as likely as any other.</summary>
    private Vector2 AimAtField()
    {
        var kinds = _game.Island.Grid.Values.Where(field => field.IsRevealed).GroupBy(Kind).ToList();
        // One time in four the draw is over the whole grid, which includes fields that are not
        // revealed yet.
        var field = _random.Pick([.. _random.OneIn(4) ? _game.Island.Grid.Values : _random.Pick(kinds)]);
        // The camera has to move first, since the field's place on the screen depends on it.
        InputManager.Instance.CameraPosition = field.Position.xy0();
        return _game.ScreenPoint(field);
    }

    /// <summary>On the screen or just off it.</summary>
    private Vector2 AnyPoint() => ((new Vector2(_random.NextSingle(), _random.NextSingle()) * 1.1f) - new Vector2(0.05f)) * ScreenSize();

    private Vector2 ScreenSize() => new(_game.Host.ScreenSize.X, _game.Host.ScreenSize.Y);
}
