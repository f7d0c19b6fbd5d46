/*
 * Runs a scene frame by frame in a headless app and looks at what happened in which order. Probes,
 * tasks and callbacks note their steps in _steps, which a test compares with the expected list,
 * while input is read after each frame. Time passes only as a test says, through Frame or the
 * host's clock, so no test really waits. xUnit builds a new instance for each test, which gives it
 * an app and a list of its own.
 */
namespace Solvane.Engine.Tests.Scenes;

/// <summary>The order and timing of a scene's steps, tasks, callbacks and input.</summary>
public sealed class SceneTests : IDisposable
{
    private readonly HeadlessApp _app = new(new HeadlessHost());
    private readonly List<string> _steps = [];

    private SceneObject Root => _app.App.Scene.Root;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Under_an_inactive_parent_only_creation_and_destruction_run()
    {
        var parent = Root.AddChild(new SceneObject("Parent"));
        parent.SetActive(false);
        var probe = parent.AddChild(new SceneObject("Child")).AddComponent(new Probe(_steps.Add));
        _app.Frame();
        Assert.Equal(["created"], _steps);

        parent.SetActive(true);
        _app.Frames(2);
        parent.SetActive(false);
        _app.Frame();
        parent.Destroy();

        // The start comes with the first active frame and only once. The frame after the parent is
        // switched off adds nothing, yet the destruction is still reported.
        Assert.Equal(["created", "started", "frame", "frame", "destroyed"], _steps);
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_the_frame_goes_on()
    {
        // This probe throws at creation, start and frame, which makes the three logged exceptions.
        // The first is thrown within AddComponent, which must not pass it on.
        Root.AddComponent(new Probe(step => throw new InvalidOperationException(step)));
        Root.AddComponent(new Probe(_steps.Add));

        _app.Frame();

        Assert.Equal(["created", "started", "frame"], _steps);
        Assert.Equal(3, _app.Host.Logged.Count(entry => entry.Level == LogLevel.Exception));
    }

    [Fact]
    public void Frame_time_stands_still_during_a_pause_and_tasks_end_with_their_owner()
    {
        var owner = Root.AddChild(new SceneObject("Owner")).AddComponent(new Probe(_ => { }));
        owner.StartTask(After(Wait.Seconds(1), "frame time"));
        owner.StartTask(After(Wait.RealSeconds(1), "real time"));

        _app.App.SetPaused(true);
        // The minute passes during the pause, so it counts for the wait in real time but not for
        // the one in frame time.
        _app.Host.Clock.Advance(TimeSpan.FromMinutes(1));
        _app.App.SetPaused(false);
        _app.Frame();
        // The owner has to go before the next frame, whose five seconds would otherwise complete
        // the remaining wait as well.
        owner.SceneObject.Destroy();
        _app.Frame(TimeSpan.FromSeconds(5));

        Assert.Equal(["real time"], _steps);
    }

    [Fact]
    public void A_firing_runs_over_the_listeners_as_they_stood()
    {
        var list = new CallbackList();
        Action late = () => _steps.Add("late"), second = () => _steps.Add("second");
        list.Add(() =>
        {
            list.Remove(second);
            list.Add(late);
        });
        list.Add(second);

        // The first firing still reaches "second", though it has just been removed, and not yet
        // "late". The second firing finds "late" in the list once; the copy added during it would
        // have to wait for a third.
        list.Invoke();
        list.Invoke();

        Assert.Equal(["second", "late"], _steps);
    }

    [Fact]
    public void A_guarded_firing_goes_on_past_a_listener_that_throws()
    {
        var list = new CallbackList<string>();
        list.Add(_steps.Add);
        list.Add(step => throw new InvalidOperationException(step));
        list.Add(step => _steps.Add($"{step} again"));

        list.InvokeGuarded("fired");

        Assert.Equal(["fired", "fired again"], _steps);
        Assert.Single(_app.Host.Logged, entry => entry.Level == LogLevel.Exception);
    }

    [Fact]
    public void A_click_that_arrives_all_at_once_is_dealt_out_over_frames()
    {
        var input = _app.App.Input;
        input.MoveMouse(new Vector2(5, 5));
        input.SetMouseButton(MouseButton.Left, isDown: true);
        input.SetMouseButton(MouseButton.Left, isDown: false);

        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            _app.Frame();
            return (input.WasPressed(MouseButton.Left), input.WasReleased(MouseButton.Left));
        });

        // The move, the press and the release take a frame each, in the order they came. Dealt out
        // together, the button would be up again before a frame could see it held.
        Assert.Equal([(false, false), (true, false), (false, true)], seen.ToList());
    }

    private IEnumerable<Wait> After(Wait wait, string step)
    {
        yield return wait;
        // This runs only when the wait is over, so a task that ends early leaves no step behind.
        _steps.Add(step);
    }

    /// <summary>A component that reports its steps.</summary>
    private sealed class Probe(Action<string> report) : Component
    {
        protected override void OnCreated() => report("created");

        protected override void OnStarted() => report("started");

        protected override void OnFrame() => report("frame");

        protected override void OnDestroyed() => report("destroyed");
    }
}
