/*
 * Computes animal calls as samples for a caller to lay on a track. Sheep and Bee describe pitch
 * and level over time, and Voice turns them into a tone whose overtones are weighted by the given
 * formants.
 */
namespace Solvane.SoundGenerator.Effects;

/// <summary>Animal voices: a buzzing tone, coloured by the resonances of a throat or a wing.</summary>
internal static class Animals
{
    public static float[] Sheep(Random random)
    {
        const double length = 0.6;
        var roughness = Signal.Drift(random, 0.012);
        // Shakes the pitch by 11 either way and the level between 0.4 and 1, eleven times a
        // second.
        double Tremor(double time) => Math.Sin(Math.Tau * 11 * time);
        return Voice(
            length,
            time => 290 - (50 * time) + (11 * Tremor(time)) + (12 * roughness(time)),
            time => Signal.Swell(time, 0.05, 0.25, length) * (0.7 + (0.3 * Tremor(time))),
            [750, 1750, 2700]);
    }

    public static float[] Bee(Random random, double length)
    {
        var wingbeat = random.Between(195, 250);
        var flight = Signal.Drift(random, 0.16);
        return Voice(
            length,
            time => wingbeat * (0.94 + (0.12 * flight(time))),
            time => Signal.Swell(time, length * 0.4, length * 0.5, length) * (0.6 + (0.4 * flight(time))),
            [260, 900, 2300]);
    }

    private static float[] Voice(double length, Func<double, double> pitchAt, Func<double, double> levelAt, double[] formants)
    {
        var phase = 0.0;
        return Signal.Generate(length, time =>
        {
            var pitch = pitchAt(time);
            // Summed sample by sample, because the pitch changes; this needs the samples to be
            // generated in order.
            phase += Math.Tau * pitch / Signal.Rate;
            // A formant counts fully for an overtone that meets it and by half for one 220 away.
            double Overtone(int n) =>
                Math.Sin(n * phase) / n * formants.Sum(formant => 1 / (1 + Math.Pow(((n * pitch) - formant) / 220, 2)));
            return levelAt(time) * Enumerable.Range(1, 18).Sum(Overtone);
        });
    }
}
