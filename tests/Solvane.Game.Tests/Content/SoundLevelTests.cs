/*
 * Decodes every sound file once into four figures: its peak, its first frame, its tail and its
 * loudness. One test holds the first three against fixed limits, so that clips neither clip nor
 * click. The other groups the clips by folder and compares their loudness within each folder and
 * between the beds and the effects. Measure does the decoding while the static fields are set up,
 * so a file that cannot be read fails both tests.
 */
using NVorbis;

namespace Solvane.Game.Tests.Content;

/// <summary>
/// The shipped sounds as the decoder gives them. A short sound is heard by its loudest moment; music and weather, which go on and
/// on, by their average.
/// </summary>
public sealed class SoundLevelTests
{
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>About the time over which the ear sums loudness.</summary>
    private const int MomentFrames = Rate / 5;

    /// <summary>The last stretch of a clip, which a jump to silence would make heard as a click.</summary>
    private const int TailFrames = Rate / 100;

    /// <summary>Twice or half as loud.</summary>
    private const double Spread = 10;

    private static readonly string[] Beds = ["music", "ambience"];

    /// <summary>
    /// Static fields are set in the order of the text and Measure reads Beds, so this field has to
    /// stay below it.
    /// </summary>
    private static readonly Dictionary<string, (float Peak, float First, float Tail, double Loudness)> Clips =
        Directory.GetFiles(Path.Combine(Assets.Folder, "sounds"), "*.ogg", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Path.Combine(Assets.Folder, "sounds"), file), Measure);

    [Fact]
    public void No_clip_reaches_full_scale_or_jumps_at_either_end() => Assert.All(Clips, clip =>
    {
        var (peak, first, tail, _) = clip.Value;
        Assert.True(peak < Gain(-1), $"{clip.Key} reaches {Decibels(peak):F1} dB");
        Assert.True(first < Gain(-30), $"{clip.Key} begins at {Decibels(first):F1} dB");
        Assert.True(tail < Gain(-50), $"{clip.Key} ends at {Decibels(tail):F1} dB");
    });

    [Fact]
    public void Each_kind_is_evenly_loud_and_the_music_and_the_ambience_sit_below_every_effect()
    {
        var kinds = Clips.GroupBy(clip => Path.GetDirectoryName(clip.Key)!, clip => clip.Value.Loudness).ToDictionary(kind => kind.Key);
        // A new folder, or a clip outside these four, fails here until someone decides how loud
        // its kind should be.
        Assert.Equal(["ambience", "music", "ui", "world"], kinds.Keys.Order());
        Assert.All(kinds.Values, kind => Assert.True(kind.Max() - kind.Min() < Spread, $"The {kind.Key} sounds are uneven."));

        var effects = kinds.Where(kind => !Beds.Contains(kind.Key)).SelectMany(kind => kind.Value);
        Assert.True(Beds.SelectMany(bed => kinds[bed]).Max() < effects.Min());
    }

    /// <summary>
    /// -1 dB is a gain of about 0.89, -30 dB about 0.032 and -50 dB about 0.0032.
    /// </summary>
    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private static double Decibels(double gain) => 20 * Math.Log10(gain);

    private static (float Peak, float First, float Tail, double Loudness) Measure(string file)
    {
        using var reader = new VorbisReader(file);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = 0;
        // The reader may return fewer samples than asked for, so reading goes on behind the last
        // one until it returns none.
        while (reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count)
        {
            read += count;
        }

        Array.Resize(ref samples, read);
        var frames = read / 2;
        double Power(int frame) =>
            frame < 0 ? 0 : ((samples[2 * frame] * samples[2 * frame]) + (samples[(2 * frame) + 1] * samples[(2 * frame) + 1])) / 2;

        double energy = 0, loudest = 0, total = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            total += Power(frame);
            // A sliding sum: each frame adds its own power and takes away that of the frame which
            // has just left the window. Frames before the start count as silence.
            energy += Power(frame) - Power(frame - MomentFrames);
            loudest = Math.Max(loudest, energy);
        }

        var isBed = Beds.Contains(Path.GetFileName(Path.GetDirectoryName(file)));
        // The tail needs a clip of at least TailFrames frames. A clip shorter than the window is
        // still divided by the full window: at a constant level, half the length reads 3 dB
        // quieter.
        return (
            samples.Max(Math.Abs),
            Math.Max(Math.Abs(samples[0]), Math.Abs(samples[1])),
            samples[^(2 * TailFrames)..].Max(Math.Abs),
            Decibels(Math.Sqrt(isBed ? total / frames : loudest / MomentFrames)));
    }
}
