namespace Solvane.SoundGenerator.Synthesis;

/// <summary>Brings a track to its level, leaves headroom for the encoder, and makes both ends silent.</summary>
internal static class Mastering
{
    private const double Ceiling = 0.7;
    private const double Inaudible = 0.0008;

    /// <summary>About the time over which the ear sums loudness.</summary>
    private const double Moment = 0.2;

    public static void Finish(Track track, double loudness)
    {
        var peak = track.Left.Concat(track.Right).Max(Math.Abs);
        var gain = Math.Min(Math.Pow(10, loudness / 20) / LoudestMoment(track), Ceiling / peak);
        track.Resize(1 + new[] { track.Left, track.Right }.Max(side => side.FindLastIndex(sample => Math.Abs(sample * gain) > Inaudible)));
        track.Shape(time => gain * Signal.Swell(time, 0.0005, 0.04, track.Seconds));
    }

    private static double LoudestMoment(Track track)
    {
        double Power(int i) => i < 0 ? 0 : ((track.Left[i] * track.Left[i]) + (track.Right[i] * track.Right[i])) / 2;

        var window = Signal.Samples(Moment);
        double energy = 0, most = 0;
        for (var i = 0; i < track.Length; i++)
        {
            energy += Power(i) - Power(i - window);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
