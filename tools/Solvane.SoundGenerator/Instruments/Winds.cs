/*
 * Synthesizes blown notes by adding up sine overtones and a little breath noise, sample by sample.
 * Each instrument only chooses its attack, release, breath and overtone strengths and leaves the
 * rest to Blow. There one pressure curve shapes both the loudness and the brightness of the note.
 */
namespace Solvane.SoundGenerator.Instruments;

/// <summary>Blown instruments: overtones that open with the breath, and a vibrato that only long notes get to.</summary>
internal static class Winds
{
    public static float[] Flute(double frequency, double seconds, Random random) =>
        Blow(frequency, seconds, random, attack: 0.08, release: 0.14, breath: 0.035, [0.6, 0.15, 0.1, 0.025, 0.014]);

    public static float[] Horn(double frequency, double seconds, Random random) =>
        Blow(frequency, seconds, random, attack: 0.07, release: 0.16, breath: 0.015, [0.45, 0.38, 0.26, 0.15, 0.09, 0.05, 0.025, 0.012]);

    /// <summary>A soft reed organ that holds the chords behind everything else.</summary>
    public static float[] Reeds(double frequency, double seconds, Random random) =>
        Blow(frequency, seconds + 0.3, random, attack: 0.8, release: 0.8, breath: 0.01, [0.6, 0.22, 0.14, 0.05, 0.03]);

    private static float[] Blow(
        double frequency, double seconds, Random random, double attack, double release, double breath, double[] overtones)
    {
        // Half the release lies past the written length, so a horn note of 1 s lasts 1.08 s and
        // overlaps the next one slightly.
        var length = seconds + (release / 2);
        var air = new NoiseBand(random, 2.5);
        var waver = Signal.Drift(random, 0.21);
        var vibratoRate = random.Between(4.6, 5.3);
        var phase = 0.0;
        return Signal.Generate(length, time =>
        {
            var pressure = Signal.Swell(time, attack, release, length) * (0.88 + (0.12 * waver(time))) * (1 - (0.25 * time / length));
            var vibrato = Signal.Ease((time - 0.25) / 0.6) * Math.Sin(Math.Tau * vibratoRate * time);
            var scoop = 0.008 * Math.Exp(-time / 0.03);
            // The pitch changes with every sample, so the phase is summed up instead of computed
            // from the time, which would make it jump. The scoop starts the note 0.8 % flat.
            phase += Math.Tau * frequency * (1 + (0.003 * vibrato) - scoop) / Signal.Rate;

            var tone = air.Next(frequency * 2) * breath * (1 + (4 * Math.Exp(-time / attack)));
            var opening = 1 + (0.07 * vibrato);
            for (var n = 0; n < overtones.Length; n++)
            {
                tone += overtones[n] * opening * Math.Sin((n + 1) * phase);
                // The factor builds up from overtone to overtone, so low pressure dulls the high
                // ones most: at 0.5 the fourth keeps 0.75³, about 0.42.
                opening *= 0.5 + (0.5 * pressure);
            }

            return tone * pressure;
        });
    }
}
