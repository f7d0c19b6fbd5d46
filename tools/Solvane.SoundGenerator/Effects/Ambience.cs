/*
 * Builds two backgrounds of 64 seconds from filtered noise. Weather wraps each performer in a
 * recipe: the performer fills the track, and a swell then shapes the whole. Sea and Wind both
 * start with DistantSurf and add their own layers for each side. One Random runs through it all,
 * so adding or moving a draw changes what follows.
 */
namespace Solvane.SoundGenerator.Effects;

/// <summary>The sea and the wind. Both begin and end in a lull, so either can follow the other.</summary>
internal static class Ambience
{
    private const double Length = 64;
    /// <summary>
    /// Stereo positions either side of the middle.
    /// </summary>
    private static readonly double[] Sides = [-0.8, 0.8];

    public static Recipe[] All { get; } = [Weather("sea", -28, Sea), Weather("wind", -30, Wind)];

    private static Recipe Weather(string name, double loudness, Action<Track, Random> perform) =>
        new("ambience/" + name, loudness, Reverb.Outdoors, (track, random) =>
        {
            perform(track, random);
            // Has to come after the performance, as it shapes what is already on the track.
            track.Shape(time => Signal.Swell(time, 1.2, 1.2, Length));
        });

    private static void Sea(Track track, Random random)
    {
        DistantSurf(track, random, 0.3);
        // Waves last 8 s and start at most 7.5 s apart, so the next begins before the last has
        // ended, even with a shift of 0.4 s. None starts after 58 s.
        for (var at = 0.3; at < Length - 6; at += random.Between(5, 7.5))
        {
            var size = random.Between(0.65, 1);
            var crest = random.Between(1.6, 2.4);
            foreach (var side in Sides)
            {
                // Each side gets its own noise and delay, so the two are never copies of each
                // other.
                track.Add(at + random.Between(0, 0.4), Wave(random, crest), size, side);
            }

            // Many high bubbles follow the crest as foam; a few low ones fill the time before it.
            track.Bubbles(random, at + crest, 3.5, 1300, 70, size * 0.11);
            track.Bubbles(random, at, crest, 420, 7, size * 0.16);
        }
    }

    /// <summary>A wave gathers, brightens as it breaks, and draws back as foam.</summary>
    private static float[] Wave(Random random, double crest)
    {
        const double length = 8;
        var body = new NoiseBand(random, 0.6);
        var foam = new NoiseBand(random, 0.7);
        var churn = Signal.Drift(random, 0.11);
        return Signal.Generate(length, time =>
        {
            var surge = Signal.Swell(time, crest, length - crest, length);
            // Foam sets in half a second before the crest and rises for 1.2 s, so with a crest at
            // 2 s it peaks at 2.7 s.
            var wash = Signal.Swell(time - crest + 0.5, 1.2, 4.5, length - crest);
            // The body brightens from 220 to 840 as the surge goes from 0 to 1, while the foam
            // darkens steadily.
            return ((body.Next(220 + (620 * surge * surge)) * surge * surge * 0.7) + (foam.Next(3600 - (220 * time)) * wash * 0.16))
                * (0.8 + (0.2 * churn(time)));
        });
    }

    private static void Wind(Track track, Random random)
    {
        DistantSurf(track, random, 0.22);
        // Shared by both sides, so that they hear the same gusts.
        var gusts = Signal.Drift(random, 3.4);
        foreach (var side in Sides)
        {
            var air = new NoiseBand(random, 1.3);
            var whistle = new NoiseBand(random, 14);
            var leaves = new NoiseBand(random, 0.9);
            var flutter = Signal.Drift(random, 0.09);
            var wind = Signal.Generate(Length, time =>
            {
                // The sides read the gusts 0.64 s apart, so a gust passes from one to the other.
                // Adding 1 keeps the time above zero.
                var gust = 0.3 + (0.7 * gusts(time + 1 + (side * 0.4)));
                // Air follows the gust, whistle its square and leaves its cube: at 0.5 these are
                // 0.5, 0.25 and 0.125, so leaves stir mainly in strong gusts.
                return (air.Next(240 + (420 * gust)) * gust * 0.6)
                    + (whistle.Next(480 + (430 * gust) + (40 * side)) * gust * gust * 0.14)
                    + (leaves.Next(3800) * Math.Pow(gust, 3) * (0.05 + (0.09 * flutter(time))));
            });
            track.Add(0, wind, 1, side);
        }
    }

    private static void DistantSurf(Track track, Random random, double gain)
    {
        foreach (var side in Sides)
        {
            var noise = new NoiseBand(random, 0.6);
            var swell = Signal.Drift(random, 2.7);
            // One swell drives both pitch and loudness, so louder surf is also brighter.
            track.Add(0, Signal.Generate(Length, time => noise.Next(200 + (120 * swell(time))) * (0.6 + (0.4 * swell(time)))), gain, side);
        }
    }
}
