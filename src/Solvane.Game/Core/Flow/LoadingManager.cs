/*
 * Works off missed ticks in batches, with IsGoingOnline marking the phase in between. GoOnline
 * only opens that phase and clears the counters; OnFrame then calls the clock's own GoOnline once
 * a frame until the clock is no longer offline, and closes the phase. GameManager starts this when
 * it starts and whenever the app resumes.
 */
using System.Diagnostics;

namespace Solvane.Game.Core;

/// <summary>Spreads the catch-up of missed time over frames, behind the loading screen.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    private readonly Stopwatch _stopwatch = new();

    public int MaxEventsPerFrame { get; init; } = 2000;

    public bool IsGoingOnline
    {
        get;
        private set
        {
            field = value;
            UIManager.Instance.LoadingScreen.SetActive(value);
            App.Current.Display.IsHurrying = App.Current.Camera.IsCovered = value;
        }
    }

    public int TicksProcessed { get; private set; }

    public int LoadingFrames { get; private set; }

    private static GameTimeManager Clock => GameTimeManager.Instance;

    public void GoOnline()
    {
        // A second call during catch-up must stop here, or it would clear the counters and restart
        // the stopwatch midway.
        if (!GameTimeManager.IsOffline || IsGoingOnline)
        {
            return;
        }

        IsGoingOnline = true;
        TicksProcessed = LoadingFrames = 0;
        ShowProgress(0);
        LiveBindingManager.T("Loading").UpdateString(Helper.SecondsToHumanTimeString(Clock.OfflineSecondsToNow), "OfflineTime");
        Log.Info($"Going online processing at least {Clock.OfflineTicksToNow(capTime: true)} offline ticks.");
        _stopwatch.Restart();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        IsGoingOnline = false;
        ShowProgress(0);
    }

    protected override void OnFrame()
    {
        if (!IsGoingOnline)
        {
            return;
        }

        LoadingFrames++;
        TicksProcessed += Clock.GoOnline(MaxEventsPerFrame);
        if (GameTimeManager.IsOffline)
        {
            // The remaining ticks are measured anew each frame: 2000 done with 6000 left shows
            // 0.25. The floor of 1 prevents a division by zero when both are 0.
            ShowProgress(TicksProcessed / (float)Math.Max(TicksProcessed + Clock.OfflineTicksToNow(capTime: true), 1));
            return;
        }

        IsGoingOnline = false;
        _stopwatch.Stop();
        var milliseconds = _stopwatch.Elapsed.TotalMilliseconds;
        Log.Info($"Finished offline processing in {milliseconds:N2}ms with {TicksProcessed} ticks processed in {LoadingFrames} frames.");
    }

    private static void ShowProgress(float progress) => LiveBindingManager.T("Loading").UpdateFloat(progress, "OfflineProgress");
}
