namespace Solvane.Engine.Audio;

/// <summary>A sound that ships with the game, known by its path below the sounds folder.</summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> Known = [];

    private AudioClip(string name) => Name = name;

    public string Name { get; }

    public string FilePath => Path.Combine(Assets.Folder, "sounds", Name + ".ogg");

    public static AudioClip Named(string name) => Known.TryGetValue(name, out var clip) ? clip : Known[name] = new AudioClip(name);
}
