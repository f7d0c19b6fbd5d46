/*
 * Shares a save to three destinations: the save itself, a symbolic link to it and a new file. Each
 * time the content must survive and the note must land beside an older one.
 */
using Solvane.Desktop.Services;
using Solvane.Engine.Platform;

namespace Solvane.Desktop.Tests;

/// <summary>Sharing a file destroys none.</summary>
public sealed class SharedCopyTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("solvane-share-").FullName;

    [Theory]
    [InlineData("save.dat")]
    [InlineData("link.dat")]
    [InlineData("copy.dat")]
    public void The_source_and_an_earlier_note_survive(string name)
    {
        var (source, destination) = (Path.Combine(_folder, "save.dat"), Path.Combine(_folder, name));
        File.WriteAllText(source, "progress");
        // The link exists in each case but is the destination in only one, where a careless copy
        // would write through it onto the source.
        File.CreateSymbolicLink(Path.Combine(_folder, "link.dat"), source);
        // This takes the note's first name, so the new note must go to ".2.txt".
        File.WriteAllText($"{destination}.txt", "mine");

        SharedCopy.Write(new FileStore(), source, destination, "Subject", "Body");

        Assert.Equal("progress", File.ReadAllText(source));
        Assert.Equal("progress", File.ReadAllText(destination));
        Assert.Equal("mine", File.ReadAllText($"{destination}.txt"));
        Assert.Equal("Subject\n\nBody\n", File.ReadAllText($"{destination}.2.txt"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
