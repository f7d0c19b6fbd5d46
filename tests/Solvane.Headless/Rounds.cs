using System.Globalization;

namespace Solvane.Headless;

/// <summary>
/// How far the generated tests go. They run a short round, or the long one if SOLVANE_LONG is set. SOLVANE_SEEDS, such as "17" or
/// "500-999", names the seeds outright, to repeat a failure or to share a round among processes.
/// </summary>
public static class Rounds
{
    public static IEnumerable<int> Seeds(int shortRound, int longRound)
    {
        if (Environment.GetEnvironmentVariable("SOLVANE_SEEDS") is not { Length: > 0 } range)
        {
            return Enumerable.Range(0, Environment.GetEnvironmentVariable("SOLVANE_LONG") is { Length: > 0 } ? longRound : shortRound);
        }

        var ends = Array.ConvertAll(range.Split('-'), end => int.Parse(end, CultureInfo.InvariantCulture));
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
    }
}
