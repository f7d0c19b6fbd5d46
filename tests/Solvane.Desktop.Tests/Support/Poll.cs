using System.Diagnostics;

namespace Solvane.Desktop.Tests.Support;

/// <summary>Waits for something that another process brings about. The limit only ends a wait that is in vain.</summary>
public static class Poll
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <param name="condition">What is waited for.</param>
    /// <param name="describe">The same in words, for the message of a wait in vain.</param>
    /// <param name="patience">How long to wait at most.</param>
    /// <param name="isSpinning">
    /// Whether to keep looking without a pause, for a moment of a few milliseconds, which is less than a sleeping thread can aim for.
    /// </param>
    public static void Until(Func<bool> condition, Func<string> describe, TimeSpan? patience = null, bool isSpinning = false)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > (patience ?? Patience))
            {
                throw new TimeoutException($"Waited in vain for {describe()}");
            }

            if (isSpinning)
            {
                Thread.SpinWait(100);
            }
            else
            {
                Thread.Sleep(25);
            }
        }
    }
}
