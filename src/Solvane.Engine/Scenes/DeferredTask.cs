/*
 * Runs an iterator to its first wait at once, after which the owner's scene offers it the chance
 * to go on twice a frame and drops it once it is finished.
 */
namespace Solvane.Engine;

/// <summary>A sequence of steps that waits across frames on the main thread.</summary>
public sealed class DeferredTask
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private int _waitingSinceFrame;

    private DeferredTask(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _steps = steps.GetEnumerator();
    }

    public bool IsFinished { get; private set; }

    public void Cancel() => IsFinished = true;

    internal static DeferredTask Start(Component owner, IEnumerable<Wait> steps)
    {
        var task = new DeferredTask(owner, steps);
        task.Advance();
        owner.SceneObject.Scene?.AddTask(task);
        return task;
    }

    internal void ResumeIfDue(bool isEndOfFrame)
    {
        IsFinished |= _owner.IsDestroyed;
        if (IsFinished || _steps.Current.IsForEndOfFrame != isEndOfFrame)
        {
            return;
        }

        // A NextFrame wait counts as over from the start, so the frame count holds it back: begun
        // in frame 10, it resumes in 11. An end-of-frame wait can resume in frame 10 itself.
        if (isEndOfFrame || (App.Current.Time.FrameCount > _waitingSinceFrame && _steps.Current.IsOver))
        {
            Advance();
        }
    }

    private void Advance()
    {
        _waitingSinceFrame = App.Current.Time.FrameCount;
        // Stays false if MoveNext throws inside the guard, which ends the task.
        var goesOn = false;
        Log.Guard(() => goesOn = _steps.MoveNext());
        IsFinished |= !goesOn;
    }
}
