/*
 * Compares the start of a new game with that of a bare window that draws one SVG. Each probe
 * returns the moment at which its picture had been presented, and Measure subtracts the moment
 * before it asked Lab for the process.
 */
using SkiaSharp;
using Solvane.Desktop.Windowing;
using Solvane.Game.Scenes;

namespace Solvane.Benchmarks.Topics;

/// <summary>From launching the process until the window has shown its picture, which for the game is that of the new island.</summary>
internal static class Start
{
    public static void Measure(Lab lab, Report report)
    {
        var best = Timing.BestOf(5, () => SecondsUntil(NewGame), () => SecondsUntil(BareWindow));
        report.Row("start to first picture, new game", best[0], "a bare window with one SVG", best[1], "s", limit: 5);

        double SecondsUntil(Func<DateTime> probe)
        {
            var launched = DateTime.UtcNow;
            // The probe read the clock itself, so the shutdown of its process does not count,
            // while the launch of the runtime does.
            return (lab.Run(probe) - launched).TotalSeconds;
        }
    }

    private static DateTime NewGame() => WindowedGame.Measure(loop =>
    {
        loop.Boot();
        return DateTime.UtcNow;
    });

    private static DateTime BareWindow()
    {
        using var video = new VideoSystem();
        using var window = new GameWindow(Theme.SmallestScreen);
        window.Present(canvas => Sprite.Named("icon").Draw(canvas, SKRect.Create(256, 256), Color.White), swapInterval: 0);
        return DateTime.UtcNow;
    }
}
