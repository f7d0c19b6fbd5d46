namespace Solvane.Benchmarks;

/// <summary>Times work by the wall clock, in ways that leave out most of what else the machine is doing.</summary>
internal static class Timing
{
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
