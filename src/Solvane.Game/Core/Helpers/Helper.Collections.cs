/*
 * Stateless shortcuts over arrays, dictionaries and enums; the other enum methods go through
 * EnumToArray and so share its order and count.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Core;

public static partial class Helper
{
    public static string[] Concat(string[] x, string[] y) => [.. x, .. y];

    /// <summary>
    /// Hands back the same array, while the overload with two arrays builds a new one.
    /// </summary>
    public static string[] Concat(string[] x) => x;

    public static bool IsInRange<T>(T[] value, int i) => value.HasIndex(i);

    public static bool IsInRange<T>(T[,] value, int x, int y) => x >= 0 && x < value.GetLength(0) && y >= 0 && y < value.GetLength(1);

    /// <summary>
    /// False both outside the grid and for an empty cell, so callers need no bounds check.
    /// </summary>
    public static bool TryGet<T>(T?[,] value, int x, int y, [NotNullWhen(true)] out T? item)
        where T : class => (item = IsInRange(value, x, y) ? value[x, y] : null) != null;

    /// <summary>
    /// The default stands in only for a missing key; a stored null comes back as null.
    /// </summary>
    public static U? GetValueOrDefault<T, U>(Dictionary<T, U> dict, T key, U? defaultValue = default)
        where T : notnull => dict.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// With a reference type, every slot holds the same object.
    /// </summary>
    public static T[] GenerateArray<T>(int size, T defaultValue) => [.. Enumerable.Repeat(defaultValue, size)];

    public static void ForRange(int endIndex, Action<int> callback, int startIndex = 0)
    {
        for (var i = startIndex; i < endIndex; i++)
        {
            callback(i);
        }
    }

    public static void EnumForEach<T>(Action<T> action)
        where T : struct, Enum => EnumToArray<T>().ForEach(action);

    public static T[] EnumToArray<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static int EnumCount<T>()
        where T : struct, Enum => EnumToArray<T>().Length;

    public static int EnumCount<T>(Func<T, bool> predicate)
        where T : struct, Enum => EnumToArray<T>().CountF(predicate);
}
