namespace Solvane.Engine;

/// <summary>The three kinds of time an app knows: the wall clock, real time since it started, and the time its frames add up to.</summary>
public sealed class AppTime
{
    /// <summary>The clocks are not read in the same instant, so they may disagree by this much without anyone having set them.</summary>
    private static readonly TimeSpan ClockPlay = TimeSpan.FromSeconds(1);

    private readonly TimeProvider _clock;
    private readonly long _started;
    private long _lastFrame;
    private DateTimeOffset? _backdatedTo;
    private DateTimeOffset _startByWallClock;
    private TimeSpan _setBack;

    internal AppTime(TimeProvider clock)
    {
        _clock = clock;
        _started = _lastFrame = clock.GetTimestamp();
        _startByWallClock = clock.GetUtcNow();
    }

    /// <summary>The wall clock. Moments are kept in UTC, so that differences are right across daylight-saving changes.</summary>
    public DateTime UtcNow => (_backdatedTo ?? _clock.GetUtcNow()).UtcDateTime;

    /// <summary>The wall clock as the player reads it.</summary>
    public DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>Seconds since the app started, whether or not frames ran.</summary>
    public double RealTime => _clock.GetElapsedTime(_started).TotalSeconds;

    /// <summary>Seconds that have passed in frames; stands still while the app is paused.</summary>
    public double FrameTime { get; private set; }

    public float DeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>
    /// How far the wall clock has been set back since the app started, in all. A jump forwards is not held against that, because it
    /// cannot be told from sleep.
    /// </summary>
    public TimeSpan MeasureSetBack()
    {
        var start = _clock.GetUtcNow() - _clock.GetElapsedTime(_started);
        var step = _startByWallClock - start;
        if (step > ClockPlay)
        {
            _setBack += step;
        }

        _startByWallClock = start;
        return _setBack;
    }

    public DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, _clock.LocalTimeZone);

    public DateTime ToUtc(DateTime local) => DateTime.SpecifyKind(local - _clock.LocalTimeZone.GetUtcOffset(local), DateTimeKind.Utc);

    internal void BeginFrame()
    {
        var now = _clock.GetTimestamp();
        var seconds = Math.Max(0, _clock.GetElapsedTime(_lastFrame, now).TotalSeconds);
        _lastFrame = now;
        DeltaTime = (float)seconds;
        FrameTime += seconds;
        FrameCount++;
    }

    /// <summary>Leaves the time since the last frame out of the next frame's delta.</summary>
    internal void SkipGap() => _lastFrame = _clock.GetTimestamp();

    /// <summary>Holds the wall clock at an earlier moment until the result is disposed.</summary>
    internal Backdating Backdate(DateTimeOffset? moment)
    {
        _backdatedTo = moment;
        return new Backdating(this);
    }

    /// <summary>Lets the wall clock run again when disposed.</summary>
    internal readonly struct Backdating(AppTime time) : IDisposable
    {
        public void Dispose() => time._backdatedTo = null;
    }
}
