/*
 * Checks UserFolder.Find against a temporary home whose settings folder may hold a user-dirs.dirs
 * list. Each case writes its list, or none at all, and compares the folder found with the expected
 * one. xUnit builds a new instance for each case, so each works in a home of its own, which
 * Dispose deletes.
 */
using Solvane.Desktop.Services;

namespace Solvane.Desktop.Tests;

/// <summary>A file that no dialog can place goes where the player keeps files of its kind.</summary>
public sealed class UserFolderTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("solvane-home-").FullName;

    [Theory]
    [InlineData(UserFolder.Pictures, "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "Bilder")]
    [InlineData(
        UserFolder.Pictures, "# written by the desktop\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\n  XDG_PICTURES_DIR=\"$HOME/Bilder\"", "Bilder")]
    [InlineData(UserFolder.Pictures, "XDG_PICTURES_DIR=\"$HOME/Never made\"", "")]
    [InlineData(UserFolder.Pictures, "XDG_PICTURES_DIR=\"Bilder\"", "")]
    [InlineData(UserFolder.Pictures, null, "")]
    [InlineData(UserFolder.Documents, "XDG_PICTURES_DIR=\"$HOME/Bilder\"\nXDG_DOCUMENTS_DIR=\"$HOME/Dokumente\"", "Dokumente")]
    [InlineData(UserFolder.Documents, "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "")]
    public void The_folder_the_desktop_names_for_the_kind_or_else_home(string kind, string? list, string expected)
    {
        // Only these two folders exist, so a list that names "Never made" points at nothing.
        Directory.CreateDirectory(Path.Combine(_home, "Bilder"));
        Directory.CreateDirectory(Path.Combine(_home, "Dokumente"));
        var config = Directory.CreateDirectory(Path.Combine(_home, "settings")).FullName;
        if (list != null)
        {
            File.WriteAllText(Path.Combine(config, "user-dirs.dirs"), list);
        }

        // Both sides lose a trailing slash, so a folder matches however its path ends.
        Assert.Equal(Path.Combine(_home, expected).TrimEnd('/'), UserFolder.Find(kind, _home, config).TrimEnd('/'));
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);
}
