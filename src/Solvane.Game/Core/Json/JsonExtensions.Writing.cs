/*
 * Writes values, objects and collections to a Utf8JsonWriter in the shapes that the readers of
 * this class take back. Methods with a property name or identifier write a member, so the caller
 * must have an object open; the others write a bare value, for an array element or after a
 * property name. Nested objects go through WriteObject, which calls WriteAsJson, which may come
 * back here for its own members. Member names and number kinds are a contract with the readers, so
 * both sides have to change together.
 */
namespace Solvane.Game.Core;

public static partial class JsonExtensions
{
    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, int value) =>
        writer.WriteNumber(propertyName, value);

    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, long value) =>
        writer.WriteNumber(propertyName, value);

    /// <summary>
    /// The writer throws on NaN and infinity, which JSON numbers cannot express, so the value must
    /// be finite.
    /// </summary>
    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, float value) =>
        writer.WriteNumber(propertyName, value);

    /// <summary>
    /// A null text is written as a JSON null, not left out. On reading, AsValue turns it into the
    /// default, while Required throws.
    /// </summary>
    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, string? value) =>
        writer.WriteString(propertyName, value);

    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, bool value) =>
        writer.WriteBoolean(propertyName, value);

    /// <summary>Writes a moment given in UTC, marked as one that the player reads in local time.</summary>
    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, DateTime value) =>
        writer.WriteNumber(propertyName, value.Ticks | LocalTimeFlag);

    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, Rational value)
    {
        // The name has to come first: inside an object the writer accepts a value only after a
        // property name.
        writer.WritePropertyName(propertyName);
        writer.WriteRational(value);
    }

    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, Vector2 value)
    {
        writer.WritePropertyName(propertyName);
        writer.WriteVector2(value);
    }

    public static void WritePropertyNameAndValue(this Utf8JsonWriter writer, string propertyName, Vector2Int value)
    {
        writer.WritePropertyName(propertyName);
        writer.WriteVector2Int(value);
    }

    /// <summary>
    /// Opens and closes the nested object itself, so the value's WriteAsJson writes members only.
    /// </summary>
    public static void WritePropertyNameAndObject(this Utf8JsonWriter writer, string propertyName, IJsonSerializableObject value)
    {
        writer.WritePropertyName(propertyName);
        writer.WriteObject(value);
    }

    /// <summary>
    /// Two whole numbers keep the fraction exact: one third becomes a Numerator of 1 and a
    /// Denominator of 3, where a decimal would be rounded. The capitals matter, because AsRational
    /// looks the names up with exact case and falls back to 0 and 1.
    /// </summary>
    public static void WriteRational(this Utf8JsonWriter writer, Rational value)
    {
        writer.WriteStartObject();
        writer.WriteNumber("Numerator"u8, value.Numerator);
        writer.WriteNumber("Denominator"u8, value.Denominator);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Both components must be finite, or the writer throws with the object still open.
    /// </summary>
    public static void WriteVector2(this Utf8JsonWriter writer, Vector2 value)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x"u8, value.X);
        writer.WriteNumber("y"u8, value.Y);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Writes whole numbers without a fraction, as the required int members in AsVector2Int demand.
    /// </summary>
    public static void WriteVector2Int(this Utf8JsonWriter writer, Vector2Int value)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x"u8, value.X);
        writer.WriteNumber("y"u8, value.Y);
        writer.WriteEndObject();
    }

    /// <summary>Writes an array with whatever <paramref name="writeItem"/> makes of each item.</summary>
    /// <remarks>A save walks every list of the game, so lists are taken by index, which allocates no enumerator.</remarks>
    public static void WriteElements<T>(
        this Utf8JsonWriter writer,
        string identifier,
        IEnumerable<T> items,
        Action<Utf8JsonWriter, T> writeItem)
    {
        writer.WriteStartArray(identifier);
        if (items is IReadOnlyList<T> list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                writeItem(writer, list[i]);
            }
        }
        else
        {
            foreach (var item in items)
            {
                writeItem(writer, item);
            }
        }

        // An empty collection still leaves an empty array behind. The readers treat arrays as
        // required, so omitting the member would make the load fail.
        writer.WriteEndArray();
    }

    public static void WriteArray(this Utf8JsonWriter writer, string identifier, IEnumerable<int> list) =>
        writer.WriteElements(identifier, list, static (writer, number) => writer.WriteNumberValue(number));

    /// <summary>
    /// Like the single float, each number must be finite, or the writer throws in the middle of the
    /// array.
    /// </summary>
    public static void WriteArray(this Utf8JsonWriter writer, string identifier, IEnumerable<float> list) =>
        writer.WriteElements(identifier, list, static (writer, number) => writer.WriteNumberValue(number));

    /// <summary>
    /// Stores each item as the number the transformer gives it, such as an enum member as its int.
    /// This lambda captures the transformer, so it cannot be static like the two above.
    /// </summary>
    public static void WriteArray<T>(this Utf8JsonWriter writer, string identifier, IEnumerable<T> list, Transformer<T, int> transformer) =>
        writer.WriteElements(identifier, list, (writer, item) => writer.WriteNumberValue(transformer(item)));

    /// <summary>
    /// Order matters here: PopulateObjectList matches elements to existing items by position alone.
    /// </summary>
    public static void WriteObjectList(this Utf8JsonWriter writer, string identifier, IEnumerable<IJsonSerializableObject> items) =>
        writer.WriteElements(identifier, items, WriteObject);

    /// <summary>
    /// Writes one object per entry, so a key of 7 with a value of 2 becomes "key": 7, "value": 2.
    /// The transformer has to be undone by the one given to the reader. Two entries that map to the
    /// same number are both written, but only the later one survives loading.
    /// </summary>
    public static void WriteDictionary<TKey, TValue>(
        this Utf8JsonWriter writer,
        string identifier,
        IEnumerable<KeyValuePair<TKey, TValue>> dictionary,
        Transformer<(TKey Key, TValue Value), (int Key, int Value)> transformer)
    {
        writer.WriteStartArray(identifier);
        foreach (var entry in dictionary)
        {
            var (key, value) = transformer((entry.Key, entry.Value));
            writer.WriteStartObject();
            writer.WriteNumber("key"u8, key);
            writer.WriteNumber("value"u8, value);
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }

    /// <summary>
    /// Only the key is transformed; the value writes itself. PopulateObjectDictionary casts the
    /// number straight back to its enum, so the transformer should give the enum's own number.
    /// </summary>
    public static void WriteObjectDictionary<TKey, TValue>(
        this Utf8JsonWriter writer,
        string identifier,
        IEnumerable<KeyValuePair<TKey, TValue>> dictionary,
        Transformer<TKey, int> transformer)
        where TValue : IJsonSerializableObject
    {
        writer.WriteStartArray(identifier);
        foreach (var entry in dictionary)
        {
            writer.WriteKeyAndObject(transformer(entry.Key), entry.Value);
        }

        writer.WriteEndArray();
    }

    /// <summary>Writes objects in the shape of a dictionary, each under the key that <paramref name="key"/> gives it.</summary>
    public static void WriteObjectDictionary<T>(
        this Utf8JsonWriter writer, string identifier, IReadOnlyList<T> items, Transformer<T, int> key)
        where T : IJsonSerializableObject
    {
        writer.WriteStartArray(identifier);
        for (var i = 0; i < items.Count; i++)
        {
            writer.WriteKeyAndObject(key(items[i]), items[i]);
        }

        writer.WriteEndArray();
    }

    /// <summary>
    /// Gives both overloads above the same entry shape, the one PopulateObjectDictionary reads.
    /// </summary>
    private static void WriteKeyAndObject(this Utf8JsonWriter writer, int key, IJsonSerializableObject value)
    {
        writer.WriteStartObject();
        writer.WriteNumber("key"u8, key);
        writer.WritePropertyNameAndObject("value", value);
        writer.WriteEndObject();
    }

    /// <summary>
    /// Supplies the braces that WriteAsJson leaves to its caller. If WriteAsJson throws, the object
    /// stays open and the output is incomplete.
    /// </summary>
    public static void WriteObject(this Utf8JsonWriter writer, IJsonSerializableObject value)
    {
        writer.WriteStartObject();
        value.WriteAsJson(writer);
        writer.WriteEndObject();
    }
}
