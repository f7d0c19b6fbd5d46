namespace Solvane.Engine.Platform;

/// <summary>The culture code of each system language.</summary>
public static class SystemLanguageCodes
{
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh-CN", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is", "id",
        "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "hr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi", "zh-hans",
        "zh-hant",
    ];

    /// <summary>The language's code, or the empty text for an unknown language.</summary>
    public static string Code(this SystemLanguage language) => Codes.ElementAtOrDefault((int)language) ?? "";

    public static SystemLanguage FromCode(string code) =>
        Enum.GetValues<SystemLanguage>().FirstOrDefault(language => language.Code() == code, SystemLanguage.Unknown);
}
