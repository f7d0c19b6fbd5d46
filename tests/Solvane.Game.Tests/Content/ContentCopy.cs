/*
 * Gives each test its own copy of the content in a temporary directory, where a file can be edited
 * or deleted before the loader reads the folder. Refusal fails unless that load throws a
 * ContentException, and Dispose removes the directory.
 */
using System.Text.RegularExpressions;
using Solvane.Game.Content;

namespace Solvane.Game.Tests.Content;

/// <summary>A throwaway copy of the content folder for a test to damage.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("solvane-content").FullName;

    public ContentCopy()
    {
        foreach (var source in Directory.EnumerateFiles(Assets.Folder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(_folder, Path.GetRelativePath(Assets.Folder, source)));
            copy.Directory?.Create();
            File.Copy(source, copy.FullName);
        }
    }

    /// <summary>Replaces the first match of the pattern after the anchor.</summary>
    public void Edit(string file, string anchor, string pattern, string replacement)
    {
        var path = Path.Combine(_folder, file);
        var text = File.ReadAllText(path);
        // The search starts where the anchor stands. A missing anchor gives -1, which Replace
        // rejects with an exception.
        var edited = new Regex(pattern).Replace(text, replacement, 1, text.IndexOf(anchor, StringComparison.Ordinal));
        // Without this check, a pattern that matches nothing would leave the content undamaged.
        Assert.NotEqual(text, edited);
        File.WriteAllText(path, edited);
    }

    public void Delete(string file) => File.Delete(Path.Combine(_folder, file));

    public ContentException Refusal() => Assert.Throws<ContentException>(() => ContentLoader.Load(_folder));

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
