namespace Solvane.SoundGenerator.Synthesis;

/// <summary>A room: eight delay lines that feed one another and lose their treble as they go.</summary>
/// <param name="Ring">The seconds its echo takes to lose 60 dB.</param>
/// <param name="Wet">How much of the echo is heard.</param>
internal sealed record Reverb(double Ring, double Wet)
{
    private const double Brightness = 0.55;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Delays = [613, 829, 1087, 1361, 1693, 2053, 2459, 2903];

    public static Reverb Outdoors { get; } = new(0.45, 0.09);

    public static Reverb Chamber { get; } = new(1.2, 0.17);

    public static Reverb Hall { get; } = new(2.4, 0.24);

    public void Apply(Track track)
    {
        track.Resize(track.Length + Signal.Samples(Ring));
        var lines = Array.ConvertAll(Delays, delay => new double[delay]);
        var losses = Array.ConvertAll(Delays, delay => Math.Pow(0.001, delay / (Ring * Signal.Rate)));
        var echoes = new double[Delays.Length];
        for (var i = 0; i < track.Length; i++)
        {
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += ((lines[line][i % Delays[line]] * losses[line]) - echoes[line]) * Brightness;
            }

            var scattered = echoes.Sum() * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                var input = line % 2 == 0 ? track.Left[i] : track.Right[i];
                lines[line][i % Delays[line]] = input + echoes[(line + 3) % lines.Length] - scattered;
            }

            track.Left[i] += (float)(Wet * (echoes[0] - echoes[3] + echoes[4] - echoes[7]));
            track.Right[i] += (float)(Wet * (echoes[1] - echoes[2] + echoes[5] - echoes[6]));
        }
    }
}
