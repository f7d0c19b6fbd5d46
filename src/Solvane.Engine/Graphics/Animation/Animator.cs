namespace Solvane.Engine.Graphics;

/// <summary>
/// Plays named animation states on the sprite of its object. A state that runs once is played to its end over the looping state,
/// which then goes on. Poses are worked out only for sprites in view, so an animation nobody sees costs nothing.
/// </summary>
public sealed class Animator(params IReadOnlyList<AnimationState> states) : Component
{
    private Dictionary<string, float>? _parameters;
    private AnimationState? _loop;
    private float _loopOffset;
    private AnimationState? _once;
    private double _onceStart;
    private AnimationState? _entered;

    /// <summary>The name of the state that shows now.</summary>
    public string? State => (RunningOnce(App.Current.Time.FrameTime) ?? _loop)?.Name;

    /// <summary>Starts a state. A state this animator does not have, or the loop it is in already, changes nothing.</summary>
    public void Play(string state)
    {
        if (_loop?.Name == state || Find(state) is not { } found)
        {
            return;
        }

        if (found.IsLooping)
        {
            _loop = found;
        }
        else
        {
            (_once, _onceStart) = (found, App.Current.Time.FrameTime);
        }

        if (found.Hook != null)
        {
            _entered = found;
            WantsFrames = true;
        }
    }

    public float GetFloat(string parameter) => _parameters?.GetValueOrDefault(parameter) ?? 0;

    public void SetFloat(string parameter, float value)
    {
        (_parameters ??= [])[parameter] = value;
        _loopOffset = _loop?.OffsetParameter is { } offset ? GetFloat(offset) : 0;
    }

    internal Pose PoseAt(double time) => RunningOnce(time) is { } once
        ? once.Curve((float)(time - _onceStart) / once.Duration)
        : _loop?.Curve((float)(((time / _loop.Duration) + _loopOffset) % 1)) ?? Pose.Rest;

    protected override void OnEnabled() => GetComponent<SpriteRenderer>()?.Animator = this;

    // Hooks wait for the frame step: one that draws at random must not disturb a seeded run in which its object is made.
    protected override void OnFrame()
    {
        var entered = _entered;
        _entered = null;
        WantsFrames = false;
        entered?.Hook?.OnStateEntered(this);
    }

    private AnimationState? RunningOnce(double time) => time - _onceStart < _once?.Duration ? _once : null;

    private AnimationState? Find(string name) => states.FirstOrDefault(state => state.Name == name);
}
