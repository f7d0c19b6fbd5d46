using System.Collections.Concurrent;

namespace Solvane.Engine.Audio;

/// <summary>A sound that ships with the game, known by its path below the sounds folder.</summary>
public sealed class AudioClip
{
    private const string Extension = ".ogg";
    private const float LongestCached = 10;

    private static readonly ConcurrentDictionary<string, AudioClip> Known = [];

    private readonly Lazy<float> _length;

    private AudioClip(string name)
    {
        Name = name;
        _length = new Lazy<float>(() => OggFile.ReadLength(FilePath));
        Samples = new Lazy<float[]>(() => OggFile.DecodeWhole(FilePath), LazyThreadSafetyMode.PublicationOnly);
    }

    public string Name { get; }

    public string FilePath => Path.Combine(Folder, Name + Extension);

    /// <summary>The length in seconds; 0 for a file that cannot be read.</summary>
    public float Length => _length.Value;

    /// <summary>Whether the clip is too long to keep in memory, and is decoded as it plays.</summary>
    internal bool IsStreamed => Length > LongestCached;

    /// <summary>The whole of a short clip, decoded by the first thread to ask.</summary>
    internal Lazy<float[]> Samples { get; }

    private static string Folder => Path.Combine(Assets.Folder, "sounds");

    public static AudioClip Named(string name) => Known.GetOrAdd(name, static name => new AudioClip(name));

    /// <summary>Every clip in a folder below the sounds folder, in the order of their names.</summary>
    public static IReadOnlyList<AudioClip> AllIn(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(Folder, folder));
        var files = directory.Exists ? directory.GetFiles("*" + Extension) : [];
        var names = files.Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file.Name)}");
        return [.. names.Order(StringComparer.Ordinal).Select(Named)];
    }
}
