namespace Solvane.Game.Tests.Endurance;

/// <summary>A disk that remembers every save that was put in place.</summary>
public sealed class RecordingFileStore : FileStore
{
    public List<byte[]> Saves { get; } = [];

    public override void Replace(string source, string destination)
    {
        base.Replace(source, destination);
        if (Path.GetExtension(destination) is GameManager.SaveFileExtension or GameManager.SaveFileBackupExtension)
        {
            Saves.Add(Read(destination));
        }
    }
}
