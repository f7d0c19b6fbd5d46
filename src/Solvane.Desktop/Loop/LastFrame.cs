namespace Solvane.Desktop.Loop;

/// <summary>
/// Remembers the moment up to which the game has been given its time. It takes two clocks to tell how long ago that was: the
/// monotonic one stands still while the machine sleeps, and the wall clock can be set back.
/// </summary>
internal sealed class LastFrame(TimeProvider clock)
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(3);

    private DateTimeOffset _wallTime = clock.GetUtcNow();
    private long _timestamp = clock.GetTimestamp();

    /// <summary>Whether the machine must have slept, or the process been stopped, since then.</summary>
    public bool IsLongAgo => Age > LongestGap;

    /// <summary>When it was, by the wall clock as that is set now.</summary>
    public DateTimeOffset Moment => clock.GetUtcNow() - Age;

    private TimeSpan Age => TimeSpan.FromTicks(Math.Max((clock.GetUtcNow() - _wallTime).Ticks, clock.GetElapsedTime(_timestamp).Ticks));

    public void SetToNow() => (_wallTime, _timestamp) = (clock.GetUtcNow(), clock.GetTimestamp());
}
