/*
 * Notes the game time at which each milestone is first seen and the longest idle stretch of the
 * opening, then sets both against their targets. NoteProgress has to be called regularly, since it
 * records the time of the call, and it also ends the counting in NoteWait once the first sector is
 * noted. Misses and ToString both draw on Rows, so the table and the list of failures agree.
 */
namespace Solvane.Playthrough;

/// <summary>When the player first saw each milestone reached.</summary>
public sealed class Timeline
{
    private static readonly TimeSpan LongestBearableWait = TimeSpan.FromMinutes(3);

    private readonly Dictionary<Milestone, TimeSpan> _reached = [];
    private TimeSpan _longestWait;

    /// <summary>
    /// Shows the two largest units, cut rather than rounded: 1:05:59 gives "1 h 5 min". A zero
    /// second unit is dropped, and the space before the 0 keeps "1 d 10 h" whole.
    /// </summary>
    public static string Format(TimeSpan time) => time switch
    {
        { Days: > 0 } => $"{time.Days} d {time.Hours} h".Replace(" 0 h", ""),
        { Hours: > 0 } => $"{time.Hours} h {time.Minutes} min".Replace(" 0 min", ""),
        { Minutes: > 0 } => $"{time.Minutes} min {time.Seconds} s".Replace(" 0 s", ""),
        _ => $"{time.Seconds} s",
    };

    public bool Has(Milestone milestone) => _reached.ContainsKey(milestone);

    /// <summary>
    /// TryAdd keeps the first time when a milestone is seen again.
    /// </summary>
    public void NoteProgress() =>
        Milestone.All.Where(milestone => milestone.IsReached()).ForEach(milestone => _reached.TryAdd(milestone, Now));

    /// <summary>A stretch with nothing to do. These count until the first sector falls, while a newcomer may still walk away.</summary>
    public void NoteWait(TimeSpan wait) => _longestWait = wait > _longestWait && !Has(Milestone.FirstSector) ? wait : _longestWait;

    /// <summary>The rows up to the goal that lie outside their targets.</summary>
    public IEnumerable<string> Misses(Milestone goal) => Rows(goal).Where(row => !row.IsOnTarget).Select(row => row.Text);

    public override string ToString() =>
        string.Join('\n', Rows(Milestone.Ascension).Select(row => row.Text).Prepend(Line("milestone", "game time", "target")));

    /// <summary>
    /// Pads to columns of 28 and 16 characters; longer text is not cut but pushes the rest to the
    /// right.
    /// </summary>
    private static string Line(string name, string time, string target) => $"{name,-28}{time,-16}{target}";

    private static (string Text, bool IsOnTarget) Row(string name, TimeSpan? time, TimeSpan earliest, TimeSpan latest)
    {
        // Comparing with null gives false, so a milestone never reached counts as missed. Both
        // limits are themselves on target.
        var isOnTarget = time >= earliest && time <= latest;
        var target = earliest == default ? $"within {Format(latest)}" : $"{Format(earliest)} to {Format(latest)}";
        return (Line(name, time is { } known ? Format(known) : "never", isOnTarget ? target : $"{target}  MISSED"), isOnTarget);
    }

    /// <summary>
    /// TakeWhile stops before the goal, so Append puts it back. This relies on Milestone.All being
    /// in the order in which rows should count towards a goal.
    /// </summary>
    private IEnumerable<(string Text, bool IsOnTarget)> Rows(Milestone goal) => Milestone.All
        .TakeWhile(milestone => milestone != goal)
        .Append(goal)
        .Select(milestone => Row(milestone.Name, Has(milestone) ? _reached[milestone] : null, milestone.Earliest, milestone.Latest))
        .Prepend(Row("longest wait in the opening", _longestWait, default, LongestBearableWait));
}
