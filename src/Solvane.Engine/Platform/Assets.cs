namespace Solvane.Engine.Platform;

/// <summary>Where the files that ship with the program are.</summary>
public static class Assets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
}
