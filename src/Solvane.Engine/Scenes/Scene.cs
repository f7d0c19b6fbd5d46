namespace Solvane.Engine;

/// <summary>A live tree of scene objects, and the order in which their steps run within a frame.</summary>
public sealed class Scene
{
    private readonly Queue<Component> _awaitingStart = new();
    private readonly CallbackList[] _frameSteps = [.. Enum.GetValues<FramePhase>().Select(_ => new CallbackList())];
    private readonly List<DeferredTask> _tasks = [];
    private readonly Queue<SceneObject> _doomed = new();

    internal Scene() => Root = SceneObject.CreateRoot(this);

    /// <summary>The nameless parent of the scene's top-level objects.</summary>
    public SceneObject Root { get; }

    internal void RunFrame()
    {
        RunStartSteps();
        foreach (var phase in _frameSteps)
        {
            phase.Invoke();
        }

        ResumeTasks(isEndOfFrame: false);

        // What this frame brought to life starts before it is drawn, so nothing is ever shown half set up.
        RunStartSteps();
        ResumeTasks(isEndOfFrame: true);
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.Destroy();
        }
    }

    internal void Broadcast(Action<Component> message)
    {
        foreach (var component in Root.GetComponentsInChildren<Component>().ToList())
        {
            if (component.IsActive)
            {
                Log.Guard(message, component);
            }
        }
    }

    internal void QueueStart(Component component) => _awaitingStart.Enqueue(component);

    internal CallbackList FrameSteps(FramePhase phase) => _frameSteps[(int)phase];

    internal void AddTask(DeferredTask task) => _tasks.Add(task);

    internal void DestroyAtEndOfFrame(SceneObject doomed) => _doomed.Enqueue(doomed);

    private void RunStartSteps()
    {
        while (_awaitingStart.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    private void ResumeTasks(bool isEndOfFrame)
    {
        for (int i = 0, count = _tasks.Count; i < count; i++)
        {
            _tasks[i].ResumeIfDue(isEndOfFrame);
        }

        _tasks.RemoveAll(static task => task.IsFinished);
    }
}
