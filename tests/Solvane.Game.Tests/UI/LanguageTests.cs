/*
 * Checks that texts already on the screen follow a change of language. Read starts a fresh game,
 * opens one screen through its entry in Openers, switches the language and collects the texts
 * shown. The main test compares a screen switched from English to German with the same screen
 * opened in German. The language is set through the static TranslationManager, so it must be set
 * after the game has been created.
 */
namespace Solvane.Game.Tests.UI;

/// <summary>Changing the language while screens are open.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// Taken from the keys of Openers, so a screen added there is tested without further change.
    /// </summary>
    public static TheoryData<string> Screens => [.. Openers.Keys];

    private static UIManager Ui => UIManager.Instance;

    private static Dictionary<string, Action<TestGame>> Openers => new()
    {
        ["settings over a quest"] = _ => Ui.OpenDialog(EnumDialog.Settings),
        ["selling"] = game => Ui.OpenIslandSellDialog(game.AddMeadow()),
        ["quitting"] = _ => Ui.ShowClosePrompt(),
        ["a sheet"] = _ => TutorialManager.Instance.ShowFormerSheet(),
        ["the trading post"] = game => game.Tap(game.Island.Grid.Values.First(site => site.HasComponent<IslandStorageAccess>())),
        ["building"] = _ => ConstructionManager.Instance.BeginConstruction(TestGame.Content.Entity("Lumberjack"), null),
        ["construction"] = _ => Ui.OpenDialog(EnumDialog.Construction),
        ["population"] = _ => Ui.OpenDialog(EnumDialog.Population),
        ["storage"] = _ => Ui.OpenDialog(EnumDialog.IslandStorage),
        ["garrison"] = _ => Ui.OpenDialog(EnumDialog.Garrison),
        ["an attack"] = game => game.Prepare(game.Island.WeakestCamp(), EnumUnit.Militia, 5),
        ["islands"] = _ => Ui.OpenDialog(EnumDialog.Islands),
        ["the search"] = _ => Ui.OpenDialog(EnumDialog.IslandSearch),
        ["ascension"] = _ => Ui.OpenDialog(EnumDialog.Ascension),
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_switch_leaves_the_screen_as_if_it_had_been_opened_in_that_language(string screen)
    {
        var english = Read(screen, "en", "en");
        var german = Read(screen, "de", "de");

        // Without a difference between the languages, the comparison that follows would hold even
        // if the switch did nothing.
        Assert.NotEqual(english, german);
        Assert.Equal(german, Read(screen, "en", "de"));
    }

    [Theory]
    [InlineData("en", "App version ")]
    [InlineData("de", "App-Version ")]
    public void The_version_line_of_the_settings_follows_the_language(string language, string beginning)
    {
        using var game = TestGame.New();
        Ui.OpenDialog(EnumDialog.Settings);
        game.Frame();

        TranslationManager.Instance.SetCurrentLanguage(language);
        game.Frame();

        // The dialog was open before the language was set, so the line must have been rewritten in
        // place. Exactly one text may match.
        Assert.Single(ShownTexts.In(Ui.Dialogs), text => text.StartsWith(beginning, StringComparison.Ordinal));
    }

    private static List<string> Read(string screen, string openedIn, string readIn)
    {
        using var game = TestGame.New();
        TranslationManager.Instance.SetCurrentLanguage(openedIn);
        // A quest is running behind each screen, so its text is compared as well.
        TutorialManager.Instance.StartQuest(EnumTutorialStep.QuestBuildShipyard);
        game.Watch(seconds: 2);
        Openers[screen](game);
        game.Frames(2);

        // When both languages are the same this call is still made, so the three readings take the
        // same path.
        TranslationManager.Instance.SetCurrentLanguage(readIn);
        game.Frame();

        // The settings' own dropdown shows what was picked in it, and this switch goes past it.
        return [.. ShownTexts.In(Ui.Canvas).Where(text => text is not ("English" or "Deutsch"))];
    }
}
