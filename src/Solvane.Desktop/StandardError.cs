namespace Solvane.Desktop;

/// <summary>The desktop's log: a line for each entry.</summary>
internal static class StandardError
{
    public static void Write(LogEntry entry)
    {
        var level = entry.Level == LogLevel.Log ? "" : $"{entry.Level}: ";
        Write($"{level}{entry.Message} {entry.StackTrace}");
    }

    public static void Write(string line)
    {
        try
        {
            Console.Error.WriteLine(line.TrimEnd().ReplaceLineEndings(" "));
        }
        catch (IOException)
        {
            // A closed terminal or a full disk must not keep the game from running and saving.
        }
    }
}
