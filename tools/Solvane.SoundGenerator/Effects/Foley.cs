namespace Solvane.SoundGenerator.Effects;

/// <summary>The sounds of materials, from which the effects are put together. Each is laid on a track at a time and a strength.</summary>
internal static class Foley
{
    /// <summary>A knock on wood; the lower the frequency, the bigger the piece.</summary>
    public static void Knock(this Track track, Random random, double at, double frequency, double gain)
    {
        var ring = 0.04 + (35 / frequency);
        double[] ratios = [1, 1.47, 2.09, 2.76, 3.9, 5.4, 7.1];
        var modes = ratios.Select(ratio => new Mode(ratio * random.Between(0.96, 1.04), 0.7 / ratio, ring / Math.Pow(ratio, 0.7)));
        track.Add(at, Resonator.Excite(frequency, 0.0006, [.. modes]), gain, random.Between(-0.15, 0.15));
        track.Burst(random, at, frequency * 3, 0.03, gain * 0.35);
    }

    /// <summary>Iron meeting something hard.</summary>
    public static void Clink(this Track track, Random random, double at, double frequency, double gain)
    {
        Mode[] modes = [new(1, 0.5, 0.24), new(1.52, 0.35, 0.17), new(2.31, 0.3, 0.12), new(3.17, 0.15, 0.07), new(4.4, 0.1, 0.04)];
        track.Add(at, Resonator.Excite(frequency, 0.0004, modes), gain);
        track.Burst(random, at, 3200, 0.025, gain * 0.5);
    }

    /// <summary>Something heavy landing on earth.</summary>
    public static void Thud(this Track track, Random random, double at, double frequency, double gain)
    {
        track.Add(at, Percussion.Drum(frequency, 0.2, random), gain * 0.5);
        track.Burst(random, at, frequency * 3.5, 0.18, gain * 0.5);
    }

    /// <summary>A puff of noise that dies away at once.</summary>
    public static void Burst(this Track track, Random random, double at, double centre, double ring, double gain)
    {
        var noise = new NoiseBand(random, 1);
        track.Add(at, Signal.Generate(ring + 0.01, time => noise.Next(centre) * Signal.Strike(time, 0.001, ring)), gain);
    }

    /// <summary>Air, cloth or water moving past, from one frequency to another.</summary>
    public static void Swish(this Track track, Random random, double at, double seconds, double from, double to, double gain)
    {
        var noise = new NoiseBand(random, 1.4);
        var swish = Signal.Generate(seconds, time =>
            noise.Next(double.Lerp(from, to, time / seconds)) * Signal.Swell(time, seconds * 0.35, seconds * 0.65, seconds));
        track.Add(at, swish, gain);
    }

    /// <summary>Many tiny impacts that thin out: leaves and paper when high, soil and gravel when low.</summary>
    public static void Rustle(this Track track, Random random, double at, double seconds, double centre, int grains, double gain)
    {
        for (var i = 0; i < grains; i++)
        {
            var progress = Math.Pow(random.NextDouble(), 1.5);
            var strength = gain * random.Between(0.2, 1) * (1 - (0.85 * progress));
            track.Burst(random, at + (progress * seconds), centre * random.Between(0.55, 1.5), random.Between(0.012, 0.05), strength);
        }
    }

    /// <summary>Timber under strain: it sticks and slips, at a rate that glides between two values.</summary>
    public static void Creak(this Track track, Random random, double at, double seconds, double from, double to, double gain)
    {
        for (var time = 0.0; time < seconds; time += random.Between(0.92, 1.08) / double.Lerp(from, to, time / seconds))
        {
            var slip = Resonator.Excite(380 + (120 * time / seconds), 0.0005, new(1, 0.6, 0.04), new(2.2, 0.5, 0.03), new(3.7, 0.3, 0.02));
            track.Add(at + time, slip, gain * Math.Sin(Math.PI * time / seconds) * random.Between(0.6, 1));
        }
    }

    /// <summary>Bubbles, each of which rises in pitch as it nears the surface.</summary>
    public static void Bubbles(this Track track, Random random, double at, double seconds, double centre, int count, double gain)
    {
        for (var i = 0; i < count; i++)
        {
            var frequency = centre * Math.Pow(2, random.Between(-1, 1));
            var ring = 0.02 + (60 / frequency);
            var bubble = Signal.Generate(ring, time =>
                Math.Sin(Math.Tau * frequency * time * (1 + (0.6 * time / ring))) * Signal.Strike(time, 0.002, ring));
            var progress = random.NextDouble();
            track.Add(at + (progress * seconds), bubble, gain * random.Between(0.3, 1) * (1 - (0.7 * progress)), random.Between(-0.6, 0.6));
        }
    }

    public static void Splash(this Track track, Random random, double at, double seconds, double gain)
    {
        track.Swish(random, at, seconds, 2200, 700, gain * 0.3);
        track.Rustle(random, at, seconds, 3000, 30, gain * 0.2);
        track.Bubbles(random, at, 0.04, 380, 2, gain);
        track.Bubbles(random, at + 0.06, seconds, 1100, (int)(seconds * 45), gain * 0.35);
    }
}
