namespace Solvane.Engine.Audio;

/// <summary>Adds up everything that sounds, for the host's audio device.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    public CallbackList DeviceChanged { get; } = new();

    /// <summary>Fills the buffer with the next stretch of sound. Called on the device's thread.</summary>
    public void Mix(Span<float> interleavedStereo) => interleavedStereo.Clear();

    public void NotifyDeviceChanged() => DeviceChanged.Invoke();
}
