namespace Solvane.Desktop.Services;

/// <summary>The folders where the player keeps their pictures and documents: those their desktop names, or else their home.</summary>
internal static class UserFolder
{
    public const string Pictures = "PICTURES";
    public const string Documents = "DOCUMENTS";

    public static string Find(string kind) => Find(
        kind,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"));

    /// <param name="kind">The folder's name in the desktop's list, such as <see cref="Pictures"/>.</param>
    /// <param name="configHome">The folder of the user's settings, when it is not the usual one in their home.</param>
    public static string Find(string kind, string home, string? configHome)
    {
        var entry = $"XDG_{kind}_DIR=";
        var list = Path.Combine(configHome is { Length: > 0 } ? configHome : Path.Combine(home, ".config"), "user-dirs.dirs");
        try
        {
            // Each line reads like XDG_PICTURES_DIR="$HOME/Pictures"; a folder that is named but was never made is not used.
            var named = File.ReadLines(list)
                .Select(line => line.Trim())
                .FirstOrDefault(line => line.StartsWith(entry, StringComparison.Ordinal));
            var folder = named?[entry.Length..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
            return folder is { Length: > 0 } && Path.IsPathRooted(folder) && Directory.Exists(folder) ? folder : home;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return home;
        }
    }
}
