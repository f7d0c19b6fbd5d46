using System.Diagnostics;
using System.Text.Json.Nodes;
using Solvane.Headless;
using Xunit.Abstractions;

namespace Solvane.Desktop.Tests;

/// <summary>The late game is killed again and again, each time starting from what the last kill left.</summary>
public class KillTests(ITestOutputHelper output)
{
    private const int TicksPerSecond = 5;

    /// <summary>Marks a saved moment as one to be shown in local time.</summary>
    private const long LocalTimeFlag = long.MinValue;

    /// <summary>More kills than a game that has ended before each of them leaves to chance.</summary>
    private const int MostTries = 10;

    [Fact]
    public void A_kill_leaves_a_complete_save_and_no_time_is_granted_twice()
    {
        using var desktop = new TestDesktop(hasOpenGl: false);
        File.WriteAllBytes(desktop.SaveFile, LateGame.Save);

        // Only a save that the game wrote anew shows what time it granted, so the first of every four kills waits for one, even in a
        // chosen range of seeds. The others come while the game saves on quitting.
        var killsAfterASave = 0;
        foreach (var (round, seed) in Rounds.Seeds(shortRound: 4, longRound: 200).Index())
        {
            var random = new Random(seed);
            for (var tries = 1; ; tries++)
            {
                var (isKilled, hasSaved) = TryKill(desktop, random, afterASave: round % 4 == 0);
                killsAfterASave += isKilled && hasSaved ? 1 : 0;
                if (isKilled)
                {
                    break;
                }

                output.WriteLine($"{seed}: the game had ended before the kill.");
                Assert.True(tries < MostTries, $"{seed}: the game had ended before each of {MostTries} kills.");
            }
        }

        Assert.True(killsAfterASave > 0, "No kill came after a new save, so none checked the time that the game granted.");
        Backdate(desktop, TimeSpan.FromMinutes(1));
        var game = desktop.Play();
        Assert.Equal(0, game.Close());
        desktop.AssertCleanLogs();
        Assert.Empty(Directory.GetFiles(desktop.DataFolder, "SaveData*.part"));
    }

    private static (int Tick, DateTime Moment) Clock(JsonNode save) => (
        (int)save["GameTimeManager"]!["current_tick"]!,
        new DateTime((long)save["GameTimeManager"]!["offline_time"]! & ~LocalTimeFlag));

    private static JsonNode Backdate(TestDesktop desktop, TimeSpan away)
    {
        var save = desktop.ReadSave();
        save["GameTimeManager"]!["offline_time"] = (DateTime.UtcNow - away).Ticks | LocalTimeFlag;
        File.WriteAllText(desktop.SaveFile, save.ToJsonString());
        return save;
    }

    /// <returns>Whether the kill landed, and whether the game had saved anew before it.</returns>
    private (bool IsKilled, bool HasSaved) TryKill(TestDesktop desktop, Random random, bool afterASave)
    {
        var before = Backdate(desktop, TimeSpan.FromMinutes(2 << random.Next(11)));
        var written = File.GetLastWriteTimeUtc(desktop.SaveFile);
        var game = desktop.Launch(0, ChildProcess.KilledStatus);
        var missed = RunningGame.MissedTicks(game.WaitForLog(RunningGame.GoingOnline));
        Assert.InRange(missed, 1, (DateTime.UtcNow - Clock(before).Moment).TotalSeconds * TicksPerSecond);

        Thread.Sleep(random.Next(1000));
        var draft = Path.Combine(desktop.DataFolder, "SaveData.tmp.part");
        if (afterASave)
        {
            new RunningGame(desktop, game).Minimize();
            Poll.Until(() => File.GetLastWriteTimeUtc(desktop.SaveFile) != written, () => "the save on minimising");
        }
        else
        {
            // A save takes milliseconds, so the kill comes a few of them after the draft appears, if the game has not ended by then.
            var delay = TimeSpan.FromMilliseconds(Math.Pow(random.NextDouble(), 3) * 20);
            using var quitting = game.StartSignal("TERM");
            Poll.Until(() => File.Exists(draft) || game.HasExited, () => "the save on quitting", isSpinning: true);
            var begun = Stopwatch.GetTimestamp();
            Poll.Until(() => Stopwatch.GetElapsedTime(begun) >= delay, () => $"{delay} into the save", isSpinning: true);
        }

        game.Kill();
        var status = game.WaitForExit();
        Assert.True(status is ChildProcess.KilledStatus or 0, $"The game ended with status {status} before the kill.");

        var after = desktop.ReadSave();
        var granted = (Clock(after).Tick - Clock(before).Tick) / (double)TicksPerSecond;
        var passed = (Clock(after).Moment - Clock(before).Moment).TotalSeconds;

        // The frames of a busy machine run a few seconds behind the wall clock at worst; the shortest absence here is two minutes.
        Assert.True(
            granted >= Math.Max(0, passed - 30) && granted <= passed + 30,
            $"{granted:F0} s of game time for {passed:F0} s between saves.");
        Assert.Equal(before["IslandManager"]!["islands"]!.AsArray().Count, after["IslandManager"]!["islands"]!.AsArray().Count);
        desktop.AssertCleanLogs();
        Array.ForEach(Directory.GetFiles(desktop.DataFolder, "*.bak"), File.Delete);
        var phase = game.Log.Any(line => line.Contains(RunningGame.CaughtUp)) ? "after" : "during";
        output.WriteLine($"Killed {phase} the catch-up; draft: {File.Exists(draft)}; new save: {passed > 0}; {granted - passed:F1} s off.");
        return (status == ChildProcess.KilledStatus, passed > 0);
    }
}
