namespace Solvane.Engine.Audio;

/// <summary>One playing of a clip, as the mixer sees it. Nothing is opened or decoded until a device asks for sound.</summary>
internal sealed class Voice(AudioClip clip, float startTime, float pitch, AudioMixerGroup? group)
{
    /// <summary>Gains glide across their whole range in 10 ms, because a jump would click.</summary>
    private static readonly Vector2 GainStep = new(100f / AudioMixer.SampleRate);

    private SampleFeed? _feed;
    private bool _isStopping;
    private Vector2 _gain;
    private Vector2 _previous;
    private Vector2 _current;
    private float _between = 1;

    public AudioClip Clip => clip;

    /// <summary>The gain to reach, left in X and right in Y, before the group's own.</summary>
    public Vector2 Gain { get; set; }

    public bool HasBegun => _feed != null;

    public bool IsFinished { get; private set; }

    public Exception? Failure => _feed?.Failure;

    public void FadeOut()
    {
        _isStopping = true;
        _feed?.Close();
    }

    public void AddTo(Span<Vector2> output)
    {
        var target = _isStopping ? Vector2.Zero : Gain * (group?.Gain ?? 1);
        if (_feed == null)
        {
            _feed = new SampleFeed(clip, startTime);

            // A clip's own attack is left as it is; only an entry in the middle needs fading in.
            _gain = startTime > 0 ? Vector2.Zero : target;
        }

        for (var i = 0; i < output.Length && Advance(_feed); i++)
        {
            _gain += Vector2.Clamp(target - _gain, -GainStep, GainStep);
            output[i] += Vector2.Lerp(_previous, _current, _between) * _gain;
            _between += pitch;
        }

        IsFinished = _feed.IsExhausted || (_isStopping && _gain == Vector2.Zero);
    }

    /// <summary>Reads on until the play position lies between two frames again.</summary>
    private bool Advance(SampleFeed feed)
    {
        for (; _between >= 1; _between--)
        {
            if (!feed.TryRead(out var frame))
            {
                return false;
            }

            (_previous, _current) = (_current, frame);
        }

        return true;
    }
}
