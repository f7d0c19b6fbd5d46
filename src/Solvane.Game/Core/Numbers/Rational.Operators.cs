/*
 * Does exact arithmetic and comparison on fractions by cross-multiplying in long, and leaves the
 * reducing to the constructor that receives each raw product. The orderings all derive from < and
 * inequality from ==, so a change to either carries through. Whole numbers convert in implicitly,
 * while the way out to float or int needs a cast.
 */
namespace Solvane.Game.Core;

// A whole number takes part as a fraction over 1. Only dividing by or into one has a rule of its own: there, zero gives zero.
public readonly partial struct Rational
{
    public static implicit operator Rational(long value) => new(value, 1);

    public static explicit operator float(Rational value) => (float)value.Numerator / value.Denominator;

    public static explicit operator int(Rational value) => value.Trunc();

    public static Rational operator +(Rational a, Rational b) =>
        new((a.Numerator * b.Denominator) + (a.Denominator * b.Numerator), a.Denominator * b.Denominator);

    public static Rational operator -(Rational a, Rational b) =>
        new((a.Numerator * b.Denominator) - (a.Denominator * b.Numerator), a.Denominator * b.Denominator);

    public static Rational operator *(Rational a, Rational b) => new(a.Numerator * b.Numerator, a.Denominator * b.Denominator);

    /// <summary>
    /// A stored denominator is never zero, so barring overflow this catches a zero divisor, which
    /// the constructor would otherwise turn into 0/1. Dividing 1/2 by 3/4 gives 4/6, reduced to
    /// 2/3.
    /// </summary>
    public static Rational operator /(Rational a, Rational b) => a.Denominator * b.Numerator == 0
        ? throw new DivideByZeroException()
        : new Rational(a.Numerator * b.Denominator, a.Denominator * b.Numerator);

    public static Rational operator /(int a, Rational b) => new(a * b.Denominator, b.Numerator);

    public static Rational operator /(Rational a, int b) => new(a.Numerator, a.Denominator * b);

    public static bool operator ==(Rational a, Rational b) => a.Numerator * b.Denominator == a.Denominator * b.Numerator;

    public static bool operator !=(Rational a, Rational b) => !(a == b);

    public static bool operator <(Rational a, Rational b) => a.Numerator * b.Denominator < a.Denominator * b.Numerator;

    public static bool operator >(Rational a, Rational b) => b < a;

    public static bool operator <=(Rational a, Rational b) => !(b < a);

    public static bool operator >=(Rational a, Rational b) => !(a < b);
}
