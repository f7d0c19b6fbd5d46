namespace Solvane.Game.Core;

/// <summary>Exact sums and averages over lists.</summary>
public static class TypeExtensionsForRational
{
    public static Rational SumF<T>(this IReadOnlyList<T> list, Func<T, Rational> converter)
    {
        var sum = Rational.zero;
        for (var i = 0; i < list.Count; i++)
        {
            sum += converter(list[i]);
        }

        return sum;
    }

    /// <summary>Zero for an empty list.</summary>
    public static Rational AverageF<T>(this IReadOnlyList<T> list, Func<T, Rational> converter) => list.SumF(converter) / list.Count;
}
