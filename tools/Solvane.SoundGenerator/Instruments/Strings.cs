namespace Solvane.SoundGenerator.Instruments;

/// <summary>Plucked strings. Where a string is plucked decides which overtones sound, and the high ones die first.</summary>
internal static class Strings
{
    public static float[] Harp(double frequency, double seconds, Random random) =>
        Pluck(frequency, random.Between(0.27, 0.33), darkness: 1.6, ring: Math.Min(seconds + 2.4, 4.5), attack: 0.004);

    /// <summary>Strung in pairs, which are never quite in tune with each other and so shimmer.</summary>
    public static float[] Lute(double frequency, double seconds, Random random)
    {
        float[] Course(double detune) =>
            Pluck(frequency * detune, random.Between(0.14, 0.19), darkness: 1.45, ring: seconds + 1.7, attack: 0.002);

        return [.. Course(0.9994).Zip(Course(1.0012), (first, second) => first + (0.45f * second))];
    }

    public static float[] Bass(double frequency, double seconds, Random random) =>
        Pluck(frequency, random.Between(0.2, 0.24), darkness: 1.7, ring: seconds + 1.2, attack: 0.009);

    private static float[] Pluck(double frequency, double place, double darkness, double ring, double attack)
    {
        const double stiffness = 0.00004;
        var overtones = Enumerable.Range(1, 24).Select(n => new Mode(
            n * Math.Sqrt(1 + (stiffness * n * n)),
            Math.Sin(Math.PI * n * place) / Math.Pow(n, darkness),
            ring / (1 + (0.2 * (n - 1)) + Math.Pow(n * frequency / 2600, 2))));

        // The wooden body answers every pluck with a knock of its own.
        return Resonator.Excite(frequency, attack, [.. overtones, new(196 / frequency, 0.08, 0.09), new(410 / frequency, 0.05, 0.06)]);
    }
}
