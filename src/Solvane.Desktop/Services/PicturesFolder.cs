namespace Solvane.Desktop.Services;

/// <summary>Where the player keeps pictures: the folder their desktop names for them, or else their home.</summary>
internal static class PicturesFolder
{
    private const string Entry = "XDG_PICTURES_DIR=";

    public static string Find() => Find(
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"));

    /// <param name="configHome">The folder of the user's settings, when it is not the usual one in their home.</param>
    public static string Find(string home, string? configHome)
    {
        var list = Path.Combine(configHome is { Length: > 0 } ? configHome : Path.Combine(home, ".config"), "user-dirs.dirs");
        try
        {
            // Each line reads like XDG_PICTURES_DIR="$HOME/Pictures"; a folder that is named but was never made is not used.
            var named = File.ReadLines(list).Select(line => line.Trim()).FirstOrDefault(line => line.StartsWith(Entry, StringComparison.Ordinal));
            var folder = named?[Entry.Length..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
            return folder is { Length: > 0 } && Path.IsPathRooted(folder) && Directory.Exists(folder) ? folder : home;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return home;
        }
    }
}
