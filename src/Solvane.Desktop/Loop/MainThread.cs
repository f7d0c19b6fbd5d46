using System.Collections.Concurrent;

namespace Solvane.Desktop.Loop;

/// <summary>Carries work from other threads to the frame loop.</summary>
internal sealed class MainThread
{
    private readonly ConcurrentQueue<Action> _anyTime = new();
    private readonly ConcurrentQueue<Action> _whileRunning = new();

    public void Post(Action work) => _anyTime.Enqueue(work);

    /// <summary>Posts work that changes the game, and so has to wait while the game is paused or catching up.</summary>
    public void PostToGame(Action work) => _whileRunning.Enqueue(work);

    public void RunPosted(bool isGameRunning)
    {
        while (_anyTime.TryDequeue(out var work) || (isGameRunning && _whileRunning.TryDequeue(out work)))
        {
            Log.Guard(work);
        }
    }
}
