namespace Solvane.SoundGenerator.Synthesis;

/// <summary>Noise around a frequency that may move from sample to sample, about equally loud wherever it is.</summary>
/// <param name="random">The source of the noise.</param>
/// <param name="resonance">Below 1 the band is a wash; at 10 it whistles.</param>
internal sealed class NoiseBand(Random random, double resonance)
{
    private double _band;
    private double _low;
    private double _softened;

    public double Next(double centre)
    {
        // A state-variable filter, which stays stable while it is swept.
        var g = Math.Tan(Math.PI * centre / Signal.Rate);
        var band = (_band + (g * (random.Between(-1, 1) - _low))) / (1 + (g * (g + (1 / resonance))));
        _low += 2 * g * band;
        _band = (2 * band) - _band;

        // Its upper slope alone leaves a hiss that nothing in nature has.
        _softened += (band - _softened) * Math.Min(1, 4 * g);
        return _softened * 0.5 / Math.Sqrt(g * resonance);
    }
}
