using Microsoft.Extensions.Time.Testing;

namespace Solvane.Headless;

/// <summary>A fake clock whose wall time can part from its running time, as it does on a real machine.</summary>
public sealed class HeadlessClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan _shift;

    /// <summary>Moves only the wall time: forwards as sleep does, or backwards as setting the clock can.</summary>
    public void Shift(TimeSpan by)
    {
        AdjustTime(GetUtcNow() + by);
        _shift += by;
    }

    public override long GetTimestamp() => base.GetTimestamp() - _shift.Ticks;
}
