namespace Solvane.Headless;

/// <summary>
/// A machine without a window: a fake clock, a chosen seed and a data folder of its own. It outlives the apps that run on it, so
/// a test can quit a game and start it again.
/// </summary>
public sealed class HeadlessHost(int seed = 1) : IHost, IDisposable
{
    private static readonly DateTimeOffset SwitchedOn = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public HeadlessClock Clock { get; } = new(SwitchedOn);

    public RecordingServices Services { get; } = new();

    public RecordingNotifications Notifications { get; } = new();

    public FileStore Files { get; set; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("solvane-").FullName;

    public string DesktopFolder => DataFolder;

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public Vector2Int ScreenSize { get; set; } = new(1280, 800);

    public Rect SafeArea => new(0, 0, ScreenSize.X, ScreenSize.Y);

    public int RefreshRate => 60;

    public Vector2Int DisplaySize { get; set; } = new(1920, 1080);

    public int MillisecondCounter => unchecked(seed + (int)(long)(Clock.GetUtcNow() - SwitchedOn).TotalMilliseconds);

    public List<LogEntry> Logged { get; } = [];

    TimeProvider IHost.Clock => Clock;

    IPlatformServices IHost.Services => Services;

    INotificationCenter IHost.Notifications => Notifications;

    public void WriteLog(LogEntry entry) => Logged.Add(entry);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
