/*
 * Turns the frame's keystrokes into edits while the field has the focus. OnFrame passes them one
 * by one to Handle, which works on the editor, the clipboard or the leaving flag, and compares the
 * text before and after to decide whether to raise ValueChanged. A press on the field gives the
 * focus and clears the flag.
 */
namespace Solvane.Engine.UI;

// What the keys do while the field has the focus.
public sealed partial class InputField
{
    /// <summary>
    /// Stays set after Enter or Escape until the next press; the repeated OnFocusLost calls do
    /// nothing once the focus is gone.
    /// </summary>
    private bool _isLeaving;

    protected override FramePhase Phase => FramePhase.Early;

    protected override void OnFrame()
    {
        // The focus goes a frame after the key that ends the typing, so that this key steers nothing else.
        if (_isLeaving)
        {
            OnFocusLost();
        }

        if (!IsFocused)
        {
            return;
        }

        foreach (var stroke in App.Current.Input.Keystrokes)
        {
            var before = Text;
            Handle(stroke);
            // Restarts the blink, so the caret shows for the half second after a key.
            _lastActivity = App.Current.Time.RealTime;
            if (Text != before)
            {
                ValueChanged.Invoke(Text);
            }
        }
    }

    private void Handle(Keystroke stroke)
    {
        var services = App.Current.Host.Services;
        switch (stroke.Key)
        {
            case null:
                _editor.Insert(stroke.Text, CharacterLimit);
                break;
            case Key.Enter or Key.Escape:
                _isLeaving = true;
                break;
            case Key.Backspace or Key.Delete:
                _editor.Erase(stroke.Key == Key.Delete ? 1 : -1);
                break;
            case Key.Left or Key.Right:
                _editor.Step(stroke.Key == Key.Right ? 1 : -1, stroke.Shift);
                break;
            case Key.Home or Key.End:
                _editor.MoveTo(stroke.Key == Key.End ? Text.Length : 0, stroke.Shift);
                break;
            case Key.A when stroke.Control:
                _editor.SelectAll();
                break;
            // With nothing selected, copy and cut match no case and the clipboard keeps what it
            // held.
            case Key.C when stroke.Control && _editor.Selection != "":
                services.Clipboard = _editor.Selection;
                break;
            case Key.X when stroke.Control && _editor.Selection != "":
                services.Clipboard = _editor.Selection;
                _editor.Erase(1);
                break;
            case Key.V when stroke.Control:
                _editor.Insert(services.Clipboard, CharacterLimit);
                break;
        }
    }
}
