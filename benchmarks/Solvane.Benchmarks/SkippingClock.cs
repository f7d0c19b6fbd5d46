/*
 * Adds one growing offset to both the time of day and the timestamps, so that the two advance
 * together.
 */
namespace Solvane.Benchmarks;

/// <summary>The machine's clock, with time added on request.</summary>
internal sealed class SkippingClock : TimeProvider
{
    private TimeSpan _skipped;

    public void Skip(TimeSpan time) => _skipped += time;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _skipped;

    /// <summary>
    /// Timestamps count TimestampFrequency units to the second, so the skipped time is converted
    /// first.
    /// </summary>
    public override long GetTimestamp() => base.GetTimestamp() + (long)(_skipped.TotalSeconds * TimestampFrequency);
}
