namespace Solvane.Game.UI;

// The parts of the screen that are shown and hidden directly. The scene assigns them before it comes to life.
public sealed partial class UIManager
{
    private static readonly SceneObject Unassigned = new("Unassigned");

    public SceneObject CanvasPortrait { get; set; } = Unassigned;

    public SceneObject DialogContainerPortrait { get; set; } = Unassigned;

    public SceneObject DialogsPortrait { get; set; } = Unassigned;

    public SceneObject SelectionPanelPortrait { get; set; } = Unassigned;

    public SceneObject PromptContainerPortrait { get; set; } = Unassigned;

    public SceneObject ErrorDialogPortrait { get; set; } = Unassigned;

    public SceneObject SheetContainerPortrait { get; set; } = Unassigned;

    public SceneObject SheetsPortrait { get; set; } = Unassigned;

    public SceneObject LoadingScreenPortrait { get; set; } = Unassigned;

    public SceneObject ErrorTextBoxPortrait { get; set; } = Unassigned;

    public SceneObject Canvas => CanvasPortrait;

    /// <summary>The backdrop behind the dialogs, active exactly while one is shown.</summary>
    public SceneObject DialogContainer => DialogContainerPortrait;

    public SceneObject Dialogs => DialogsPortrait;

    public SceneObject SelectionPanel => SelectionPanelPortrait;

    public SceneObject PromptContainer => PromptContainerPortrait;

    public SceneObject ErrorDialog => ErrorDialogPortrait;

    public SceneObject ErrorTextBox => ErrorTextBoxPortrait;

    public SceneObject SheetContainer => SheetContainerPortrait;

    public SceneObject Sheets => SheetsPortrait;

    public SceneObject LoadingScreen => LoadingScreenPortrait;

    /// <summary>Shows the child of that name, whatever its letter case, and hides all others.</summary>
    /// <returns>Whether there is one.</returns>
    public static bool ShowOnly(SceneObject parent, string name)
    {
        parent.ChildObjects.ForEach(child => child.SetActive(child.Name.Equals(name, StringComparison.OrdinalIgnoreCase)));
        return parent.ChildObjects.AnyF(child => child.IsActive);
    }
}
