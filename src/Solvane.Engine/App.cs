using SkiaSharp;

namespace Solvane.Engine;

/// <summary>
/// The running program: one scene and its frame loop on a host. A process runs one app at a time; disposing it leaves all
/// class-level state fresh for the next.
/// </summary>
public sealed class App : IDisposable
{
    public const string EngineName = "Solvane Engine";

    private static App? _current;

    private Func<SceneObject>? _nextScene;

    public App(IHost host)
    {
        if (_current != null)
        {
            throw new InvalidOperationException("Another app is still running in this process.");
        }

        _current = this;
        Host = host;
        Time = new AppTime(host.Clock);
        Preferences = new Preferences(host.Files, Path.Combine(host.DataFolder, Preferences.FileName));
        Scene = new Scene();
        Rng.Seed(host.MillisecondCounter);
    }

    public static App Current => _current ?? throw new InvalidOperationException("No app is running.");

    public static string EngineVersion { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    public IHost Host { get; }

    public AppTime Time { get; }

    public Preferences Preferences { get; }

    public Input Input { get; } = new();

    public Camera Camera { get; } = new();

    public AudioMixer Audio { get; } = new();

    public DisplaySettings Display { get; } = new();

    public Scene Scene { get; private set; }

    public bool IsLoadingScene => _nextScene != null;

    /// <summary>Whether the game asked to quit; the host answers with <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Raised for every line of the log.</summary>
    public CallbackList<LogEntry> Logged { get; } = new();

    /// <summary>Raised when the world has been drawn, for what lies on top of it in screen pixels.</summary>
    public CallbackList<SKCanvas> DrawingScreen { get; } = new();

    /// <summary>Raised after the last scene is gone: the place to reset class-level state.</summary>
    public CallbackList Ended { get; } = new();

    internal static App? CurrentOrNone => _current;

    /// <summary>Replaces the scene at the start of the next frame. The builder returns a dormant tree.</summary>
    public void LoadScene(Func<SceneObject> build) => _nextScene = build;

    public void RunFrame()
    {
        Time.BeginFrame();
        Input.BeginFrame();
        SwitchScene();
        Scene.RunFrame();
        Preferences.Flush();
    }

    public void Render(SKCanvas canvas)
    {
        Log.Guard(Camera.Render, canvas);
        DrawingScreen.InvokeGuarded(canvas);
    }

    /// <summary>The app goes to the background or returns. Frame time stands still in between.</summary>
    /// <param name="since">When the pause really began, if the host learns of it only afterwards, as after sleep.</param>
    public void SetPaused(bool isPaused, DateTimeOffset? since = null)
    {
        using (Time.Backdate(since))
        {
            Scene.Broadcast(component => component.OnAppPause(isPaused));
        }

        Time.SkipGap();
        Preferences.Flush();
    }

    public void SetFocused(bool hasFocus)
    {
        if (!hasFocus)
        {
            Input.ReleaseKeys();
        }

        Scene.Broadcast(component => component.OnAppFocus(hasFocus));
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the scene that the program ends in good order. Disposing without it is like pulling the plug.</summary>
    public void Quit()
    {
        Scene.Broadcast(component => component.OnAppQuit());
        Preferences.Flush();
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scene.Root.Destroy();
        Camera.Release();
        Ended.Invoke();
        _current = null;
    }

    private void SwitchScene()
    {
        if (_nextScene is not { } build)
        {
            return;
        }

        _nextScene = null;
        Scene.Root.Destroy();
        Scene = new Scene();
        Scene.Root.AddChild(build());
        Time.SkipGap();
    }
}
