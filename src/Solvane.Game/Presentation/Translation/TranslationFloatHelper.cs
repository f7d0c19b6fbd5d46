namespace Solvane.Game.Presentation;

/// <summary>Shows a fixed number with one decimal, written the way the game's language writes it.</summary>
public sealed class TranslationFloatHelper : LanguageDependentText
{
    public float Value { get; init; }

    protected override string Text => Value.ToString("N1", TranslationManager.CurrentNumberCulture);
}
