using System.Diagnostics;

namespace Solvane.Desktop.Tests;

/// <summary>However the game is left, the time away is made up on return.</summary>
public class LeavingTests
{
    private const int TicksPerSecond = 5;

    /// <summary>How long before the stop the last frame may have come, on a busy machine.</summary>
    private const double LastFrameMargin = 2;

    [Theory]
    [InlineData(null)]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Closing_the_window_or_a_signal_saves_and_the_next_start_catches_up(string? signal)
    {
        using var desktop = new TestDesktop();
        var game = desktop.Play();
        File.Delete(desktop.SaveFile);

        if (signal == null)
        {
            game.Close();
        }
        else
        {
            game.Process.Signal(signal);
        }

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Equal(19, (int?)desktop.ReadSave()["SaveFileVersion"]);
        Assert.True(RunningGame.MissedTicks(desktop.Play().Process.WaitForLog(RunningGame.GoingOnline)) > 0);
        desktop.AssertCleanLogs();
    }

    [Fact]
    public void A_stopped_process_catches_up_from_its_last_frame()
    {
        using var desktop = new TestDesktop();
        var process = desktop.Play().Process;
        var catchUps = process.Log.Count(line => line.Contains(RunningGame.CaughtUp));

        // The last frame came a moment before the stop, and the catch-up ends a moment before the test reads of it.
        var sinceBeforeTheStop = Stopwatch.StartNew();
        process.Signal("STOP");
        var stopped = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(4.2));
        var leastAway = stopped.Elapsed.TotalSeconds;
        process.Signal("CONT");
        var granted = RunningGame.TicksCaughtUp(process.WaitForLog(RunningGame.CaughtUp, catchUps + 1)) / (double)TicksPerSecond;
        var mostAway = sinceBeforeTheStop.Elapsed.TotalSeconds;

        Assert.True(
            granted >= leastAway - (1.0 / TicksPerSecond) && granted <= mostAway + LastFrameMargin,
            $"{granted:F1} s of game time for a stop of {leastAway:F1} to {mostAway:F1} s.");
        desktop.AssertCleanLogs();
    }
}
