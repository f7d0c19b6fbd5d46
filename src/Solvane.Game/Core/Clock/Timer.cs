namespace Solvane.Game.Core;

/// <summary>Measures a short stretch of real time. It is polled and raises nothing.</summary>
public sealed class Timer(float interval = 1)
{
    public float Interval { get; set; } = interval;

    public bool IsActive { get; private set; }

    public double StartTime { get; private set; }

    public bool Expired => Interval <= Elapsed;

    public float Delta => Math.Clamp(DeltaUnclamped, 0, 1);

    public float DeltaUnclamped => Elapsed / Interval;

    private float Elapsed => (float)(App.Current.Time.RealTime - StartTime);

    public void Start(float? interval = null)
    {
        Interval = interval ?? Interval;
        StartTime = App.Current.Time.RealTime;
        IsActive = true;
    }

    public void Stop() => IsActive = false;
}
