/*
 * Runs a single probe when Lab has started this process with the probe switch, and otherwise
 * measures the named topics; the exit code is 0 when all limits are met, 1 when one is missed and
 * 2 for an unknown name.
 */
using Solvane.Benchmarks;
using Solvane.Benchmarks.Topics;

if (args is [Lab.ProbeSwitch, var type, var method])
{
    Lab.RunProbe(type, method);
    return 0;
}

Dictionary<string, Action<Lab, Report>> topics = new()
{
    ["catch-up"] = CatchUp.Measure,
    ["saving"] = Saving.Measure,
    ["frames"] = Frames.Measure,
    ["start"] = Start.Measure,
    ["memory"] = Memory.Measure,
};
if (!args.All(topics.ContainsKey))
{
    Console.Error.WriteLine($"Name any of {string.Join(", ", topics.Keys)}, or nothing to measure them all.");
    return 2;
}

using var lab = new Lab();
var report = new Report();
topics.Where(topic => args.Length == 0 || args.Contains(topic.Key)).ForEach(topic => topic.Value(lab, report));
return report.IsAllMet ? 0 : 1;
