/*
 * Checks the fraction type by small cases worked out by hand: reduction on construction, the ways
 * to round, and division by zero.
 */
namespace Solvane.Game.Tests.Core;

/// <summary>How fractions reduce, round and divide.</summary>
public sealed class RationalTests
{
    [Theory]
    [InlineData(0, 5, "0/1")]
    [InlineData(5, 0, "0/1")]
    [InlineData(4, 6, "2/3")]
    [InlineData(-6, 1, "-6/1")]
    [InlineData(2, -4, "1/-2")]
    public void Construction_reduces_but_leaves_the_signs(long numerator, long denominator, string expected) =>
        Assert.Equal(expected, new Rational(numerator, denominator).ToString());

    /// <summary>
    /// Round takes halves to the even neighbour: 3.5 becomes 4 and 2.5 becomes 2. Trunc and Ceiling
    /// agree below zero, where both give -3 for -3.5.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 4, 4, "1/2")]
    [InlineData(5, 2, 3, 2, "1/2")]
    [InlineData(-7, -3, -3, -4, "-1/2")]
    public void Halves_round_each_in_its_way(long halves, int trunc, int ceiling, int round, string frac)
    {
        var value = new Rational(halves, 2);
        Assert.Equal((trunc, ceiling, round, frac), (value.Trunc(), value.Ceiling(), value.Round(), value.Frac().ToString()));
    }

    [Fact]
    public void Only_dividing_by_a_zero_fraction_fails()
    {
        var half = new Rational(1, 2);
        // A default value never went through the constructor and has only zero fields, yet it has
        // to add as zero.
        Assert.Equal(half, default(Rational) + half);
        // A plain zero as divisor gives zero; only a zero fraction throws.
        Assert.Equal(Rational.zero, half / 0);
        Assert.Equal(Rational.zero, 3 / Rational.zero);
        Assert.Throws<DivideByZeroException>(() => half / Rational.zero);
    }
}
