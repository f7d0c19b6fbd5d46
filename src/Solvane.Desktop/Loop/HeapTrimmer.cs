namespace Solvane.Desktop.Loop;

/// <summary>
/// Has the whole heap collected in the background every few minutes of play. Left to itself, the collector looks at the oldest
/// generation only when that has grown by a good part, which in this game takes most of an hour: all that while the window's
/// memory climbs with what the game has long let go of.
/// </summary>
internal sealed class HeapTrimmer(TimeProvider clock)
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(5);

    private long _lastTrimmed = clock.GetTimestamp();

    /// <param name="isBusy">While the game loads or catches up, every moment goes to that.</param>
    public void TrimIfDue(bool isBusy)
    {
        if (isBusy || clock.GetElapsedTime(_lastTrimmed) < Interval)
        {
            return;
        }

        _lastTrimmed = clock.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
