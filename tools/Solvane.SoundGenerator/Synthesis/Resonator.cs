using System.Numerics;

namespace Solvane.SoundGenerator.Synthesis;

/// <summary>The sound of anything struck or plucked: a sum of decaying modes.</summary>
internal static class Resonator
{
    private const double HighestFrequency = 14000;

    /// <summary>Sets the modes ringing. A longer <paramref name="attack"/> is a softer mallet.</summary>
    public static float[] Excite(double frequency, double attack, params Mode[] modes)
    {
        var signal = new float[Signal.Samples(modes.Max(mode => mode.Ring) * 1.3)];
        foreach (var mode in modes.Where(mode => mode.Ratio * frequency < HighestFrequency))
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Pow(0.001, 1 / (mode.Ring * Signal.Rate)), Math.Tau * mode.Ratio * frequency / Signal.Rate);
            var phasor = new Complex(mode.Level, 0);
            var audible = Signal.Samples(mode.Ring * 1.3);
            for (var i = 0; i < audible; i++)
            {
                signal[i] += (float)(phasor.Imaginary * Signal.Ease(i / (attack * Signal.Rate)));
                phasor *= turn;
            }
        }

        return signal;
    }
}
