namespace Solvane.Game.Presentation;

/// <summary>An on-or-off setting that is kept in the preferences and shown as the bool of a node.</summary>
public sealed class PreferenceSwitch(string key, string[] nodePath, bool isOnByDefault = false)
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            LiveBindingManager.T(nodePath).InvokeBool(value);
            App.Current.Preferences.SetSwitch(key, value);
        }
    }

    /// <summary>What the preferences say.</summary>
    public bool Stored => App.Current.Preferences.GetSwitch(key, isOnByDefault);

    public void Load() => IsOn = Stored;

    public void Toggle() => IsOn = !IsOn;
}
