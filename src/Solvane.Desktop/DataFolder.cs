using Solvane.Desktop.Windowing;

namespace Solvane.Desktop;

/// <summary>The folder of saves and preferences, held for this process alone: two games would overwrite each other's progress.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";

    // The system releases the lock however the process ends, so a crash leaves nothing to clean up.
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    public string Path { get; }

    public static DataFolder Claim()
    {
        var path = SDL_GetPrefPath("", GameWindow.Title) is { } found
            ? System.IO.Path.TrimEndingDirectorySeparator(found)
            : throw new StartupException($"Solvane cannot create its data folder: {SDL_GetError()}");
        var lockFile = System.IO.Path.Combine(path, LockFileName);
        try
        {
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"Solvane is already running with the data folder {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Solvane cannot use its data folder: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();
}
