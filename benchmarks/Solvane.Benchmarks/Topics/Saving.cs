using System.Buffers;

namespace Solvane.Benchmarks.Topics;

/// <summary>Turning the game into a document and back, in memory and with the code warmed up.</summary>
internal static class Saving
{
    private const int Turns = 30;
    private const int WritesPerTurn = 15;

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
        var (save, buffer) = (Lab.Save, new ArrayBufferWriter<byte>());
        var turns = Enumerable.Range(0, Turns).Select(_ => Turn(save, buffer)).ToList();
        return new Times(turns.Min(turn => turn.Save), turns.Min(turn => turn.Copy), turns.Min(turn => turn.Load));
    }

    /// <summary>Each turn has a new game to itself, so that a load does not pay for what those before it left behind.</summary>
    private static Times Turn(byte[] save, ArrayBufferWriter<byte> buffer)
    {
        using var game = TestGame.New();
        GC.Collect();
        var load = Timing.Of(() => GameManager.Instance.LoadFromJson(JsonExtensions.Parse(save))).TotalMilliseconds;
        var document = JsonElement.Parse(game.Snapshot());
        return new Times(Timing.Median(WritesPerTurn, () => GameManager.Instance.ToUtf8Json()), Timing.Median(WritesPerTurn, Copy), load);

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
