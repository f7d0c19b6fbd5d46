/*
 * Forwards lookups to the TranslationManager singleton, so that callers need not name it. Unlike
 * CurrentNumberCulture, these methods do not check first whether the manager exists.
 */
namespace Solvane.Game.Presentation;

/// <summary>The short way to a text in the player's language.</summary>
public static class Trans
{
    public static string Translate(string table, string key) => TranslationManager.Instance.Translate(table, key);

    public static string TranslateFormat(string table, string key, params ReadOnlySpan<object?> arguments) =>
        TranslationManager.Instance.TranslateFormat(table, key, arguments);

    public static string TranslatePluralize(string table, string key, int number) =>
        TranslationManager.Instance.TranslatePluralize(table, key, number);
}
