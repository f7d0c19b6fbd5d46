using System.Runtime;

namespace Solvane.Game.Core;

/// <summary>
/// Runs work that builds much and keeps all of it, such as reading a save, without the collector stopping in the middle. Every
/// collection there finds nothing to free and copies what was just made, which on a large game costs more than the work itself.
/// </summary>
public static class Undisturbed
{
    private const long Least = 4L << 20;
    private const long Most = 240L << 20;

    /// <param name="bytes">About as much as the work allocates; more than that, and the collector may stop it after all.</param>
    public static void Run(long bytes, Action work)
    {
        var isUndisturbed = GCSettings.LatencyMode != GCLatencyMode.NoGCRegion && TryHoldOff(Math.Clamp(bytes, Least, Most));
        try
        {
            work();
        }
        finally
        {
            // Work that allocated more than it announced has ended the hold itself.
            if (isUndisturbed && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
    }

    private static bool TryHoldOff(long bytes)
    {
        try
        {
            // Making room with a full collection would cost more than it saves; a short one, if any, will do.
            return GC.TryStartNoGCRegion(bytes, disallowFullBlockingGC: true);
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than the collector can set aside at once: the work goes on as usual.
            return false;
        }
    }
}
