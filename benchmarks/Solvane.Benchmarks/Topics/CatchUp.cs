/*
 * Compares the time the game takes to work off a week's absence with that of 30 million bare queue
 * operations, and checks that the window keeps responding meanwhile. Measure runs in the
 * benchmark's own process and has Lab run each probe in another, which hands its result back as
 * JSON. Both game probes run until LoadingManager exists before they start their stopwatch, and
 * OnOfflineFinished stops it.
 */
using Solvane.Game.Scenes;

namespace Solvane.Benchmarks.Topics;

/// <summary>A week away, from the moment the game is loaded until it is online. Every figure is the best of five.</summary>
internal static class CatchUp
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(GameTimeManager.MAX_DAYS_OFFLINE);

    public static void Measure(Lab lab, Report report)
    {
        List<Watched> watched = [];
        // The results come back in the order of these lambdas, which the indices below rely on.
        // SavedAgo is called anew in each turn, so the time spent on other measurements does not
        // lengthen the absence.
        var best = Timing.BestOf(
            5,
            () => lab.Run(EmptyEvents),
            () => lab.Run(Headless, Games.Late.SavedAgo(Week)),
            () =>
            {
                // BestOf compares plain numbers only, so the whole record is kept aside for the
                // two rows on responsiveness. Each of those takes its own minimum, which may come
                // from a different run than the best time.
                watched.Add(lab.Run(InWindow, Games.Late.SavedAgo(Week)));
                return watched[^1].Seconds;
            },
            () => lab.Run(Headless, Games.Doubled.SavedAgo(Week)),
            () => lab.Run(Headless, Games.Fivefold.SavedAgo(Week)));

        report.Row("a week of catch-up, headless", best[1], "30 million empty events", best[0], "s", limit: 3);
        report.Row("the same in the window", best[2], "headless", best[1], "s", limit: 1.3);
        report.Row("  longest without reading input", watched.Min(run => run.LongestRound), "half a second", 500, "ms", limit: 1);
        report.Row("  longest standstill of the progress bar", watched.Min(run => run.LongestStill), "a second", 1000, "ms", limit: 1);
        report.Row("twice the islands: catch-up", best[3], "the late game", best[1], "s", limit: 2.3);
        report.Row("five times the islands: catch-up", best[4], "30 million empty events", best[0], "s", limit: 3);
    }

    private static double EmptyEvents()
    {
        // The fixed seed gives each run the same cooldowns, so the yardstick does the same work
        // each time.
        var (queue, chance) = (new PriorityQueue<Action, int>(), new Random(1));
        var cooldowns = Enumerable.Range(0, 1024).Select(_ => chance.Next(1, 300)).ToArray();
        Helper.ForRange(1000, index => queue.Enqueue(static () => { }, cooldowns[index]));
        return Timing.Of(() =>
        {
            for (var done = 0; done < 30_000_000 && queue.TryDequeue(out var callback, out var tick); done++)
            {
                callback();
                // The event goes back in after a cooldown of 1 to 299 ticks: one due at tick 40
                // that draws 25 is due again at 65. The queue thus stays at its 1000 entries and
                // does not run dry.
                queue.Enqueue(callback, tick + cooldowns[done % cooldowns.Length]);
            }
        }).TotalSeconds;
    }

    private static double Headless()
    {
        using var game = new HeadlessApp(new HeadlessHost());
        // SavedAgo dates the save back from the real time, so the host's clock has to show the
        // real time too before the game is loaded.
        game.Host.Clock.AdjustTime(DateTimeOffset.UtcNow);
        File.WriteAllBytes(Path.Combine(game.Host.DataFolder, "SaveData.dat"), Lab.Save);
        BootScene.Load(game.App, TestGame.Content);
        Timing.While(() => !LoadingManager.Exists, () => game.Frame(TimeSpan.Zero), "The loading of the game");

        var total = Stopwatch.StartNew();
        GameTimeManager.OnOfflineFinished.Add(total.Stop);
        Timing.While(() => GameTimeManager.IsOffline, () => game.Frame(TimeSpan.Zero), "The catch-up");

        return total.Elapsed.TotalSeconds;
    }

    private static Watched InWindow() => WindowedGame.Measure(loop =>
    {
        // The first picture belongs to the start: it is the one that sets up the fonts and the graphics driver.
        Timing.While(() => !LoadingManager.Exists, loop.RunRound, "The loading of the game");

        var (longestRound, longestStill, shown) = (0d, 0d, 0f);
        var (total, still) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        App.Current.DrawingScreen.Add(_ =>
        {
            // Only a value above the highest so far counts as movement; one that repeats or falls
            // back leaves the standstill running.
            if (TestGame.Node("Loading.OfflineProgress").LastFloatValue is { } progress && progress > shown)
            {
                shown = progress;
                still.Restart();
            }
        });

        // The clock stops before the last round draws the island.
        GameTimeManager.OnOfflineFinished.Add(total.Stop);
        Timing.While(() => GameTimeManager.IsOffline, () =>
        {
            longestStill = Math.Max(longestStill, still.Elapsed.TotalMilliseconds);
            var round = Timing.Of(loop.RunRound).TotalMilliseconds;
            // The round in which the catch-up ends is left out, as IsOffline is already false when
            // it gets here.
            longestRound = GameTimeManager.IsOffline ? Math.Max(longestRound, round) : longestRound;
        }, "The catch-up");

        return new Watched(total.Elapsed.TotalSeconds, longestRound, longestStill);
    });

    /// <summary>What a player would have seen of one catch-up.</summary>
    private sealed record Watched(double Seconds, double LongestRound, double LongestStill);
}
