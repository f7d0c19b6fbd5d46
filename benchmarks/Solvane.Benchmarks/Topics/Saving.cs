using System.Buffers;

namespace Solvane.Benchmarks.Topics;

/// <summary>Turning the game into a document and back, in memory and with the code warmed up.</summary>
internal static class Saving
{
    public static void Measure(Lab lab, Report report)
    {
        var runs = Enumerable.Range(0, 3).Select(_ => (Late: lab.Run(Probe, Games.Late), Doubled: lab.Run(Probe, Games.Doubled))).ToList();
        var (save, copy, load) = (runs.Min(run => run.Late.Save), runs.Min(run => run.Late.Copy), runs.Min(run => run.Late.Load));
        report.Row("twice the islands: load", runs.Min(run => run.Doubled.Load), "the late game", load, "ms", limit: 2.3);
        report.Row("twice the islands: save", runs.Min(run => run.Doubled.Save), "the late game", save, "ms", limit: 2.3);
        report.Row("writing the save, without the flush", save, "Utf8JsonWriter copying it", copy, "ms", limit: 3);
    }

    private static Times Probe()
    {
        var save = Lab.Save;
        using var game = TestGame.FromSave(save);
        var (document, buffer) = (JsonElement.Parse(game.Snapshot()), new ArrayBufferWriter<byte>());
        var best = Timing.BestOf(
            25,
            () => Timing.Median(15, () => GameManager.Instance.ToUtf8Json()),
            () => Timing.Median(15, Copy),
            TimeLoad);
        return new Times(best[0], best[1], best[2]);

        // The game that is replaced has to be taken down too, but the garbage of the loads before is not this one's cost.
        double TimeLoad()
        {
            GC.Collect();
            return Timing.Of(() => GameManager.Instance.LoadFromJson(JsonExtensions.Parse(save))).TotalMilliseconds;
        }

        void Copy()
        {
            buffer.ResetWrittenCount();
            using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { SkipValidation = true });
            document.WriteTo(writer);
        }
    }

    /// <summary>How long saving, a plain copy and loading took.</summary>
    private sealed record Times(double Save, double Copy, double Load);
}
