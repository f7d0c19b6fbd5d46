namespace Solvane.Engine;

/// <summary>What a deferred task waits for before it goes on.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? _isOver;

    private Wait(Func<bool>? isOver, bool isForEndOfFrame = false)
    {
        _isOver = isOver;
        IsForEndOfFrame = isForEndOfFrame;
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(null, isForEndOfFrame: true);

    internal bool IsForEndOfFrame { get; }

    internal bool IsOver => _isOver?.Invoke() ?? true;

    /// <summary>Waits in frame time, which stands still while the app is paused.</summary>
    public static Wait Seconds(float seconds)
    {
        var time = App.Current.Time;
        var end = time.FrameTime + seconds;
        return Until(() => time.FrameTime >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var time = App.Current.Time;
        var end = time.RealTime + seconds;
        return Until(() => time.RealTime >= end);
    }

    /// <summary>Looks once a frame, from the next frame on, whether the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);
}
