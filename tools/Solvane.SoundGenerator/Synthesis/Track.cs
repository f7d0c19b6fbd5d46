namespace Solvane.SoundGenerator.Synthesis;

/// <summary>A stereo recording that grows as mono signals are laid onto it.</summary>
internal sealed class Track
{
    public List<float> Left { get; } = [];

    public List<float> Right { get; } = [];

    public int Length => Left.Count;

    public double Seconds => (double)Length / Signal.Rate;

    /// <summary>Mixes a signal in from the time <paramref name="at"/>, panned between -1 (left) and 1 (right).</summary>
    public void Add(double at, float[] signal, double gain = 1, double pan = 0)
    {
        var start = Signal.Samples(at);
        Resize(Math.Max(Length, start + signal.Length));
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < signal.Length; i++)
        {
            Left[start + i] += (float)(signal[i] * gain * left);
            Right[start + i] += (float)(signal[i] * gain * right);
        }
    }

    /// <summary>Cuts the track, or pads it with silence.</summary>
    public void Resize(int length)
    {
        foreach (var channel in new[] { Left, Right })
        {
            channel.AddRange(new float[Math.Max(0, length - channel.Count)]);
            channel.RemoveRange(length, channel.Count - length);
        }
    }

    /// <summary>Multiplies the track by a function of time.</summary>
    public void Shape(Func<double, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = (float)gainAt((double)i / Signal.Rate);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }
}
