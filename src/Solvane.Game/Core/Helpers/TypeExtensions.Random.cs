/*
 * Picks, removes and reorders list items and scales vectors by chance, taking every number from
 * the shared Rng, so each call moves that sequence on for later callers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Core;

// Seeded generation replays these draws, so their number, order and bounds must not change.
public static partial class TypeExtensions
{
    /// <summary>Draws once, even from an empty list.</summary>
    public static T? Random<T>(this IReadOnlyList<T> value) => value.ElementAtOrDefault(Rng.Range(0, value.Count));

    public static bool TryRandomRemove<T>(this IList<T> value, [MaybeNullWhen(false)] out T result)
    {
        // An empty list returns false without a draw, unlike Random above.
        var hasAny = value.Count > 0;
        result = hasAny ? value.TakeAt(Rng.Range(0, value.Count)) : default;
        return hasAny;
    }

    public static T? RandomRemove<T>(this IList<T> value) => value.TryRandomRemove(out var result) ? result : default;

    public static void Shuffle<T>(this IList<T> list)
    {
        // Fills places from the back; an item may stay put, and n items cost n - 1 draws.
        for (var unplaced = list.Count; unplaced > 1; unplaced--)
        {
            list.Swap(Rng.Range(0, unplaced), unplaced - 1);
        }
    }

    public static Vector2 Random(this Vector2 value) => new(value.X * Rng.Value, value.Y * Rng.Value);

    public static Vector3 Random(this Vector3 value) => new(value.X * Rng.Value, value.Y * Rng.Value, value.Z * Rng.Value);
}
