namespace Solvane.Game.Presentation;

/// <summary>A text that exists once for each language, such as a list of name parts.</summary>
public sealed record LocalizedTextAsset(IReadOnlyList<LocalizationTextAssetMapping> localizedAssets)
{
    /// <summary>The text in the current language.</summary>
    public string text()
    {
        var language = TranslationManager.Instance.CurrentLanguage;
        if (localizedAssets.FirstOrDefault(mapping => mapping.languageCode == language) is { } match)
        {
            return match.textAsset.Text;
        }

        Log.Warning($"Missing asset for language {language}");
        return "";
    }
}
