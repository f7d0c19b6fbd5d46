/*
 * Starts the executable under good and bad conditions: with and without OpenGL, a display or an
 * audio device, beside a running game, and with broken preferences. Play is used where a window
 * should come up and Launch where the start should fail. The endings passed to them are the exit
 * statuses that AssertCleanLogs accepts at the close of each test.
 */
using System.Text.Json.Nodes;

namespace Solvane.Desktop.Tests;

/// <summary>The executable starts on whatever it finds, or says why it cannot.</summary>
public class StartTests
{
    // The check of the published game in test.sh picks the tests with this trait.
    [Theory]
    [Trait("Check", "PublishedGame")]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_is_drawn_in_a_window_that_resizes_down_to_a_readable_least(bool hasOpenGl)
    {
        using var desktop = new TestDesktop(hasOpenGl);

        var game = desktop.Play();

        Assert.Equal("Solvane", game.Title);
        game.WaitForPicture(1280, 800);
        game.Resize(540, 900);
        game.WaitForPicture(540, 900);
        // A request below the least size must be held at 540 by 600.
        game.Resize(300, 300);
        game.WaitForPicture(540, 600);
        Assert.Equal(0, game.Close());
        Assert.Equal(!hasOpenGl, game.Process.Log.Any(line => line.Contains("draws in software")));
        desktop.AssertCleanLogs();
    }

    [Fact]
    public void Without_a_display_it_fails_in_one_line()
    {
        using var desktop = new TestDesktop();
        desktop.Variables["DISPLAY"] = null;

        var process = desktop.Launch(endings: 1);

        Assert.Equal(1, process.WaitForExit());
        // Assert.Single also fails on a second line, so a stack trace after the message would not
        // pass.
        Assert.Contains("needs a display", Assert.Single(process.Log));
        Assert.False(File.Exists(desktop.SaveFile));
        desktop.AssertCleanLogs();
    }

    [Fact]
    public void Without_an_audio_device_it_says_so_once_and_plays_on()
    {
        using var desktop = new TestDesktop();
        desktop.Variables["SDL_AUDIO_DRIVER"] = "absent";

        var game = desktop.Play();

        Assert.Equal(0, game.Close());
        Assert.Single(game.Process.Log, line => line.Contains("no audio device"));
        desktop.AssertCleanLogs();
    }

    [Fact]
    public void A_second_start_is_refused_and_touches_nothing_until_the_first_is_gone()
    {
        using var desktop = new TestDesktop();
        var first = desktop.Play(endings: ChildProcess.KilledStatus).Process;
        // Stopped, the first game still exists but cannot write, so a change between the two
        // listings could only come from the second start.
        first.Signal("STOP");
        var before = ListFiles(desktop);

        var second = desktop.Launch(endings: 1);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Log));
        Assert.Equal(before, ListFiles(desktop));

        // SIGKILL ends even a stopped process and gives it no chance to tidy up, so the next start
        // must cope with whatever it left.
        first.Signal("KILL");
        // The wait makes sure that the first game is gone before the next one starts.
        Assert.Equal(ChildProcess.KilledStatus, first.WaitForExit());
        Assert.Equal(0, desktop.Play().Close());
        desktop.AssertCleanLogs();
    }

    [Fact]
    public void Damaged_preferences_give_the_defaults()
    {
        using var desktop = new TestDesktop();
        var preferences = Path.Combine(desktop.DataFolder, "Preferences.json");
        // The text breaks off in its second key, after a complete entry of 1. Reading 0 later
        // shows that nothing was kept from the damaged file.
        File.WriteAllText(preferences, """{ "Game.PerformanceMode": 1, "Ga""");

        Assert.Equal(0, desktop.Play().Close());

        Assert.Equal(0, (int?)JsonNode.Parse(File.ReadAllText(preferences))?["Game.PerformanceMode"]);
        // The warning is excused here, and it must also have been logged.
        desktop.AssertCleanLogs("Warning: The preferences cannot be read");
    }

    /// <summary>
    /// The order in which GetFiles lists names is not guaranteed, so they are sorted to make two
    /// listings comparable. The write times reveal a file rewritten under the same name.
    /// </summary>
    private static List<(string, DateTime)> ListFiles(TestDesktop desktop) =>
        [.. Directory.GetFiles(desktop.DataFolder).Order().Select(file => (file, File.GetLastWriteTimeUtc(file)))];
}
