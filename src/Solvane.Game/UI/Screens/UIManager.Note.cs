namespace Solvane.Game.UI;

// A short line over the map that says what just happened out of sight, and then goes away by itself.
public sealed partial class UIManager
{
    public SceneObject NoteLinePortrait { get; set; } = Unassigned;

    public bool IsNoteShown => NoteLinePortrait.IsActive;

    public void ShowNote(string text)
    {
        LiveBindingManager.T("UI").UpdateString(text, "Note");
        NoteLinePortrait.GetComponent<PassingNote>()?.Show();
    }
}
