/*
 * Maps the first of the user's preferred locales to a language, and gives Unknown when SDL lists
 * none.
 */
namespace Solvane.Desktop.Services;

/// <summary>Reads the player's language from the system's locale.</summary>
internal static class PreferredLanguage
{
    public static unsafe SystemLanguage Find()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
        {
            return SystemLanguage.Unknown;
        }

        // Order matters: the Chinese regions with traditional script come before the general case,
        // so zh with TW gives ChineseTraditional, while zh with CN or no country gives
        // ChineseSimplified.
        return (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country)) switch
        {
            ("zh", "TW" or "HK" or "MO") => SystemLanguage.ChineseTraditional,
            ("zh", _) => SystemLanguage.ChineseSimplified,
            ("nb" or "nn", _) => SystemLanguage.Norwegian,
            var (language, _) => SystemLanguageCodes.FromCode(language ?? ""),
        };
    }
}
