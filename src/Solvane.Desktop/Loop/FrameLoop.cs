/*
 * Drives the game one round at a time. A round reads the waiting events, settles time slept
 * through, checks for a quit, passes focus and pause on to the app, runs work posted from other
 * threads, and then either idles or plays. Playing runs one or more frames, draws if a picture is
 * due and rests for what is left of the round. The pacer measures from the start of the round, so
 * it is told of that first.
 */
using Solvane.Desktop.Audio;
using Solvane.Desktop.Windowing;

namespace Solvane.Desktop.Loop;

/// <summary>Runs the app until it quits: events in, frames, a picture out, and a pause while player or machine is away.</summary>
internal sealed class FrameLoop(App app, DesktopHost host, AudioOutput audio, QuitSignals signals)
{
    private const int PausedWaitMilliseconds = 200;

    private readonly InputTranslator _input = new(app.Input, host.Window);
    private readonly FramePacer _pacer = new(host.Clock, app.Display);
    private readonly LastFrame _lastFrame = new(host.Clock);
    private readonly HeapTrimmer _heapTrimmer = new(host.Clock);
    private bool _isPaused;
    /// <summary>
    /// Starts as false, so the app first hears of focus in the first round in which the window has
    /// it.
    /// </summary>
    private bool _hasFocus;
    private bool _hasQuit;

    public GameWindow Window => host.Window;

    public void Run()
    {
        while (!_hasQuit)
        {
            RunRound();
        }
    }

    public void RunRound()
    {
        _pacer.BeginRound();
        ReadEvents();

        // Time slept through is settled before anything can save, or the save would claim to be up to date.
        MakeUpForSleep();
        if (app.IsQuitRequested || signals.IsRaised)
        {
            app.Quit();
            _hasQuit = true;
            return;
        }

        SetFocused(Window.HasFocus);
        SetPaused(Window.IsMinimized && !app.Display.RunInBackground);
        // Runs after SetPaused, so work meant for the game stays queued from the very round in
        // which a pause begins.
        host.MainThread.RunPosted(isGameRunning: !_isPaused && !app.Display.IsHurrying);
        if (_isPaused)
        {
            Idle();
        }
        else
        {
            Play();
        }
    }

    private unsafe void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    app.RequestQuit();
                    break;
                case >= SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED and <= SDL_EventType.SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED:
                    audio.Handle(next.adevice);
                    break;
                default:
                    _input.Handle(next);
                    break;
            }
        }

        Window.Measure();
    }

    private void MakeUpForSleep()
    {
        if (!_isPaused && _lastFrame.IsLongAgo)
        {
            // SetPaused ignores a value it already has, so both calls are needed. After ten
            // minutes asleep, the first hands the app a moment ten minutes back, and the second
            // resumes with none.
            SetPaused(true);
            SetPaused(false);
        }
    }

    private void SetFocused(bool hasFocus)
    {
        if (hasFocus != _hasFocus)
        {
            _hasFocus = hasFocus;
            app.SetFocused(hasFocus);
        }
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused != _isPaused)
        {
            _isPaused = isPaused;
            audio.SetPaused(isPaused);
            // Moment has to be read before SetToNow moves it on, or the time since the last frame
            // would be lost.
            app.SetPaused(isPaused, since: isPaused ? _lastFrame.Moment : null);
            _lastFrame.SetToNow();
        }
    }

    private unsafe void Idle()
    {
        host.Notifications.ShowDue();
        // Given null, SDL leaves the event in the queue for the next ReadEvents. Without one, the
        // wait still ends after 200 ms, so due notifications, signals and posted work get their
        // turn.
        SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
    }

    private void Play()
    {
        do
        {
            RunFrame();
        }
        while (_pacer.HasRoomForAnotherFrame);

        if (app.IsLoadingScene)
        {
            return;
        }

        Window.SetFullScreen(app.Display.IsFullScreen);
        Window.SetTyping(app.Input.IsTyping);
        if (!Window.IsCovered && _pacer.IsPictureDue)
        {
            _pacer.TimeDrawing(() => Window.Present(app.Render, swapInterval: app.Display.IsHurrying ? 0 : app.Display.VSyncCount));
        }

        _heapTrimmer.TrimIfDue(isBusy: app.Display.IsHurrying);
        // At 60 Hz with no target rate, a visible round lasts 1/63 s, about 15.9 ms, less what it
        // has already used.
        SDL_DelayNS((ulong)_pacer.RestOfRound(Window.RefreshRate, isVisible: !Window.IsCovered).TotalNanoseconds);
    }

    private void RunFrame()
    {
        // While it loads or catches up the game reads the wall clock itself, and would get a long frame's time twice.
        var keepsOwnTime = app.IsLoadingScene || app.Display.IsHurrying;
        _lastFrame.SetToNow();
        Log.Guard(app.RunFrame);
        if (keepsOwnTime)
        {
            _lastFrame.SetToNow();
        }
    }
}
