/*
 * Silences a channel by moving its mixer level, not by stopping its sources, so music and ambience
 * run on unheard and are back at once. The four property setters all end in Switch, which receives
 * the channel's flag and remembered level by reference. The channels must exist before
 * LoadSwitches reads their levels: OnCreated defines them, and OnStarted calls BindToggles and
 * LoadSwitches. ReapplySwitches sends the same states again when the mixer's device changes.
 */
namespace Solvane.Game.UI;

// The player's four switches, kept in step with the mixer, the binding tree and the preferences.
public sealed partial class SoundManager
{
    private const string SoundNode = "Sound";

    /// <summary>
    /// The flags begin as true to match the freshly defined channels, so a first switch to off
    /// counts as a change and saves the level.
    /// </summary>
    private bool _IsUIEnabled = true;
    private float OriginalUIVolume;
    private bool _IsSFXEnabled = true;
    private float OriginalSFXVolume;
    private bool _IsAtmoEnabled = true;
    private float OriginalAtmoVolume;
    private bool _IsMusicEnabled = true;
    private float OriginalMusicVolume;

    public bool IsUIEnabled
    {
        get => _IsUIEnabled;
        set => Switch(ChannelUI, value, ref _IsUIEnabled, ref OriginalUIVolume);
    }

    public bool IsSFXEnabled
    {
        get => _IsSFXEnabled;
        set => Switch(ChannelSFX, value, ref _IsSFXEnabled, ref OriginalSFXVolume);
    }

    public bool IsAtmoEnabled
    {
        get => _IsAtmoEnabled;
        set => Switch(ChannelAtmo, value, ref _IsAtmoEnabled, ref OriginalAtmoVolume);
    }

    public bool IsMusicEnabled
    {
        get => _IsMusicEnabled;
        set => Switch(ChannelMusic, value, ref _IsMusicEnabled, ref OriginalMusicVolume);
    }

    public void ToggleUIEnabled() => IsUIEnabled = !IsUIEnabled;

    public void ToggleSFXEnabled() => IsSFXEnabled = !IsSFXEnabled;

    public void ToggleAtmoEnabled() => IsAtmoEnabled = !IsAtmoEnabled;

    public void ToggleMusicEnabled() => IsMusicEnabled = !IsMusicEnabled;

    private static string VolumeParameter(string channel) => channel + "Volume";

    private static string PreferenceKey(string channel) => $"Sound.{channel}.Enabled";

    /// <summary>
    /// A channel without a stored choice counts as on.
    /// </summary>
    private static bool IsPreferred(string channel) => App.Current.Preferences.GetSwitch(PreferenceKey(channel), defaultValue: true);

    /// <summary>
    /// Registers the level under the same parameter name that LevelOf and Switch use later.
    /// </summary>
    private AudioMixerGroup DefineChannel(string channel, float decibels) => Mixer.DefineGroup(channel, VolumeParameter(channel), decibels);

    private float LevelOf(string channel) => Mixer.GetDecibels(VolumeParameter(channel));

    private void BindToggles()
    {
        var sound = LiveBindingManager.T(SoundNode);
        sound.UpdateEvent(ToggleAtmoEnabled, "OnToggleAtmoEnabled");
        sound.UpdateEvent(ToggleMusicEnabled, "OnToggleMusicEnabled");
        sound.UpdateEvent(ToggleSFXEnabled, "OnToggleSFXEnabled");
        sound.UpdateEvent(ToggleUIEnabled, "OnToggleUIEnabled");
    }

    private void LoadSwitches()
    {
        // The levels are read before any setter runs. Otherwise switching Atmo on would write the
        // field's initial 0 over the -4 decibels it was defined with.
        OriginalSFXVolume = LevelOf(ChannelSFX);
        OriginalUIVolume = LevelOf(ChannelUI);
        OriginalAtmoVolume = LevelOf(ChannelAtmo);
        OriginalMusicVolume = LevelOf(ChannelMusic);

        IsSFXEnabled = IsPreferred(ChannelSFX);
        IsUIEnabled = IsPreferred(ChannelUI);
        IsAtmoEnabled = IsPreferred(ChannelAtmo);
        IsMusicEnabled = IsPreferred(ChannelMusic);
    }

    /// <summary>
    /// Assigning each flag to itself looks idle, but the setter writes the level to the mixer
    /// again. The remembered levels stay as they are, since no flag goes from on to off.
    /// </summary>
    private void ReapplySwitches()
    {
        IsSFXEnabled = _IsSFXEnabled;
        IsUIEnabled = _IsUIEnabled;
        IsAtmoEnabled = _IsAtmoEnabled;
        IsMusicEnabled = _IsMusicEnabled;
    }

    private void Switch(string channel, bool on, ref bool isEnabled, ref float originalVolume)
    {
        // Only the step from on to off saves the level. Atmo at -4 saves -4 and falls silent; a
        // second off finds the flag already false and so does not save silence as the level to
        // return to.
        if (isEnabled && !on)
        {
            originalVolume = LevelOf(channel);
        }

        Mixer.SetDecibels(VolumeParameter(channel), on ? originalVolume : AudioMixer.Silence);
        isEnabled = on;
        LiveBindingManager.T(SoundNode).UpdateBool(on, channel, "Enabled");
        // Stored on every call, so loading and reapplying also write the preference, with the
        // value it stands for.
        App.Current.Preferences.SetSwitch(PreferenceKey(channel), on);
    }
}
