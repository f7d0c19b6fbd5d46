namespace Solvane.Game.UI;

/// <summary>Owns the game's audio: four channels that the player can switch off, one-shot sounds, the music and the ambience.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const string ChannelUI = "UI";
    public const string ChannelSFX = "SFX";

    private const string ChannelAtmo = "Atmo";
    private const string ChannelMusic = "Music";

    /// <summary>Sounds in the world are heard from where the camera is.</summary>
    public Camera Listener { get; } = App.Current.Camera;

    public AudioMixer Mixer { get; } = App.Current.Audio;

    public AudioSource AtmoSource { get; } = new();

    public IReadOnlyList<AudioClip> AtmoClips { get; init; } = AudioClip.AllIn("ambience");

    public AudioSource MusicSource { get; } = new();

    /// <summary>The seconds of silence between two songs.</summary>
    public int MusicPause { get; init; } = 20;

    public IReadOnlyList<AudioClip> MusicClips { get; init; } = AudioClip.AllIn("music");

    protected override void OnCreated()
    {
        base.OnCreated();

        DefineChannel(ChannelUI, decibels: 0);
        DefineChannel(ChannelSFX, decibels: 0);
        AtmoSource.Output = DefineChannel(ChannelAtmo, decibels: -4);
        MusicSource.Output = DefineChannel(ChannelMusic, decibels: -2);
        SceneObject.AddChild(new SceneObject(ChannelAtmo)).AddComponent(AtmoSource);
        SceneObject.AddChild(new SceneObject(ChannelMusic)).AddComponent(MusicSource);
    }

    protected override void OnStarted()
    {
        BindToggles();
        LoadSwitches();
        StartTask(PlayClipsRandomly(MusicSource, MusicClips));
        StartTask(PlayClipsSequentially(AtmoSource, AtmoClips, randomizeStartingPoint: true));
        Mixer.DeviceChanged.Add(ReapplySwitches);
    }

    protected override void OnDestroyed()
    {
        Mixer.DeviceChanged.Remove(ReapplySwitches);
        base.OnDestroyed();
    }
}
