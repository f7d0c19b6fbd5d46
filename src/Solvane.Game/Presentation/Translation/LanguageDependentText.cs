/*
 * Keeps a text element in step with the language. OnStarted finds the field, subscribes Refresh
 * and runs it once; subclasses supply the wording through Text, which is evaluated anew at each
 * refresh.
 */
namespace Solvane.Game.Presentation;

/// <summary>Writes its element's text when it starts, and again whenever the language changes.</summary>
public abstract class LanguageDependentText : Component
{
    public TextField? TextComponent { get; private set; }

    protected abstract string Text { get; }

    protected override void OnStarted()
    {
        TextComponent = GetComponent<TextField>();
        if (TextComponent == null)
        {
            Log.Warning($"TranslationHelper: Missing {nameof(TextField)} component on {SceneObject.NameWithFullPath()}");
        }

        TranslationManager.OnLanguageChanged.Add(Refresh);
        Refresh();
    }

    /// <summary>
    /// The callback list is static and outlives the element, so the subscription must be taken back
    /// here.
    /// </summary>
    protected override void OnDestroyed() => TranslationManager.OnLanguageChanged.Remove(Refresh);

    private void Refresh() => TextComponent?.Text = Text;
}
