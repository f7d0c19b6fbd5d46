using System.Buffers;
using System.Text;

namespace Solvane.Game.Core;

/// <summary>The shapes in which values, lists and dictionaries are saved, and the readers that bring them back.</summary>
public static partial class JsonExtensions
{
    // A saved moment is its count of 100 ns steps, with the kind of time in the top two bits.
    private const long LocalTimeFlag = long.MinValue;
    private const long UtcTimeFlag = 1L << 62;
    private const long TimeMask = UtcTimeFlag - 1;

    private static readonly JsonElement EmptyObject = JsonElement.Parse("{}");

    // Kept between saves, which would otherwise leave megabytes of garbage after every player action.
    private static readonly ArrayBufferWriter<byte> Buffer = new();

    public delegate U Transformer<in T, out U>(T value);

    /// <summary>The object as a document. The bytes are good until the next call.</summary>
    public static ReadOnlySpan<byte> ToUtf8Json(this IJsonSerializableObject value, bool indented = false)
    {
        Buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(Buffer, new JsonWriterOptions { Indented = indented, SkipValidation = true }))
        {
            writer.WriteObject(value);
        }

        return Buffer.WrittenSpan;
    }

    /// <summary>Writes the file all at once or not at all, and flushes it to the disk.</summary>
    public static void WriteToTextFile(this IJsonSerializableObject value, string filename, bool indented = false) =>
        App.Current.Host.Files.WriteAtomically(filename, value.ToUtf8Json(indented));

    public static JsonElement LoadFromTextFile(string filename) => Parse(App.Current.Host.Files.Read(filename));

    /// <summary>Reads one object from text that is UTF-8 unless a byte-order mark says otherwise. No text is an empty object.</summary>
    public static JsonElement Parse(ReadOnlySpan<byte> text)
    {
        if (text is [0xEF or 0xFE or 0xFF, ..])
        {
            using var reader = new StreamReader(new MemoryStream(text.ToArray()), detectEncodingFromByteOrderMarks: true);
            text = Encoding.UTF8.GetBytes(reader.ReadToEnd());
        }

        return text.IsEmpty ? EmptyObject : JsonElement.Parse(text).AsObject();
    }
}
