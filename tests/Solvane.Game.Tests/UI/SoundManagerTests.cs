namespace Solvane.Game.Tests.UI;

/// <summary>The channel switches, in a scene that holds nothing but the sound and its bindings.</summary>
public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessApp _app = new(new HeadlessHost());

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_muted_channel_gets_its_level_back_after_a_new_scene_and_a_new_device()
    {
        var sound = LoadScene();
        var level = sound.Mixer.GetDecibels("MusicVolume");
        sound.ToggleMusicEnabled();

        sound = LoadScene();
        sound.Mixer.NotifyDeviceChanged();
        Assert.Equal(AudioMixer.Silence, sound.Mixer.GetDecibels("MusicVolume"));
        Assert.True(sound.Mixer.GetDecibels("AtmoVolume") > AudioMixer.Silence);

        sound.ToggleMusicEnabled();
        Assert.Equal(level, sound.Mixer.GetDecibels("MusicVolume"));
    }

    private SoundManager LoadScene()
    {
        var managers = new SceneObject("Managers");
        managers.AddComponent(new LiveBindingManager());
        var sound = managers.AddComponent(new SoundManager());
        _app.App.LoadScene(() => managers);
        _app.Frame();
        return sound;
    }
}
