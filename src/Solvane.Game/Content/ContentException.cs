namespace Solvane.Game.Content;

/// <summary>A fault in the content, told so that whoever edits the files can find it.</summary>
public sealed class ContentException(string file, string entry, string reason) : Exception($"{file}, {entry}: {reason}.")
{
    /// <summary>The path below the content folder.</summary>
    public string File { get; } = file;

    public string Entry { get; } = entry;

    public string Reason { get; } = reason;
}
