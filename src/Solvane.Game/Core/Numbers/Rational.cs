/*
 * Holds a fraction as one immutable value whose two-part constructor does the reducing for every
 * sum, product and quotient. Equality, Min and Max rest on the cross-multiplying operators and
 * hashing on Reduce, so these must keep agreeing. Trunc, Ceiling and Frac work on the integers,
 * but Round goes through float and is only as exact as that.
 */
namespace Solvane.Game.Core;

/// <summary>
/// An exact fraction, reduced on construction. Signs stay where the arithmetic put them, and products wrap on overflow.
/// </summary>
public readonly partial struct Rational : IEquatable<Rational>
{
    public static readonly Rational zero = 0;
    public static readonly Rational one = 1;

    // Stored less one, so that a fraction nobody constructed is 0/1 and not 0/0.
    private readonly long _denominatorLessOne;

    public Rational(long numerator, long denominator)
    {
        // Leaves the default value, 0/1, so a zero denominator is never stored and yields zero
        // without an exception.
        if (numerator == 0 || denominator == 0)
        {
            return;
        }

        // Signs do not enter the divisor: 6/-4 is divided by 2 into 3/-2.
        var divisor = numerator == 1 || denominator == 1 ? 1 : GreatestCommonDivisor(numerator, denominator);
        if (divisor != 1)
        {
            numerator /= divisor;
            denominator /= divisor;
        }

        Numerator = numerator;
        _denominatorLessOne = denominator - 1;
    }

    public Rational(Rational rational) => this = rational;

    public long Numerator { get; }

    public long Denominator => _denominatorLessOne + 1;

    public static long GreatestCommonDivisor(long a, long b)
    {
        // Unsigned, since the magnitude of long.MinValue, 2^63, does not fit a long. For 12 and 18
        // the pairs run (12, 18), (18, 12), (12, 6), (6, 0), giving 6.
        var (larger, smaller) = (Magnitude(a), Magnitude(b));
        while (smaller != 0)
        {
            (larger, smaller) = (smaller, larger % smaller);
        }

        return (long)larger;

        static ulong Magnitude(long value) => (ulong)(value < 0 ? -value : value);
    }

    public int Trunc() => (int)(Numerator / Denominator);

    /// <summary>
    /// The remainder takes the numerator's sign, so 7/2 goes from 3 up to 4 while -7/2 stays at -3.
    /// </summary>
    public int Ceiling() => Trunc() + (Numerator % Denominator > 0 ? 1 : 0);

    public int Round() => Helper.Round((float)this);

    public Rational Frac() => new(Numerator % Denominator, Denominator);

    /// <summary>The same value in lowest terms with a positive denominator.</summary>
    public Rational Reduce() => Denominator < 0 ? new Rational(-Numerator, -Denominator) : new Rational(Numerator, Denominator);

    public Rational Abs() => new(Math.Abs(Numerator), Math.Abs(Denominator));

    public Rational Min(Rational other) => other < this ? other : this;

    public Rational Max(Rational other) => other < this ? this : other;

    public bool Equals(Rational other) => this == other;

    public override bool Equals(object? obj) => obj is Rational other && this == other;

    public override int GetHashCode()
    {
        // 1/-2 equals -1/2, so both must be hashed in the one form that Reduce gives.
        var reduced = Reduce();
        return HashCode.Combine(reduced.Numerator, reduced.Denominator);
    }

    public override string ToString() => $"{Numerator}/{Denominator}";
}
