using System.Diagnostics;

namespace Solvane.Desktop.Tests.Support;

/// <summary>Waits for something that another process brings about. The limit only ends a wait that is in vain.</summary>
public static class Poll
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> condition, Func<string> describe, TimeSpan? patience = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > (patience ?? Patience))
            {
                throw new TimeoutException($"Waited in vain for {describe()}");
            }

            Thread.Sleep(25);
        }
    }
}
