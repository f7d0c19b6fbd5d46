/*
 * Gives PicturesFolder.Find a home and a settings folder made for the case, with or without a
 * user-dirs.dirs list, and compares the folder it picks.
 */
using Solvane.Desktop.Services;

namespace Solvane.Desktop.Tests;

/// <summary>A picture that no dialog can place goes where the player keeps pictures.</summary>
public sealed class PicturesFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees another's folders.
    /// </summary>
    private readonly string _home = Directory.CreateTempSubdirectory("solvane-home-").FullName;

    [Theory]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"", "Bilder")]
    [InlineData("# written by the desktop\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\n  XDG_PICTURES_DIR=\"$HOME/Bilder\"", "Bilder")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Never made\"", "")]
    [InlineData("XDG_PICTURES_DIR=\"Bilder\"", "")]
    [InlineData(null, "")]
    public void The_folder_the_desktop_names_for_pictures_or_else_home(string? list, string expected)
    {
        // Only this folder is made, so the entry for "Never made" names a missing one and must
        // fall back to home.
        Directory.CreateDirectory(Path.Combine(_home, "Bilder"));
        var config = Directory.CreateDirectory(Path.Combine(_home, "settings")).FullName;
        if (list != null)
        {
            File.WriteAllText(Path.Combine(config, "user-dirs.dirs"), list);
        }

        // Trimming both sides lets a result with a trailing slash pass.
        Assert.Equal(Path.Combine(_home, expected).TrimEnd('/'), PicturesFolder.Find(_home, config).TrimEnd('/'));
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);
}
