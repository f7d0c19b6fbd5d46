namespace Solvane.SoundGenerator.Synthesis;

/// <summary>Makes mono signals and the curves that shape them. Times are in seconds, frequencies in hertz.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order, and closes it softly so that it never ends on a click.</summary>
    public static float[] Generate(double seconds, Func<double, double> valueAt)
    {
        var signal = new float[Samples(seconds)];
        for (var i = 0; i < signal.Length; i++)
        {
            var time = (double)i / Rate;
            signal[i] = (float)(valueAt(time) * Ease((seconds - time) / 0.01));
        }

        return signal;
    }

    /// <summary>A smooth step from 0 to 1, level outside that range.</summary>
    public static double Ease(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - (2 * x));
    }

    /// <summary>An envelope that rises, holds and has fallen again at <paramref name="length"/>.</summary>
    public static double Swell(double time, double attack, double release, double length) =>
        Ease(time / attack) * Ease((length - time) / release);

    /// <summary>An envelope that rises and then dies away; <paramref name="ring"/> is the time it takes to lose 60 dB.</summary>
    public static double Strike(double time, double attack, double ring) => Ease(time / attack) * Math.Pow(0.001, time / ring);

    /// <summary>A curve that drifts between 0 and 1, finding a new height every <paramref name="period"/>.</summary>
    public static Func<double, double> Drift(Random random, double period)
    {
        var heights = Enumerable.Range(0, 256).Select(_ => random.NextDouble()).ToArray();
        return time =>
        {
            var step = (int)(time / period);
            return double.Lerp(heights[step % heights.Length], heights[(step + 1) % heights.Length], Ease((time / period) - step));
        };
    }

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());
}
