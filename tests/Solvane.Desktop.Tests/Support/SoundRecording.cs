using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Solvane.Desktop.Tests.Support;

/// <summary>
/// What the game sends to its audio device. SDL's disk driver writes it to a file as it plays, in real time, in the format that
/// the game asks for. The game's mixer leaves a channel that is switched off exactly silent.
/// </summary>
public sealed class SoundRecording
{
    /// <summary>How SDL describes the file it writes, in the log.</summary>
    public const string Format = "format=F32LE channels=2 freq=44100";

    private const int Rate = AudioMixer.SampleRate;
    private const int FrameBytes = 2 * sizeof(float);

    /// <summary>Quieter than anything that the game plays on purpose.</summary>
    private const float Audible = 0.001f;

    /// <summary>Too long for a click to pass for music, and ample time for a click to be heard in the next frames.</summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(1.5);

    private static readonly TimeSpan StreamPatience = TimeSpan.FromSeconds(20);

    private readonly string _file;

    /// <summary>Has the desktop's games play into a file of its home.</summary>
    public SoundRecording(TestDesktop desktop)
    {
        _file = Path.Combine(desktop.Home, "sound.raw");
        desktop.Variables["SDL_AUDIO_DRIVER"] = "disk";
        desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = _file;
    }

    private long Frames => File.Exists(_file) ? new FileInfo(_file).Length / FrameBytes : 0;

    /// <summary>
    /// Whether there comes a moment with sound nearly all the time, as music or the ambience make. On a busy machine a stream that
    /// has just begun may keep the device waiting for a while, so it is given some moments to show itself.
    /// </summary>
    /// <param name="gap">The longest that the sound may keep silent on purpose, which is waited out as well.</param>
    public bool IsHeardThroughout(TimeSpan gap = default)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            var start = Frames;
            WaitOutMoment(start);
            var samples = Since(start);
            if (samples.Count(sample => sample != 0) > 0.9 * samples.Length && Rms(samples) > Audible)
            {
                return true;
            }
        }
        while (waited.Elapsed < StreamPatience + gap);

        return false;
    }

    /// <summary>Does something and waits until it is heard, and then until everything has died away again.</summary>
    public void WaitToHear(string what, Action act)
    {
        var start = Frames;
        act();
        Poll.Until(() => Since(start).Any(IsAudible), () => what);
        WaitForQuiet(what);
    }

    /// <summary>
    /// Whether a moment after doing something nothing at all has sounded. A stream that stalls sends nothing either, so the moment
    /// only counts once the device has received all of it.
    /// </summary>
    public bool IsSilentAfter(Action act)
    {
        var start = Frames;
        act();
        WaitOutMoment(Frames);
        return !Since(start).AsSpan().ContainsAnyExcept(0f);
    }

    public void WaitForQuiet(string after) => Poll.Until(
        () => Frames > Rate / 2 && !Since(Frames - (Rate / 2)).AsSpan().ContainsAnyExcept(0f),
        () => $"silence after {after}");

    private static bool IsAudible(float sample) => Math.Abs(sample) > Audible;

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private float[] Since(long frame)
    {
        if (!File.Exists(_file))
        {
            return [];
        }

        using var file = new FileStream(_file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = frame * FrameBytes;
        var bytes = new byte[(file.Length - file.Position) / FrameBytes * FrameBytes];
        file.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray();
    }

    private void WaitOutMoment(long start) => Poll.Until(
        () => Frames - start >= Moment.TotalSeconds * Rate,
        () => $"a moment of sound, of which the stream sent {(Frames - start) / (double)Rate:F2} s before it stalled");
}
