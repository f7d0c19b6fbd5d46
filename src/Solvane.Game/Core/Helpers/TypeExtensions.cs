using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Core;

/// <summary>Queries and edits on lists, with chance, enums, geometry and scene objects beside it.</summary>
public static partial class TypeExtensions
{
    public static int CountF<T>(this IReadOnlyList<T> source, Func<T, bool> action) => source.SumF(item => action(item) ? 1 : 0);

    public static int SumF<T>(this IReadOnlyList<T> source, Func<T, int> action)
    {
        var sum = 0;
        for (var i = 0; i < source.Count; i++)
        {
            sum += action(source[i]);
        }

        return sum;
    }

    // Any, All and Last walk by index like ForEach, reading the count again at each step, so that the test may shorten the list.
    public static bool AnyF<T>(this IReadOnlyList<T> source, Func<T, bool> action) => source.AnyGives(action, true);

    public static bool AllF<T>(this IReadOnlyList<T> source, Func<T, bool> action) => !source.AnyGives(action, false);

    /// <summary>Walks from the front, so that a test which shortens the list never reads past its new end.</summary>
    public static T? LastF<T>(this IReadOnlyList<T> source, Func<T, bool> action)
    {
        T? last = default;
        for (var i = 0; i < source.Count; i++)
        {
            var item = source[i];
            if (action(item))
            {
                last = item;
            }
        }

        return last;
    }

    /// <summary>The first item with the smallest key among those that pass the filter.</summary>
    public static T? SmallestF<T, TKey>(this IEnumerable<T> items, Func<T, TKey> key, Func<T, bool> filter)
        where T : class => items.Where(filter).MinBy(key);

    public static bool AnyNotDefault<T>(this IReadOnlyList<T> source)
        where T : INumberBase<T> => source.AnyF(static number => !T.IsZero(number));

    public static bool TryGetIndex<T>(this IReadOnlyList<T> source, int index, [MaybeNullWhen(false)] out T item)
    {
        item = source.ElementAtOrDefault(index);
        return source.HasIndex(index);
    }

    public static bool HasIndex<T>(this IReadOnlyList<T> source, int index) => index >= 0 && index < source.Count;

    /// <summary>Does nothing when either index lies outside the list.</summary>
    public static void Swap<T>(this IList<T> value, int index1, int index2)
    {
        if ((uint)index1 < value.Count && (uint)index2 < value.Count)
        {
            (value[index1], value[index2]) = (value[index2], value[index1]);
        }
    }

    public static void Fill<T>(this IList<T> list, T value) => Helper.ForRange(list.Count, i => list[i] = value);

    public static T? Pop<T>(this IList<T> value) => value.Count > 0 ? value.TakeAt(0) : default;

    public static T? PopLast<T>(this IList<T> value) => value.Count > 0 ? value.TakeAt(value.Count - 1) : default;

    public static Dictionary<TKey, List<T>> Groups<T, TKey>(this IEnumerable<T> items, Func<T, TKey> keyMapper)
        where TKey : notnull => Enumerable.ToDictionary(items.GroupBy(keyMapper), group => group.Key, group => group.ToList());

    public static Dictionary<TKey, List<T>> FilteredGroups<T, TKey>(
        this IEnumerable<T> items,
        Func<T, TKey> keyMapper,
        Func<T, bool> predicate)
        where TKey : notnull => items.Where(predicate).Groups(keyMapper);

    /// <summary>A later item with an equal key overwrites the earlier value.</summary>
    public static Dictionary<TKey, TValue> ToDictionary<T, TKey, TValue>(
        this IReadOnlyList<T> items,
        Func<T, TKey> keyMapper,
        Func<T, TValue> valueMapper)
        where TKey : notnull
    {
        Dictionary<TKey, TValue> dictionary = [];
        items.ForEach(item => dictionary[keyMapper(item)] = valueMapper(item));
        return dictionary;
    }

    public static TValue? TryGetValue<TKey, TValue>(this Dictionary<TKey, TValue> value, TKey key, TValue? defaultValue)
        where TKey : notnull => Helper.GetValueOrDefault(value, key, defaultValue);

    /// <summary>A list is walked by index and its count read again at each step, so an action may shorten it on the way.</summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        if (source is IReadOnlyList<T> list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                action(list[i]);
            }

            return;
        }

        foreach (var item in source)
        {
            action(item);
        }
    }

    public static void ForEach<T>(this IReadOnlyList<T> source, Action<T, int> action)
    {
        for (var i = 0; i < source.Count; i++)
        {
            action(source[i], i);
        }
    }

    private static bool AnyGives<T>(this IReadOnlyList<T> source, Func<T, bool> action, bool result)
    {
        for (var i = 0; i < source.Count; i++)
        {
            if (action(source[i]) == result)
            {
                return true;
            }
        }

        return false;
    }

    private static T TakeAt<T>(this IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
