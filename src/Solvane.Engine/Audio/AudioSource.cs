namespace Solvane.Engine.Audio;

/// <summary>Plays one clip at a time from its scene object. It ends by real time, whether or not there is a device to hear it.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.1f;

    /// <summary>The seconds a device may run behind the clock before the end of a clip is given up.</summary>
    private const double DeviceLag = 1;

    private Voice? _voice;
    private double _endsAt;

    /// <summary>Like the pitch and the output, it takes effect with the next <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(LowestPitch, value);
    } = 1;

    public AudioMixerGroup? Output { get; set; }

    /// <summary>Makes the sound come from the object's position. Without one it is heard alike everywhere.</summary>
    public Rolloff? Rolloff { get; set; }

    public bool IsPlaying => _voice is { IsFinished: false } && App.Current.Time.RealTime < _endsAt + (_voice.HasBegun ? DeviceLag : 0);

    private Vector2 Gain => Volume * (Rolloff?.GainAt(SceneObject.Position - App.Current.Camera.Position) ?? Vector2.One);

    /// <summary>Plays the clip from a time in seconds, in place of whatever was playing.</summary>
    public void Play(float startTime = 0)
    {
        Stop();
        if (Clip == null || !IsActive)
        {
            return;
        }

        _endsAt = App.Current.Time.RealTime + ((Clip.Length - startTime) / Pitch);
        _voice = new Voice(Clip, startTime, Pitch, Output) { Gain = Gain };
        App.Current.Audio.Start(_voice);
    }

    public void Stop()
    {
        if (_voice != null)
        {
            App.Current.Audio.Stop(_voice);
            _voice = null;
        }
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
        {
            _voice?.Gain = Gain;
        }
        else
        {
            Stop();
        }
    }

    protected override void OnDisabled() => Stop();
}
