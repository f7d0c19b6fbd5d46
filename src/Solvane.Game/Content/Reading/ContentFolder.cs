using YamlDotNet.Core;

namespace Solvane.Game.Content;

/// <summary>The files of a content folder during one load. It remembers where each definition was written.</summary>
internal sealed class ContentFolder(string root)
{
    private readonly Dictionary<object, Origin> _origins = new(ReferenceEqualityComparer.Instance);

    public Origin OriginOf(object definition) => _origins[definition];

    public string PathOf(string file) => Path.Combine(root, file);

    /// <summary>The files in a folder and below it, as paths from the root in the order of their names.</summary>
    public IReadOnlyList<string> List(string folder, string pattern)
    {
        new Origin(folder, "the folder").Require(Directory.Exists(PathOf(folder)), "it is missing");
        var paths = Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories);
        return [.. paths.Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "the file", "it is missing or cannot be read");
        }
    }

    /// <summary>Reads a file that is one set of fields.</summary>
    public T ReadSingle<T>(string file, Func<Fields, T> read) => ReadWhole(new Fields(Parse(file), new Origin(file, "the file")), read);

    /// <summary>Reads a file that lists entries, each known by the value of its key field.</summary>
    public IReadOnlyList<T> ReadEntries<T>(string file, string key, Func<Fields, T> read)
        where T : class
    {
        List<T> definitions = [];
        var entries = Parse(file).Items ?? throw new ContentException(file, "the file", "expected a list");
        foreach (var (index, entry) in entries.Index())
        {
            var origin = new Origin(file, entry.Members?.Find(member => member.Key == key).Value?.Text ?? $"entry {index + 1}");
            definitions.Add(ReadWhole(new Fields(entry, origin), read));
            _origins[definitions[^1]] = origin;
        }

        return definitions;
    }

    /// <summary>Reads a file that has exactly one entry for each of the types.</summary>
    public IReadOnlyList<T> ReadOnePerType<T, TType>(string file, string key, IEnumerable<TType> types, Func<TType, Fields, T> read)
        where T : class
        where TType : struct, Enum
    {
        var missing = types.ToList();
        var definitions = ReadEntries(file, key, fields =>
        {
            var type = fields.Choice<TType>(key);
            fields.Origin.Require(missing.Contains(type), "it is defined twice or belongs in another file");
            missing.Remove(type);
            return read(type, fields);
        });
        return missing is [var first, ..] ? throw new ContentException(file, first.ToString(), "it has no entry") : definitions;
    }

    public Sprite Picture(string name, Origin user) =>
        File.Exists(PathOf($"art/{name}.svg")) ? Sprite.Named(name) : throw user.Fault($"the picture {name} is missing");

    /// <summary>The sound that the optional field "Sound" names.</summary>
    public AudioClip? Sound(Fields fields) => fields.Text("Sound", "") switch
    {
        "" => null,
        var name when File.Exists(PathOf($"sounds/{name}.ogg")) => AudioClip.Named(name),
        var name => throw fields.Origin.Fault($"the sound {name} is missing"),
    };

    private static T ReadWhole<T>(Fields fields, Func<Fields, T> read)
    {
        var result = read(fields);
        fields.RequireAllRead();
        return result;
    }

    private YamlValue Parse(string file)
    {
        try
        {
            return YamlValue.Parse(ReadText(file));
        }
        catch (YamlException error)
        {
            throw new ContentException(file, $"line {error.Start.Line}", error.Message.TrimEnd('.'));
        }
    }
}
