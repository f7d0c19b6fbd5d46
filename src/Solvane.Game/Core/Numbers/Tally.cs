namespace Solvane.Game.Core;

/// <summary>
/// An exact running sum of fractions. It counts in parts small enough for every step it has seen, so adding the same kinds of step
/// millions of times needs none of the reducing that makes a <see cref="Rational"/> slow.
/// </summary>
public struct Tally
{
    private long _parts;
    private long _partsPerWhole;

    public Tally(Rational start)
    {
        var reduced = start.Reduce();
        (_parts, _partsPerWhole) = (reduced.Numerator, reduced.Denominator);
    }

    public readonly Rational Value => new(_parts, _partsPerWhole);

    public readonly int Sign => Math.Sign(_parts);

    /// <summary>The whole units it takes to bring a sum below zero back to zero or above.</summary>
    public readonly int Shortfall => (int)((_partsPerWhole - 1 - _parts) / _partsPerWhole);

    public readonly int Trunc() => (int)(_parts / _partsPerWhole);

    /// <summary>-1, 0 or 1 as the sum is below, at or above so many times a fraction with a positive denominator.</summary>
    public readonly int CompareTo(Rational other, int times = 1) =>
        Math.Sign((_parts * other.Denominator) - (other.Numerator * times * _partsPerWhole));

    public void Add(int wholes) => _parts += wholes * _partsPerWhole;

    public void Add(Rational step, int times = 1)
    {
        var (scale, misfit) = Math.DivRem(_partsPerWhole, step.Denominator);
        if (misfit != 0)
        {
            var finer = Math.Abs(step.Denominator) / Rational.GreatestCommonDivisor(_partsPerWhole, step.Denominator);
            (_parts, _partsPerWhole) = (_parts * finer, _partsPerWhole * finer);
            scale = _partsPerWhole / step.Denominator;
        }

        _parts += step.Numerator * scale * times;
    }

    /// <summary>Takes out the whole units and leaves the fraction.</summary>
    public int TakeWholes()
    {
        (var wholes, _parts) = Math.DivRem(_parts, _partsPerWhole);
        return (int)wholes;
    }

    public void Clear() => _parts = 0;
}
