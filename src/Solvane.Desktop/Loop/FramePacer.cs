namespace Solvane.Desktop.Loop;

/// <summary>Decides how long the loop rests after a round, and which rounds of a catch-up get a picture.</summary>
internal sealed class FramePacer(TimeProvider clock, DisplaySettings display)
{
    private const int HiddenFrameRate = 10;

    // Vertical sync does nothing on many displays, so there is always a cap. It lies a little above the refresh rate, where it never
    // makes a working sync miss its turn.
    private const double SyncHeadroom = 1.05;

    // Where drawing is slow, a catch-up shows fewer pictures rather than take longer. A picture costs the catch-up more than its own
    // time, as drawing it pushes the game out of the processor's caches: drawn by the processor, with a picture after forty times
    // its cost, a week's catch-up in the window took up to a third longer than headless on a busy machine; after a hundred times, at
    // most a fifth, with the progress bar still moving three times a second. A graphics card draws in a fraction of that time, and
    // so more often.
    private const int WorkPerDrawing = 100;

    private static readonly TimeSpan HurriedRound = TimeSpan.FromSeconds(1.0 / 30);
    private static readonly TimeSpan LongestStill = TimeSpan.FromSeconds(0.4);

    private long _roundStarted;
    private long _lastDrawn;
    private TimeSpan _lastDrawingTime;
    private TimeSpan _usualDrawingTime;

    /// <summary>Whether another frame follows at once, before the next look at the input.</summary>
    public bool HasRoomForAnotherFrame => display.IsHurrying && clock.GetElapsedTime(_roundStarted) < HurriedRound;

    public bool IsPictureDue
    {
        get
        {
            var still = clock.GetElapsedTime(_lastDrawn);
            return !display.IsHurrying || still >= _usualDrawingTime * WorkPerDrawing || still >= LongestStill;
        }
    }

    public void BeginRound() => _roundStarted = clock.GetTimestamp();

    /// <summary>Draws a picture and notes what it cost.</summary>
    public void TimeDrawing(Action draw)
    {
        var started = clock.GetTimestamp();
        draw();
        _lastDrawn = clock.GetTimestamp();

        // One slow picture, as the first always is, must not freeze the progress bar.
        var took = clock.GetElapsedTime(started, _lastDrawn);
        _usualDrawingTime = took < _lastDrawingTime ? took : _lastDrawingTime;
        _lastDrawingTime = took;
    }

    public TimeSpan RestOfRound(int refreshRate, bool isVisible)
    {
        var visibleRate = display.TargetFrameRate > 0 ? display.TargetFrameRate : refreshRate * SyncHeadroom;
        var rate = isVisible ? visibleRate : HiddenFrameRate;
        var rest = TimeSpan.FromSeconds(1 / rate) - clock.GetElapsedTime(_roundStarted);
        return display.IsHurrying || rest < TimeSpan.Zero ? TimeSpan.Zero : rest;
    }
}
