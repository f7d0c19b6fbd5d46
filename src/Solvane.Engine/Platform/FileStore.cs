namespace Solvane.Engine.Platform;

/// <summary>The way to the player's files. Each step that can fail is virtual, so that a test can make it fail.</summary>
public class FileStore
{
    private const string DraftExtension = ".part";

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Creates or overwrites a file, and returns only when its bytes are on the disk.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Create(path);
        Append(file, bytes);
        FlushToDisk(file);
    }

    /// <summary>Writes a file that at every moment is either as it was or complete.</summary>
    public void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + DraftExtension;
        try
        {
            Write(draft, bytes);
            Replace(draft, path);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Removes what a program that was killed while writing left behind of the files that match the pattern.</summary>
    public void DiscardDrafts(string folder, string pattern) =>
        Array.ForEach(Directory.GetFiles(folder, pattern + DraftExtension), File.Delete);

    /// <summary>The path while nothing is there, or else the first free one with a number after the name: "a.png", "a_2.png", ...</summary>
    public static string FreePath(string path)
    {
        var (stem, extension) = (Path.ChangeExtension(path, null), Path.GetExtension(path));
        var free = path;
        for (var number = 2; Path.Exists(free); number++)
        {
            free = $"{stem}_{number}{extension}";
        }

        return free;
    }

    /// <summary>Moves a file over another in one step.</summary>
    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    protected virtual void Append(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    protected virtual void FlushToDisk(FileStream file) => file.Flush(flushToDisk: true);
}
