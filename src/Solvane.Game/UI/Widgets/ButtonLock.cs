namespace Solvane.Game.UI;

/// <summary>
/// A lock beside a button that destroys something. The button works only while the lock is open, and it never stays open.
/// </summary>
public sealed class ButtonLock : Component
{
    public required SceneObject LockedButton { get; init; }

    /// <summary>Shown while the lock is open.</summary>
    public SceneObject? HintText { get; init; }

    public Color TrueImageColor { get; init; } = Color.White;

    public Color FalseImageColor { get; init; } = Color.White;

    public string TrueText { get; init; } = @"\uf023";

    public string FalseText { get; init; } = @"\uf09c";

    public bool IsLocked { get; private set; } = true;

    public Button? LockButtonComponent { get; private set; }

    public Image? LockedButtonImage { get; private set; }

    public TextField? Text { get; private set; }

    public void SetLocked(bool state)
    {
        IsLocked = state;
        LockedButtonImage?.Color = state ? TrueImageColor : FalseImageColor;
        LockButtonComponent?.Interactable = !state;
        Text?.Text = Helper.ParseUnicodeChars(state ? TrueText : FalseText);
        HintText?.SetActive(!state);
    }

    protected override void OnCreated()
    {
        GetComponent<Button>()?.Clicked.Add(() => SetLocked(!IsLocked));
        LockButtonComponent = LockedButton.GetComponent<Button>();
        LockedButtonImage = LockedButton.GetComponent<Image>();
        Text = SceneObject.GetComponentsInChildren<TextField>().FirstOrDefault();
    }

    protected override void OnEnabled() => SetLocked(true);
}
