/*
 * Drives the mixer of a headless app by hand: a test plays a source on a new scene object, and
 * Record calls Mix until that source has ended, gathering the samples to measure. Peak gives their
 * loudness. Sound moves on in two ways: Mix takes it forward as a device would, while Frame lets
 * the app's time pass, which has to end the sources that no device is asking for.
 */
using Solvane.Engine.Audio;

namespace Solvane.Engine.Tests.Audio;

/// <summary>Plays the game's own clips through the mixer, standing in for the device.</summary>
public sealed class AudioMixerTests : IDisposable
{
    private static readonly AudioClip Knock = AudioClip.Named("world/build");
    private static readonly AudioClip Sea = AudioClip.Named("ambience/sea");

    private readonly HeadlessApp _app = new(new HeadlessHost());

    private AudioMixer Mixer => _app.App.Audio;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(8, 1)]
    [InlineData(11, 0.25)]
    [InlineData(30, 0)]
    public void A_sound_in_the_world_fades_with_its_distance_from_the_camera(float distance, double share)
    {
        var full = Peak(Record(Play(new() { Clip = Knock })));
        // The share falls in a straight line between the rolloff's two distances: 1 up to 8, (12 -
        // 11) / (12 - 8) = 0.25 at 11, and 0 beyond 12.
        var source = Play(new() { Clip = Knock, Rolloff = new Rolloff(8, 12) });

        _app.App.Camera.Position = new Vector3(0, distance, 0);
        _app.Frame();

        Assert.Equal(share, Peak(Record(source)) / full, precision: 3);
    }

    [Fact]
    public void A_level_acts_on_its_own_group_alone()
    {
        var near = Mixer.DefineGroup("Near", "NearVolume", 0);
        var far = Mixer.DefineGroup("Far", "FarVolume", -20);
        var full = Peak(Record(Play(new() { Clip = Knock, Output = near })));

        Mixer.SetDecibels("NearVolume", AudioMixer.Silence);

        Assert.Equal(0, Peak(Record(Play(new() { Clip = Knock, Output = near }))));
        // A level of -20 dB is an amplitude of 10^(-20/20) = 0.1, and silencing the other group
        // must not change it.
        Assert.Equal(0.1, Peak(Record(Play(new() { Clip = Knock, Output = far }))) / full, precision: 3);
    }

    [Theory]
    [InlineData("world/build", 0, 1)]
    [InlineData("world/build", 0, 2)]
    [InlineData("ambience/sea", 58, 1)]
    public void A_clip_is_heard_to_its_end_and_no_longer(string name, float startTime, float pitch)
    {
        var clip = AudioClip.Named(name);

        var samples = Record(Play(new() { Clip = clip, Pitch = pitch }, startTime));

        // The samples hold two channels, hence the halving. Zeros inside the clip are not counted,
        // for which the tolerance leaves some room.
        var seconds = samples.Count(sample => sample != 0) / 2.0 / AudioMixer.SampleRate;
        Assert.Equal((clip.Length - startTime) / pitch, seconds, tolerance: 0.02);
    }

    [Fact]
    public void Many_sounds_at_once_do_not_overload_the_output()
    {
        Record(Play(new() { Clip = Knock }));
        var sources = Enumerable.Range(0, 30).Select(_ => Play(new() { Clip = Knock })).ToList();

        // Thirty copies add up, so the upper bound checks that the sum is kept in range, and the
        // lower one that it stays loud.
        Assert.InRange(Peak(Record(sources[0])), 0.9, 1);
    }

    [Fact]
    public void Without_a_device_a_source_ends_on_time_and_leaves_nothing_for_a_later_one()
    {
        var source = Play(new() { Clip = Knock, Pitch = 0.5f });

        // At half pitch the clip lasts twice its length, so it still plays after 1.9 lengths and
        // is over after 2.1.
        _app.Frame(TimeSpan.FromSeconds(Knock.Length * 1.9));
        Assert.True(source.IsPlaying);
        _app.Frame(TimeSpan.FromSeconds(Knock.Length * 0.2));

        Assert.False(source.IsPlaying);
        // This source is mute itself, so anything heard here would be left over from the one
        // before.
        Assert.Equal(0, Peak(Record(Play(new() { Clip = Knock, Volume = 0 }))));
    }

    [Fact]
    public void A_source_whose_device_goes_away_still_ends()
    {
        var source = Play(new() { Clip = Sea });
        // One buffer is fetched and then no more, as when a device is lost in the middle of
        // playing.
        Mixer.Mix(new float[512]);

        _app.Frame(TimeSpan.FromSeconds(Sea.Length + 2));

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_missing_file_is_silent_and_reported_once()
    {
        for (var i = 0; i < 2; i++)
        {
            var source = Play(new() { Clip = AudioClip.Named("world/missing") });
            Mixer.Mix(new float[512]);
            Assert.Equal(0, Peak(Record(source)));
            _app.Frame();
        }

        Assert.Contains("world/missing", Assert.Single(_app.Host.Logged).Message);
    }

    /// <summary>
    /// Max throws on an empty list, which Record returns when nothing sounded; DefaultIfEmpty makes
    /// the peak 0 then.
    /// </summary>
    private static float Peak(List<float> samples) => samples.DefaultIfEmpty().Max(Math.Abs);

    private AudioSource Play(AudioSource source, float startTime = 0)
    {
        _app.App.Scene.Root.AddChild(new SceneObject("Sound")).AddComponent(source).Play(startTime);
        return source;
    }

    /// <summary>Mixes until the source is done, leaving out the buffers in which nothing sounded.</summary>
    private List<float> Record(AudioSource source)
    {
        var samples = new List<float>();
        var buffer = new float[1024];
        var isDone = SpinWait.SpinUntil(
            () =>
            {
                // Mixing is part of the condition, so each check takes the sound one buffer
                // further. IsPlaying is read only afterwards, which keeps the buffer in which the
                // source ends.
                Mixer.Mix(buffer);
                samples.AddRange(buffer.AsSpan().ContainsAnyExcept(0f) ? buffer : []);
                return !source.IsPlaying;
            },
            TimeSpan.FromMinutes(1));
        Assert.True(isDone);
        return samples;
    }
}
