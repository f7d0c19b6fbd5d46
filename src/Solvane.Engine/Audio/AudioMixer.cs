using System.Runtime.InteropServices;

namespace Solvane.Engine.Audio;

/// <summary>Adds up everything that sounds, for the host's audio device. All but <see cref="Mix"/> belongs to the main thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The level in decibels at which a group is not heard at all.</summary>
    public const float Silence = -80;

    private readonly Dictionary<string, AudioMixerGroup> _groups = [];
    private readonly HashSet<AudioClip> _reportedClips = [];
    private readonly Limiter _limiter = new();
    private readonly Lock _voicesLock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Raised when the output device was changed or reset.</summary>
    public CallbackList DeviceChanged { get; } = new();

    /// <summary>Sets up a group, in place of any earlier one of that name, and exposes its level as a parameter.</summary>
    public AudioMixerGroup DefineGroup(string name, string volumeParameter, float decibels) =>
        _groups[name] = new AudioMixerGroup(name, volumeParameter) { Decibels = decibels };

    public AudioMixerGroup Group(string name) => _groups[name];

    public float GetDecibels(string parameter) => GroupExposedAs(parameter).Decibels;

    public void SetDecibels(string parameter, float decibels) => GroupExposedAs(parameter).Decibels = decibels;

    /// <summary>Fills the buffer with the next stretch of sound. Called on the device's thread.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        lock (_voicesLock)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(frames);
            }

            _voices.RemoveAll(static voice => voice.IsFinished);
        }

        _limiter.Apply(frames);
    }

    public void NotifyDeviceChanged() => DeviceChanged.Invoke();

    internal void Start(Voice voice)
    {
        lock (_voicesLock)
        {
            _voices.Add(voice);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (_voicesLock)
        {
            voice.FadeOut();

            // Without a device nobody would ever come to mix it out.
            if (!voice.HasBegun)
            {
                _voices.Remove(voice);
            }
        }

        if (voice.Failure is { } failure && _reportedClips.Add(voice.Clip))
        {
            Log.Warning($"The sound {voice.Clip.Name} could not be played: {failure.Message}");
        }
    }

    private AudioMixerGroup GroupExposedAs(string parameter) => _groups.Values.Single(group => group.VolumeParameter == parameter);
}
