namespace Solvane.Desktop.Tests;

/// <summary>However the game is left, the time away is made up on return.</summary>
public class LeavingTests
{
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
        var catchUps = process.Log.Count(line => line.Contains(RunningGame.GoingOnline));

        process.Signal("STOP");
        Thread.Sleep(TimeSpan.FromSeconds(4.2));
        process.Signal("CONT");

        Assert.True(RunningGame.MissedTicks(process.WaitForLog(RunningGame.GoingOnline, catchUps + 1)) >= 4 * 5);
        desktop.AssertCleanLogs();
    }
}
