using System.Text;

namespace Solvane.Desktop.Services;

/// <summary>What sharing means on a desktop: a copy of the file, and the accompanying words in a text file beside it.</summary>
internal static class SharedCopy
{
    /// <returns>Where the words went, if there were any.</returns>
    public static string? Write(FileStore files, string source, string destination, string subject, string body)
    {
        // Reading everything first and replacing in one step keeps the source whole even if the player picks it as the destination.
        files.WriteAtomically(destination, files.Read(source));
        if (subject.Length == 0 && body.Length == 0)
        {
            return null;
        }

        var note = UnusedNoteName(destination);
        files.Write(note, Encoding.UTF8.GetBytes($"{subject}\n\n{body}\n"));
        return note;
    }

    // The dialog asked before replacing the copy, but nobody asked about the note.
    private static string UnusedNoteName(string copy)
    {
        var name = $"{copy}.txt";
        for (var number = 2; Path.Exists(name); number++)
        {
            name = $"{copy}.{number}.txt";
        }

        return name;
    }
}
