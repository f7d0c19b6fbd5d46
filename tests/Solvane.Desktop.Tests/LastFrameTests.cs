/*
 * Moves a fake wall clock and a fake monotonic clock by different amounts after a LastFrame is
 * built, then checks whether it reports an absence and how long the gap is.
 */
using Solvane.Desktop.Loop;

namespace Solvane.Desktop.Tests;

/// <summary>Telling an absence from a wall clock that was merely set.</summary>
public class LastFrameTests
{
    [Theory]
    [InlineData("an ordinary frame", 0.02, 0.02, false, 0.02)]
    [InlineData("asleep", 3600, 0.02, true, 3600)]
    [InlineData("stopped", 60, 60, true, 60)]
    [InlineData("clock set back", -3600, 0.02, false, 0.02)]
    [InlineData("clock set back while stopped", -3600, 60, true, 60)]
    public void The_gap_is_the_time_that_really_passed(string story, double wall, double monotonic, bool isAbsence, double gap)
    {
        var clock = new TwoClocks();
        var lastFrame = new LastFrame(clock);

        clock.Wall += TimeSpan.FromSeconds(wall);
        clock.Monotonic += TimeSpan.FromSeconds(monotonic);

        Assert.True(isAbsence == lastFrame.IsLongAgo, story);
        // Moment has to follow a moved wall clock. Set back 3600 s with 0.02 s elapsed, it must
        // lie 3600.02 s before the start, which leaves a gap of 0.02.
        Assert.Equal(gap, (clock.Wall - lastFrame.Moment).TotalSeconds, precision: 3);
    }

    /// <summary>A wall clock and a monotonic one that can be moved apart.</summary>
    private sealed class TwoClocks : TimeProvider
    {
        public DateTimeOffset Wall { get; set; } = DateTimeOffset.UnixEpoch;

        public TimeSpan Monotonic { get; set; }

        /// <summary>
        /// GetTimestamp returns TimeSpan ticks, so the frequency must match or elapsed times come
        /// out scaled.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Wall;

        public override long GetTimestamp() => Monotonic.Ticks;
    }
}
