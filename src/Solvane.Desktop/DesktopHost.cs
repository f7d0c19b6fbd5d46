/*
 * Gathers what the app asks of the system into one object: window measures, clock, files,
 * services, notifications and log. The constructor builds the services and notifications around a
 * single MainThread, the queue through which their callbacks reach the frame loop. Disposing it
 * ends the notifications only; the window stays with whoever passed it in.
 */
using Solvane.Desktop.Loop;
using Solvane.Desktop.Notifications;
using Solvane.Desktop.Services;
using Solvane.Desktop.Windowing;

namespace Solvane.Desktop;

/// <summary>The desktop as the app sees it.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    public DesktopHost(GameWindow window, string dataFolder, TimeProvider clock)
    {
        Clock = clock;
        Window = window;
        DataFolder = dataFolder;
        Services = new DesktopServices(new FileDialogs(window, MainThread), Files, MainThread);
        Notifications = new DesktopNotifications(Clock, unavailable: () => MainThread.Post(window.Flash));
    }

    public GameWindow Window { get; }

    public MainThread MainThread { get; } = new();

    public TimeProvider Clock { get; }

    /// <summary>
    /// Wraps to a negative number after about 24.9 days of uptime, so only the difference between
    /// two readings means anything.
    /// </summary>
    public int MillisecondCounter => Environment.TickCount;

    public string DataFolder { get; }

    /// <summary>
    /// Falls back to the data folder when the system names no desktop folder.
    /// </summary>
    public string DesktopFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) is { Length: > 0 } desktop ? desktop : DataFolder;

    public FileStore Files { get; } = new();

    public SystemLanguage Language { get; } = PreferredLanguage.Find();

    public Vector2Int ScreenSize => Window.PixelSize;

    public Rect SafeArea => Window.SafeArea;

    public int RefreshRate => Window.RefreshRate;

    public Vector2Int DisplaySize => Window.DisplaySize;

    public IPlatformServices Services { get; }

    public DesktopNotifications Notifications { get; }

    INotificationCenter IHost.Notifications => Notifications;

    public void WriteLog(LogEntry entry) => StandardError.Write(entry);

    public void Dispose() => Notifications.Dispose();
}
