using System.Buffers;

namespace Solvane.Benchmarks.Topics;

/// <summary>
/// Turning the game into a document and back, in memory and with the code warmed up. The late game and its double take turns in one
/// process, so that both meet the same spells of a machine whose speed comes and goes, and each figure is the median of its turns.
/// </summary>
internal static class Saving
{
    private const int Runs = 3;
    private const int Turns = 30;
    private const int WritesPerTurn = 15;

    public static void Measure(Lab lab, Report report)
    {
        var turns = Enumerable.Range(0, Runs).SelectMany(_ => lab.Run(Probe)).ToList();
        var (late, doubled) = (turns.Select(turn => turn.Late).ToList(), turns.Select(turn => turn.Doubled).ToList());
        foreach (var (name, step) in new (string, Func<Times, double>)[] { ("load", times => times.Load), ("save", times => times.Save) })
        {
            report.Row($"twice the islands: {name}", Median(doubled, step), "the late game", Median(late, step), "ms", limit: 2.3);
        }

        report.Row(
            "writing the save, without the flush",
            Median(late, times => times.Save),
            "Utf8JsonWriter copying it",
            Median(late, times => times.Copy),
            "ms",
            limit: 3);
    }

    private static double Median(List<Times> turns, Func<Times, double> figure) => turns.Select(figure).Order().ElementAt(turns.Count / 2);

    private static List<Pair> Probe()
    {
        var (late, doubled, buffer) = (Games.Late, Games.Doubled, new ArrayBufferWriter<byte>());
        return [.. Enumerable.Range(0, Turns).Select(_ => new Pair(Turn(late, buffer), Turn(doubled, buffer)))];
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

    /// <summary>A turn of each game, one right after the other.</summary>
    private sealed record Pair(Times Late, Times Doubled);
}
