/*
 * Loads a late game under one culture and saves it, loads and saves the result under another, and
 * compares the outcome with the save it began with.
 */
using System.Globalization;

namespace Solvane.Game.Tests.Endurance;

/// <summary>A save knows nothing of decimal commas, dotless letters or other calendars.</summary>
public sealed class LocaleTests : IDisposable
{
    private readonly CultureInfo _ownCulture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _ownCulture;

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("tr-TR", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("en-US", "tr-TR")]
    public void A_game_saved_under_one_locale_is_the_same_under_another(string writer, string reader)
    {
        var original = LateGame.Save;

        // The inner call runs first, so the reader loads what the writer saved.
        var arrived = SavedUnder(reader, SavedUnder(writer, original));

        Assert.Equal(Saves.Timeless(original), Saves.Timeless(arrived));
    }

    private static byte[] SavedUnder(string locale, byte[] save)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        using var game = TestGame.FromSave(save);
        // The snapshot has to come before the tour, which resolves finished battles and would
        // change the save.
        var saved = game.Snapshot();
        game.TourScreens();
        return saved;
    }
}
