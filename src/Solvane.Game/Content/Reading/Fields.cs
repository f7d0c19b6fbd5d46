/*
 * Wraps one YAML mapping and hands out its fields by name, as text, lists or nested sections, on
 * which the typed getters build. Values that are present are fetched through Take, which marks the
 * name as read, and Section remembers the nested Fields it creates. Once a reader has taken all it
 * wants, RequireAllRead walks this tree and fails on the first name that nobody asked for.
 */
namespace Solvane.Game.Content;

/// <summary>The named fields of an entry or of a section in it. It notes which were read, because any other is a mistake.</summary>
internal sealed partial class Fields
{
    private readonly OrderedDictionary<string, YamlValue> _values = [];
    private readonly HashSet<string> _read = [];
    private readonly List<Fields> _sections = [];
    private readonly string _path;

    /// <summary>
    /// A mapping can carry repeated keys, which are reported here. Later methods can rely on unique
    /// names.
    /// </summary>
    public Fields(YamlValue mapping, Origin origin, string path = "")
    {
        (Origin, _path) = (origin, path);
        foreach (var (name, value) in mapping.Members ?? throw origin.Fault("expected named fields"))
        {
            if (!_values.TryAdd(name, value))
            {
                throw Fault(name, "is given twice");
            }
        }
    }

    public Origin Origin { get; }

    /// <summary>In the order in which they are written.</summary>
    public IReadOnlyList<string> Names => _values.Keys;

    public bool Has(string name) => _values.ContainsKey(name);

    /// <summary>
    /// The path leads to nested fields: within Goods of Basic it is "Basic.Goods.", so the
    /// complaint starts with the full name.
    /// </summary>
    public ContentException Fault(string name, string complaint) => Origin.Fault($"{_path}{name} {complaint}");

    /// <summary>A section that is left out reads as an empty one.</summary>
    public Fields Section(string name)
    {
        var value = Has(name) ? Take(name) : YamlValue.EmptyMapping;
        // Every call makes a new Fields with its own record of reads. Take a section once and
        // share it, or the fields read through one copy count as unknown in the other.
        var section = value.Members != null ? new Fields(value, Origin, $"{_path}{name}.") : throw Fault(name, "must hold named fields");
        _sections.Add(section);
        return section;
    }

    /// <summary>
    /// The fallback covers a missing field only. One that holds a list or a section is a fault even
    /// then.
    /// </summary>
    public string Text(string name, string? fallback = null) =>
        fallback != null && !Has(name) ? fallback : Take(name).Text ?? throw Fault(name, "must be a single value");

    public IReadOnlyList<string> Texts(string name) => Take(name).Items is { Count: > 0 } items
        ? [.. items.Select(item => item.Text ?? throw Fault(name, "must list single values"))]
        : throw Fault(name, "must be a list that is not empty");

    public void RequireAllRead()
    {
        if (Names.FirstOrDefault(name => !_read.Contains(name)) is { } unknown)
        {
            throw Fault(unknown, "is not a known field");
        }

        _sections.ForEach(section => section.RequireAllRead());
    }

    private YamlValue Take(string name)
    {
        _read.Add(name);
        return _values.GetValueOrDefault(name) ?? throw Fault(name, "is missing");
    }
}
