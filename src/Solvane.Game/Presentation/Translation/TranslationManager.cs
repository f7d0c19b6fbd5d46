/*
 * Loads the translation tables into one dictionary for each language and answers lookups from the
 * dictionary of the current one. OnCreated parses the tables before it picks a language, and
 * SetCurrentLanguage then moves the index, the code and the number culture together and tells the
 * listeners. The formatting lookups start from Translate and pass its text through TryFormat. A
 * failed lookup gives a readable complaint in place of the text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Solvane.Game.Presentation;

/// <summary>Reads the translation tables, chooses the language and answers lookups in it. A lookup never fails.</summary>
public sealed partial class TranslationManager : Singleton<TranslationManager>
{
    public const string LanguagePlayerPrefKey = "lang";

    public static CallbackList OnLanguageChanged { get; } = new();

    /// <summary>The language codes, in the order of the tables' columns.</summary>
    public required IReadOnlyList<string> AvailableLanguages { get; init; }

    public required IReadOnlyList<TextAsset> LanguageTables { get; init; }

    public string CurrentLanguage { get; private set; } = "en";

    public int CurrentTranslationIndex { get; private set; }

    /// <summary>
    /// How the current language writes numbers: German groups thousands with points ("10.000"), English with commas ("10,000").
    /// Texts and counts both follow it, whatever the machine's own locale.
    /// </summary>
    public CultureInfo NumberCulture { get; private set; } = CultureOf("en");

    /// <summary>The number culture of the running game, or a neutral one before the translations are read.</summary>
    public static CultureInfo CurrentNumberCulture => Exists ? Instance.NumberCulture : CultureInfo.InvariantCulture;

    public IReadOnlyDictionary<(string Table, string Key), string> CurrentTranslation => Translations[CurrentTranslationIndex];

    private List<Dictionary<(string Table, string Key), string>> Translations { get; } = [];

    public static string GetSystemLanguageCultureCode(SystemLanguage lang) => lang.Code();

    public string Translate(string table, string key) =>
        CurrentTranslation.TryGetValue((table, key), out var text) ? text : Complaint("Missing", table, key);

    public string TranslateFormat(string table, string key, params ReadOnlySpan<object?> arguments) =>
        TryFormat(Translate(table, key), arguments) ?? Complaint("Broken format", table, key);

    /// <summary>Resolves patterns such as <c>{0:p:one day|{} days}</c> for the number, and then formats the text with it.</summary>
    public string TranslatePluralize(string table, string key, int number) =>
        TryFormat(PluralPattern().Replace(Translate(table, key), number == 1 ? "$2" : "{$1}$3"), number)
        ?? Complaint("Broken plural", table, key);

    public void SetCurrentLanguage(string languageCode)
    {
        // Set even if the language stays the same: CurrentLanguage starts as "en", so choosing
        // "en" at startup skips the block below but still needs its column. The code must be one
        // of AvailableLanguages, because CurrentTranslation uses the index unchecked.
        CurrentTranslationIndex = AvailableLanguages.ToList().IndexOf(languageCode);
        if (languageCode != CurrentLanguage)
        {
            CurrentLanguage = languageCode;
            NumberCulture = CultureOf(languageCode);
            App.Current.Preferences.SetString(LanguagePlayerPrefKey, languageCode);
            // Comes last, so that listeners who fetch their texts again already get the new
            // language and number culture.
            OnLanguageChanged.Invoke();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ParseLanguageTables();
        InitCurrentLanguage();
    }

    protected override void ResetClassState() => OnLanguageChanged.Clear();

    /// <summary>
    /// In "{0:p:one day|{} days}" the groups are "0", "one day" and " days". The number 1 leaves
    /// "one day"; 5 leaves "{0} days", which formats to "5 days". Zero takes the plural too. The
    /// plural form has to start with "{}" and ends at the next closing brace.
    /// </summary>
    [GeneratedRegex(@"\{(\d):p:(.*?)\|\{\}(.*?)\}")]
    internal static partial Regex PluralPattern();

    private static string Complaint(string fault, string table, string key) => $"{fault} translation {{{key}}} in table {{{table}}}";

    private static CultureInfo CultureOf(string languageCode)
    {
        try
        {
            // A bare language code such as "de" becomes a regional culture such as "de-DE".
            return CultureInfo.ReadOnly(CultureInfo.CreateSpecificCulture(languageCode));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private string? TryFormat(string format, params ReadOnlySpan<object?> arguments)
    {
        try
        {
            return string.Format(NumberCulture, format, arguments);
        }
        catch (FormatException)
        {
            // Null lets the caller name the table and key in its complaint.
            return null;
        }
    }

    private void ParseLanguageTables()
    {
        // The dictionaries must exist before the first row, since each valid row writes into all
        // of them.
        AvailableLanguages.ForEach(_ => Translations.Add([]));
        foreach (var table in LanguageTables)
        {
            foreach (var (index, cells) in Helper.ParseCSV(table.Text).Index())
            {
                // A row is a key followed by one cell for each language, so two languages need
                // exactly three cells. Language 0 reads cell 1. A key may occur only once in a
                // table, as Add throws on a repeat.
                if (cells.Count == AvailableLanguages.Count + 1)
                {
                    Translations.ForEach((translation, language) => translation.Add((table.Name, cells[0]), cells[language + 1]));
                }
                else
                {
                    Log.Warning($"Skipping invalid line {index + 1} in translation file {table.Name}.");
                }
            }
        }
    }

    private void InitCurrentLanguage()
    {
        var chosen = App.Current.Preferences.GetString(LanguagePlayerPrefKey);
        string[] wishes = [chosen, GetSystemLanguageCultureCode(App.Current.Host.Language)];
        // The saved choice goes first, then the system's language, then the current "en". If "fr"
        // is saved but not available and the system is set to "de", "de" is taken, and also saved
        // because it differs from "en".
        SetCurrentLanguage(wishes.FirstOrDefault(AvailableLanguages.Contains, CurrentLanguage));
    }
}
