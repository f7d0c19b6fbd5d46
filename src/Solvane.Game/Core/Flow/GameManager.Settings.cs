namespace Solvane.Game.Core;

public sealed partial class GameManager
{
    private const string PerformanceModeKey = "Game.PerformanceMode";
    private const int BatterySaverFrameRate = 15;

    private readonly PreferenceSwitch _runInBackground = new("Game.RunInBackground", ["Game", "RunInBackground"]);
    private readonly PreferenceSwitch _windowedMode = new("Game.WindowedMode", ["Game", "WindowedMode"], isOnByDefault: true);
    private bool? _couldUseFullscreen;

    public EnumPerformanceMode PerformanceMode
    {
        get;
        set
        {
            field = value;
            LiveBindingManager.T("Game")
                .UpdateBool(value == EnumPerformanceMode.BatterySaver, "BatterySaver")
                .UpdateBool(value == EnumPerformanceMode.HighPerformanceMode, "HighPerformanceMode");

            var app = App.Current;
            app.Preferences.SetInt(PerformanceModeKey, (int)value);
            (app.Display.TargetFrameRate, app.Display.VSyncCount) = value switch
            {
                EnumPerformanceMode.BatterySaver => (BatterySaverFrameRate, 0),
                EnumPerformanceMode.HighPerformanceMode => (app.Host.RefreshRate, 0),
                _ => (-1, 1),
            };
        }
    }

    public bool RunInBackground
    {
        get => _runInBackground.IsOn;
        set => App.Current.Display.RunInBackground = _runInBackground.IsOn = value;
    }

    /// <summary>The player's choice, which holds wherever the display allows full screen; elsewhere the window stays a window.</summary>
    public bool WindowedMode
    {
        get => _windowedMode.IsOn;
        set
        {
            _windowedMode.IsOn = value;
            ShowAsChosen();
        }
    }

    /// <summary>Whether an imported game goes on from its saved tick instead of catching up. Off at every start.</summary>
    public bool PreserveTimeOnImportSavegame
    {
        get;
        set
        {
            field = value;
            LiveBindingManager.T("Game").UpdateBool(value, "PreserveTimeOnImportSavegame");
        }
    }

    /// <summary>
    /// Decided by the display and not by the window, which may be tall on a wide display. It is asked again every frame, since the
    /// window may move to another display, or the display may turn.
    /// </summary>
    public bool CanUseFullscreen =>
        App.Current.Host.DisplaySize is { X: > 0, Y: > 0 } display && (float)display.X / display.Y is >= 1 and <= 2;

    public void ToggleBatterySaver() => TogglePerformanceMode(EnumPerformanceMode.BatterySaver);

    public void ToggleHighPerformanceMode() => TogglePerformanceMode(EnumPerformanceMode.HighPerformanceMode);

    public void ToggleRunInBackground() => RunInBackground = !RunInBackground;

    public void ToggleWindowedMode() => WindowedMode = !WindowedMode;

    public void TogglePreserveTimeOnImportSavegame() => PreserveTimeOnImportSavegame = !PreserveTimeOnImportSavegame;

    private void TogglePerformanceMode(EnumPerformanceMode mode) =>
        PerformanceMode = PerformanceMode == mode ? EnumPerformanceMode.None : mode;

    /// <summary>Shows or hides the switch as the display allows, and leaves full screen on a display that does not allow it.</summary>
    private void FollowDisplay()
    {
        var canUseFullscreen = CanUseFullscreen;
        if (canUseFullscreen != _couldUseFullscreen)
        {
            _couldUseFullscreen = canUseFullscreen;
            LiveBindingManager.T("Game").UpdateBool(canUseFullscreen, "CanUseFullscreen");
            ShowAsChosen();
        }
    }

    private void ShowAsChosen() => App.Current.Display.IsFullScreen = CanUseFullscreen && !WindowedMode;

    private void ReadSettings()
    {
        var preferences = App.Current.Preferences;
        var mode = (EnumPerformanceMode)preferences.GetInt(PerformanceModeKey, preferences.GetInt("Game.BatterySaver"));
        PerformanceMode = Enum.IsDefined(mode) ? mode : EnumPerformanceMode.None;
        PreserveTimeOnImportSavegame = false;
        RunInBackground = _runInBackground.Stored;

        // A start on a display too tall for full screen keeps the window, but it does not take the player's choice away.
        WindowedMode = _windowedMode.Stored;
    }
}
