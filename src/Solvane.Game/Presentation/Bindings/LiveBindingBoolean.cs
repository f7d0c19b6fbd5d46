/*
 * Passes the bool of a node on to the image, text, canvas group, button and active state of its
 * element. Register fetches the components that the Controls switches ask for and subscribes
 * OnBoolChange, which writes the matching values. A component that was not asked for stays null,
 * and its writes are skipped. With TranslateText on, a change of language replays the node's last
 * bool through the same method.
 */
namespace Solvane.Game.Presentation;

/// <summary>Lets a node's bool show, tint, label, fade or enable an element.</summary>
public sealed class LiveBindingBoolean : LiveBindingBase
{
    public bool ControlsIsActive { get; init; } = true;

    public bool Negate { get; init; }

    public bool ControlsImageColor { get; init; }

    public Color TrueImageColor { get; init; } = Color.White;

    public Color FalseImageColor { get; init; } = Color.White;

    public bool ControlsImage { get; init; }

    public Sprite? TrueImage { get; init; }

    public Sprite? FalseImage { get; init; }

    public bool ControlsButton { get; init; }

    public bool ButtonNegate { get; init; }

    public bool ControlsText { get; init; }

    public bool TranslateText { get; init; }

    public string TrueText { get; init; } = "True";

    public string FalseText { get; init; } = "False";

    public bool ControlsTextColor { get; init; }

    public Color TrueTextColor { get; init; } = Color.White;

    public Color FalseTextColor { get; init; } = Color.White;

    public bool ControlsCanvasGroup { get; init; }

    public float TrueAlpha { get; init; } = 1;

    public float FalseAlpha { get; init; } = 0.65f;

    /// <summary>Takes a node that has no bool yet as false, instead of leaving the element as it was built.</summary>
    public bool AssumesFalse { get; init; }

    public TextField? TextComponent { get; private set; }

    public Image? ImageComponent { get; private set; }

    public Button? ButtonComponent { get; private set; }

    public CanvasGroup? CanvasGroupComponent { get; private set; }

    public void OnBoolChange(bool newValue)
    {
        if (ControlsImageColor)
        {
            ImageComponent?.Color = newValue ? TrueImageColor : FalseImageColor;
        }

        // A value without a sprite keeps the current one: with only TrueImage set, going from true
        // to false still shows TrueImage.
        if (ControlsImage && (newValue ? TrueImage : FalseImage) is { } sprite)
        {
            ImageComponent?.Sprite = sprite;
        }

        if (ControlsText)
        {
            var text = newValue ? TrueText : FalseText;
            TextComponent?.Text = Helper.ParseUnicodeChars(TranslateText ? Trans.Translate("Strings", text) : text);
        }

        if (ControlsTextColor)
        {
            TextComponent?.Color = newValue ? TrueTextColor : FalseTextColor;
        }

        // Needs no check of its switch, as Register leaves the component null when
        // ControlsCanvasGroup is off. The button below works the same way.
        CanvasGroupComponent?.Alpha = newValue ? TrueAlpha : FalseAlpha;
        ButtonComponent?.Interactable = newValue ^ ButtonNegate;
        // On by default, so a binding meant only to tint or label must turn it off, or false hides
        // the element. Negate swaps the two: true ^ true gives false and hides it.
        if (ControlsIsActive)
        {
            SceneObject.SetActive(newValue ^ Negate);
        }
    }

    protected override void Register(string[] path)
    {
        TextComponent = ControlsText || ControlsTextColor ? GetComponent<TextField>() : null;
        ImageComponent = ControlsImage || ControlsImageColor ? GetComponent<Image>() : null;
        ButtonComponent = ControlsButton ? GetComponent<Button>() : null;
        CanvasGroupComponent = ControlsCanvasGroup ? GetComponent<CanvasGroup>() : null;
        LiveBindingManager.Instance.RegisterLiveBinding(path, OnBoolChange);
        // Only null counts as no bool yet, so a stored true is not overwritten by the assumed
        // false.
        if (AssumesFalse && LiveBindingManager.T(path).LastBoolValue == null)
        {
            OnBoolChange(false);
        }

        if (TranslateText)
        {
            TranslationManager.OnLanguageChanged.Add(Retranslate);
        }
    }

    protected override void Deregister(string[] path) => LiveBindingManager.Instance.DeregisterLiveBinding(path, OnBoolChange);

    protected override void OnDestroyed()
    {
        // Runs whether or not Register added the listener. Without it, the language list would go
        // on calling a destroyed element.
        TranslationManager.OnLanguageChanged.Remove(Retranslate);
        base.OnDestroyed();
    }

    // The bool does not change with the language, so nothing else would replace the old language's text.
    private void Retranslate()
    {
        var value = RegisteredPath == null ? null : LiveBindingManager.T(RegisteredPath).LastBoolValue;
        // With neither a known bool nor AssumesFalse, the element stays as it was built.
        if (value != null || AssumesFalse)
        {
            OnBoolChange(value ?? false);
        }
    }
}
