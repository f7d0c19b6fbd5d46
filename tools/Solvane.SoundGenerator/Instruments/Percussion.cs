namespace Solvane.SoundGenerator.Instruments;

/// <summary>Tuned things that are struck: bells, wooden bars and a drum.</summary>
internal static class Percussion
{
    /// <summary>A cast bell, with its hum an octave down, its minor third and a slow beat.</summary>
    public static float[] Bell(double frequency, double seconds, Random random)
    {
        var ring = seconds + 1.8;
        return Resonator.Excite(
            frequency,
            0.001,
            new(0.5, 0.25, ring * 1.2), new(1, 0.6, ring), new(1 + (random.Between(1.5, 2.5) / frequency), 0.25, ring),
            new(1.19, 0.2, ring * 0.5), new(1.5, 0.12, ring * 0.4), new(2, 0.45, ring * 0.55), new(2.66, 0.16, ring * 0.25),
            new(3.01, 0.18, ring * 0.22), new(4.13, 0.12, ring * 0.13), new(5.42, 0.07, ring * 0.08), new(6.8, 0.04, ring * 0.05));
    }

    /// <summary>A small, pure hand bell that sits well in a chord.</summary>
    public static float[] Chime(double frequency, double seconds, Random random)
    {
        var ring = seconds + 1.6;
        return Resonator.Excite(
            frequency,
            0.0015,
            new(1, 0.6, ring), new(1 + (random.Between(1, 2) / frequency), 0.18, ring), new(2, 0.1, ring * 0.5),
            new(3, 0.18, ring * 0.3), new(5.4, 0.06, ring * 0.12), new(8.9, 0.025, ring * 0.05));
    }

    public static float[] Marimba(double frequency, double seconds, Random random) => Resonator.Excite(
        frequency,
        0.002,
        new(1, 1, 1 + (seconds * 0.4)), new(3.98, random.Between(0.22, 0.3), 0.3), new(9.7, 0.07, 0.08), new(0.61, 0.15, 0.04));

    public static float[] Drum(double frequency, double seconds, Random random) => Resonator.Excite(
        frequency * random.Between(0.98, 1.02),
        0.002,
        new(1, 1, seconds), new(1.59, 0.7, seconds * 0.6), new(2.14, 0.5, seconds * 0.45), new(2.65, 0.4, seconds * 0.3),
        new(3.5, 0.3, seconds * 0.2), new(4.83, 0.25, seconds * 0.12), new(7.3, 0.2, seconds * 0.08), new(11.6, 0.1, seconds * 0.05));
}
