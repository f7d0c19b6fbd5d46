namespace Solvane.Benchmarks;

/// <summary>Times work by the wall clock, in ways that leave out most of what else the machine is doing.</summary>
internal static class Timing
{
    /// <summary>Far longer than the slowest catch-up or start measured here takes, on a busy machine too.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Takes steps while the condition holds, and gives up with a message once that has taken longer than any sound run.</summary>
    public static void While(Func<bool> condition, Action step, string what)
    {
        var started = Stopwatch.GetTimestamp();
        while (condition())
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
            {
                throw new TimeoutException($"{what} had not ended after {Patience.TotalMinutes} minutes.");
            }

            step();
        }
    }

    public static TimeSpan Of(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>The median of many runs, in milliseconds.</summary>
    public static double Median(int runs, Action work) =>
        Enumerable.Range(0, runs).Select(_ => Of(work).TotalMilliseconds).Order().ElementAt(runs / 2);

    /// <summary>The lowest result of each measurement. They take turns, so that a busy spell does not fall on one of them alone.</summary>
    public static double[] BestOf(int turns, params Func<double>[] measurements)
    {
        var best = Helper.GenerateArray(measurements.Length, double.MaxValue);
        Helper.ForRange(turns, _ => measurements.ForEach((measure, index) => best[index] = Math.Min(best[index], measure())));
        return best;
    }
}
