/*
 * Reads JSON arrays into collections, either making new ones or filling those that the caller
 * already holds. Dictionaries are stored as arrays of objects with a "key" and a "value", since
 * their keys are numbers. Single elements go through As, entries through Objects and Required, so
 * one malformed element throws and ends the whole read. Whatever was filled before that point
 * stays filled.
 */
namespace Solvane.Game.Core;

// Arrays, lists and dictionaries are always required members.
public static partial class JsonExtensions
{
    /// <summary>The elements of an array member, each taken as an object.</summary>
    public static IEnumerable<JsonElement> Objects(this JsonElement json, string identifier) =>
        json.Required(identifier).EnumerateArray().Select(AsObject);

    public static T[] DeserializeArray<T>(this JsonElement json, string identifier) =>
        [.. json.Required(identifier).EnumerateArray().Select(As<T>)];

    /// <summary>
    /// Copies only the shared length: three saved values in an array of five leave the last two as
    /// they were, and seven lose their last two.
    /// </summary>
    public static void PopulateArray<T>(this JsonElement json, string identifier, T[] array)
    {
        // Parses everything before copying, so a bad element throws while the target is still
        // untouched.
        var values = json.DeserializeArray<T>(identifier);
        Array.Copy(values, array, Math.Min(values.Length, array.Length));
    }

    /// <summary>
    /// Adds to what the target already holds; a caller that wants only the saved values must clear
    /// it first.
    /// </summary>
    public static void Populate<T>(this JsonElement token, ICollection<T> target) =>
        token.EnumerateArray().Select(As<T>).ForEach(target.Add);

    public static void DeserializeObjectList<T>(this JsonElement json, string identifier, out List<T> list)
        where T : IJsonSerializableObject, new()
    {
        list = [];
        foreach (var element in json.Objects(identifier))
        {
            // Each item is created empty and then reads its own element, so the list keeps the
            // saved order.
            var item = new T();
            item.LoadFromJson(element);
            list.Add(item);
        }
    }

    /// <summary>Lets the existing items read the elements at their positions, as far as both go.</summary>
    public static void PopulateObjectList(this JsonElement json, string identifier, IEnumerable<IJsonSerializableObject> list)
    {
        foreach (var (element, item) in json.Objects(identifier).Zip(list))
        {
            item.LoadFromJson(element);
        }
    }

    /// <summary>
    /// The new dictionary is assigned and passed on in one expression, so the caller's variable and
    /// the one being filled are the same.
    /// </summary>
    public static void DeserializeDictionary<TKey, TValue>(
        this JsonElement json,
        string identifier,
        out Dictionary<TKey, TValue> dictionary,
        Transformer<(int Key, int Value), (TKey Key, TValue Value)> transformer)
        where TKey : notnull => json.FillDictionary(identifier, dictionary = [], transformer);

    public static void DeserializeCountDictionary<T>(
        this JsonElement json,
        string identifier,
        out CountDictionary<T> targetDict,
        Transformer<(int Key, int Value), (T Key, int Value)> transformer)
        where T : notnull => json.FillDictionary(identifier, targetDict = [], transformer);

    /// <summary>Lets the existing values read the entries of their keys.</summary>
    public static void PopulateObjectDictionary<TKey, TValue>(
        this JsonElement json,
        string identifier,
        IReadOnlyDictionary<TKey, TValue> dictionary,
        bool ignoreMissingKeys)
        where TKey : struct, Enum
        where TValue : IJsonSerializableObject
    {
        foreach (var entry in json.Objects(identifier))
        {
            // ToEnum does not check that the number is a defined member, so an unknown key gets as
            // far as the lookup below.
            var key = ToEnum<TKey>(entry.Required<int>("key"));
            // With ignoreMissingKeys an entry without a counterpart is skipped; otherwise the
            // lookup below is made regardless, and a Dictionary throws there.
            if (!ignoreMissingKeys || dictionary.ContainsKey(key))
            {
                entry.LoadObject("value", dictionary[key]);
            }
        }
    }

    private static void FillDictionary<TKey, TValue>(
        this JsonElement json,
        string identifier,
        Dictionary<TKey, TValue> dictionary,
        Transformer<(int Key, int Value), (TKey Key, TValue Value)> transformer)
        where TKey : notnull
    {
        foreach (var entry in json.Objects(identifier))
        {
            var (key, value) = transformer((entry.Required<int>("key"), entry.Required<int>("value")));
            // Assigning by index lets a later entry with the same key overwrite the earlier one,
            // where Add would throw.
            dictionary[key] = value;
        }
    }
}
