using System.Globalization;

namespace Solvane.Game.Presentation;

/// <summary>Lets the player choose the language from a dropdown, where each is named in its own words.</summary>
public sealed class LocaleDropdown(Dropdown dropdown) : Component
{
    public static void LocaleSelected(int index) =>
        TranslationManager.Instance.SetCurrentLanguage(TranslationManager.Instance.AvailableLanguages[index]);

    protected override void OnStarted()
    {
        var translations = TranslationManager.Instance;
        dropdown.Options = [.. translations.AvailableLanguages.Select(code => CultureInfo.GetCultureInfo(code).NativeName)];
        dropdown.Value = Math.Max(0, translations.AvailableLanguages.ToList().LastIndexOf(translations.CurrentLanguage));
        dropdown.ValueChanged.Add(LocaleSelected);
    }
}
