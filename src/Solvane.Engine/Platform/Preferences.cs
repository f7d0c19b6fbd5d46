/*
 * Keeps settings as boxed ints and strings in memory and mirrors them to one JSON object on disk.
 * The constructor loads the file if there is one; the setters then change only memory and raise a
 * flag. Flush writes the whole map when that flag is up.
 */
using System.Text.Json;

namespace Solvane.Engine.Platform;

/// <summary>The player's settings by key. Changes reach the disk at the end of the frame; a damaged file gives the defaults.</summary>
public sealed class Preferences
{
    public const string FileName = "Preferences.json";

    private readonly FileStore _files;
    private readonly string _path;
    /// <summary>
    /// Values are only ints or strings, which the cast in Serialize relies on.
    /// </summary>
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _hasChanged;

    internal Preferences(FileStore files, string path)
    {
        _files = files;
        _path = path;
        if (File.Exists(path))
        {
            Load();
        }
    }

    /// <summary>
    /// A missing key and a value stored as a string both give the default.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) as int? ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) as string ?? defaultValue;

    /// <summary>A switch is stored as an int, and is on only when that is 1.</summary>
    public bool GetSwitch(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetSwitch(string key, bool isOn) => Set(key, isOn ? 1 : 0);

    /// <summary>Writes what has changed. A failure is reported once; the next change tries again with everything.</summary>
    internal void Flush()
    {
        if (_hasChanged)
        {
            // Lowered before the write: Guard swallows a failure, and a flag still up would retry
            // and log at every flush.
            _hasChanged = false;
            Log.Guard(() => _files.WriteAtomically(_path, Serialize()));
        }
    }

    private void Set(string key, object value)
    {
        // Accumulates, so setting 2 over 1 and then 2 again leaves the flag up. A new key counts
        // as a change, since no value equals null.
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private void Load()
    {
        try
        {
            using var document = JsonDocument.Parse(_files.Read(_path));
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // GetInt32 throws on a member such as true or 1.5, which sends the whole file to
                // the handler below.
                _values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.ToString() : member.Value.GetInt32();
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or IOException
            or UnauthorizedAccessException)
        {
            // Drops the members read before the failure too, so settings are never half loaded.
            _values.Clear();
            Log.Warning($"The preferences cannot be read and start from their defaults: {exception.Message}");
        }
    }
}
