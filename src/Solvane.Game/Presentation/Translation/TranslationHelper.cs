namespace Solvane.Game.Presentation;

/// <summary>Shows a fixed text in the current language.</summary>
public sealed class TranslationHelper : LanguageDependentText
{
    public string Table { get; init; } = "";

    public string Key { get; init; } = "";

    protected override string Text => Trans.Translate(Table, Key);
}
