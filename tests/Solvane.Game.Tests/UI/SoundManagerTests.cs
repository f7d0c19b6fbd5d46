/*
 * Checks the mixer's levels and counts the one-shot sounds in the scene. Muting is tested across a
 * restart and a change of device. Work sounds are tested by letting the same fisherman work first
 * in a catch-up and then in watched time.
 */
namespace Solvane.Game.Tests.UI;

/// <summary>The channels' switches, and when the world is heard.</summary>
public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private static SoundManager Sound => SoundManager.Instance;

    private static int PlayingOneShots => Sound.SceneObject.ChildObjects.CountF(child => child.Name == "Temporary SFX");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_muted_channel_gets_its_level_back_after_a_restart_and_a_new_device()
    {
        var level = Sound.Mixer.GetDecibels("MusicVolume");
        _game.Fire("Sound.OnToggleMusicEnabled");

        _game.Restart();
        Sound.Mixer.NotifyDeviceChanged();
        Assert.Equal(AudioMixer.Silence, Sound.Mixer.GetDecibels("MusicVolume"));
        // Only the music was switched off, so another channel must still be audible.
        Assert.True(Sound.Mixer.GetDecibels("AtmoVolume") > AudioMixer.Silence);

        _game.Fire("Sound.OnToggleMusicEnabled");
        Assert.Equal(level, Sound.Mixer.GetDecibels("MusicVolume"));
    }

    [Fact]
    public void Work_is_heard_while_it_is_watched_but_not_in_a_catch_up()
    {
        var fisherman = _game.Place<Harvester>("Fisherman", 1, 5);
        _game.Place("Warehouse", 2, 5);
        _game.Watch(seconds: 5);
        var before = PlayingOneShots;

        _game.Pass(minutes: 10);
        // Not an equality, because sounds from the watched seconds may have ended meanwhile; the
        // catch-up just must not add any.
        Assert.True(PlayingOneShots <= before);

        // Ticks become seconds at five to one, rounded up so that the next catch falls within the
        // time watched: 12 ticks are 2.4 seconds, so 3 are watched.
        _game.Watch(seconds: (int)MathF.Ceiling(fisherman.TicksToNextExecution / 5f));
        Assert.Equal(1, PlayingOneShots);
    }
}
