/*
 * Checks that preferences reach the running game: toggles kept over a restart, a stored file read
 * at startup, and full screen weighed against the shape of the display. A last test covers the
 * error dialog. Tests that need a stored file write it into the host's data folder before
 * TestGame.Start. From then on they fire named actions or change the host, and read the result
 * from named nodes or the display.
 */
namespace Solvane.Game.Tests.Core;

/// <summary>Preferences across restarts, and the error dialog.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// The node that shows a value need not share the prefix of its toggle, as with
    /// Settings.OnToggleShowBalanceHistoryRates and UI.ShowBalanceHistoryRates. The test expects
    /// the opposite of the value read first, so it does not depend on defaults.
    /// </summary>
    [Theory]
    [InlineData("Game.OnToggleBatterySaver", "Game.BatterySaver")]
    [InlineData("Game.OnToggleHighPerformanceMode", "Game.HighPerformanceMode")]
    [InlineData("Game.OnToggleRunInBackground", "Game.RunInBackground")]
    [InlineData("Game.OnToggleWindowedMode", "Game.WindowedMode")]
    [InlineData("Construction.OnToggleQuickSelection", "Construction.QuickSelection")]
    [InlineData("Construction.OnToggleShowBuildingCounts", "Construction.ShowBuildingCounts")]
    [InlineData("Population.OnToggleShowConsumptionRate", "Population.ShowConsumptionRate")]
    [InlineData("Settings.OnToggleShowBalanceHistoryRates", "UI.ShowBalanceHistoryRates")]
    [InlineData("UI.OnToggleShowMoreButtonsOnMainScreen", "UI.ShowMoreButtonsOnMainScreen")]
    [InlineData("Sound.OnToggleMusicEnabled", "Sound.Music.Enabled")]
    [InlineData("Notifications.OnToggleIdleLongActive", "Notifications.Idle.Long")]
    public void A_setting_survives_a_restart(string toggle, string shownAt)
    {
        using var game = TestGame.New();
        var before = TestGame.Node(shownAt).LastBoolValue;

        game.Fire(toggle);
        // Nothing but the toggle itself can have stored the new value, as this restart skips the
        // save.
        game.RestartWithoutSaving();

        Assert.Equal(!before, TestGame.Node(shownAt).LastBoolValue);
    }

    /// <summary>
    /// A missing language falls back to the host's German. Mode 5 and "fr" are not accepted, which
    /// gives -1 and "de". JSON that breaks off must still let the game start, with the same
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData("{\"Game.BatterySaver\": 1}", 15, "de")]
    [InlineData("{\"Game.PerformanceMode\": 2, \"lang\": \"en\"}", 60, "en")]
    [InlineData("{\"Game.PerformanceMode\": 5, \"lang\": \"fr\"}", -1, "de")]
    [InlineData("{\"Game.PerformanceMode\": 1, ", -1, "de")]
    public void Preferences_decide_pace_and_language_as_far_as_they_make_sense(string preferences, int frameRate, string language)
    {
        var host = new HeadlessHost { Language = SystemLanguage.German };
        File.WriteAllText(Path.Combine(host.DataFolder, Preferences.FileName), preferences);

        using var game = TestGame.Start(host);

        Assert.Equal((frameRate, language), (game.App.Display.TargetFrameRate, TranslationManager.Instance.CurrentLanguage));
    }

    [Fact]
    public void Full_screen_follows_the_display_and_not_the_window()
    {
        // The window stays taller than wide for the whole test, so the changing results can come
        // from DisplaySize alone.
        var host = new HeadlessHost { ScreenSize = new(600, 1000) };
        File.WriteAllText(Path.Combine(host.DataFolder, Preferences.FileName), "{\"Game.WindowedMode\": 0}");
        using var game = TestGame.Start(host);
        Assert.Equal((true, true), (TestGame.Node("Game.CanUseFullscreen").LastBoolValue, game.App.Display.IsFullScreen));

        host.DisplaySize = new(1080, 1920);
        // The new display size takes effect within one frame, without a restart or a toggle.
        game.Frame();
        Assert.Equal((false, false), (TestGame.Node("Game.CanUseFullscreen").LastBoolValue, game.App.Display.IsFullScreen));

        host.DisplaySize = new(2560, 1440);
        game.Frame();
        Assert.Equal((true, true), (TestGame.Node("Game.CanUseFullscreen").LastBoolValue, game.App.Display.IsFullScreen));
    }

    [Fact]
    public void A_start_on_a_tall_display_keeps_the_window_but_not_at_the_cost_of_the_stored_choice()
    {
        var host = new HeadlessHost { DisplaySize = new(1080, 1920) };
        File.WriteAllText(Path.Combine(host.DataFolder, Preferences.FileName), "{\"Game.WindowedMode\": 0}");
        using var game = TestGame.Start(host);
        Assert.False(game.App.Display.IsFullScreen);

        host.DisplaySize = new(1920, 1080);
        // If the forced window had been stored as the player's choice, the game would stay
        // windowed here although the display is wide again.
        game.Restart();

        Assert.True(game.App.Display.IsFullScreen);
        Assert.False(TestGame.Node("Game.WindowedMode").LastBoolValue);
    }

    [Fact]
    public void An_exception_opens_the_error_dialog_which_sends_the_save_with_the_text()
    {
        using var game = TestGame.New();
        // A plain error is logged but must leave the dialog closed.
        Log.Error("Not shown");
        Assert.False(UIManager.Instance.ErrorDialog.IsActive);

        // The text is longer than the limit: the body keeps 2000 characters after its heading of
        // 16, which makes 2016.
        Log.Exception(new InvalidOperationException(new string('x', 2500)));
        ErrorManager.Instance.SendError();

        var (path, subject, body) = Assert.Single(game.Host.Services.Shared);
        Assert.Equal((game.SavePath, "Unexpected Error", "Error message:\n\n".Length + 2000), (path, subject, body.Length));
        Assert.True(UIManager.Instance.ErrorDialog.IsActive);
        game.AssertProblems("Error: Not shown", "Exception: InvalidOperationException: xxx");
    }
}
