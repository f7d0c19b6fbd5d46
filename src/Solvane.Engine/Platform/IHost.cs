namespace Solvane.Engine.Platform;

/// <summary>Everything an app knows of the machine it runs on. The desktop is one host; the tests have another.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>The system's running millisecond count, from which all randomness is seeded.</summary>
    int MillisecondCounter { get; }

    /// <summary>Where saves, backups and preferences are kept.</summary>
    string DataFolder { get; }

    string DesktopFolder { get; }

    FileStore Files { get; }

    SystemLanguage Language { get; }

    /// <summary>The drawing surface in pixels. Screen points count from its top left corner.</summary>
    Vector2Int ScreenSize { get; }

    /// <summary>The part of the surface that nothing covers, in pixels.</summary>
    Rect SafeArea { get; }

    int RefreshRate { get; }

    /// <summary>The size in pixels of the display that shows the game, which full screen would fill. It changes with the display.</summary>
    Vector2Int DisplaySize { get; }

    IPlatformServices Services { get; }

    INotificationCenter Notifications { get; }

    void WriteLog(LogEntry entry);
}
