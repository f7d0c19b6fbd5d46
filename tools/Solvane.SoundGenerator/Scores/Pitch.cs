namespace Solvane.SoundGenerator.Scores;

/// <summary>A note of the equal-tempered scale, counted in semitones from C0.</summary>
internal readonly record struct Pitch(int Semitones)
{
    private const int ConcertA = 57;

    public double Frequency => 440 * Math.Pow(2, (Semitones - ConcertA) / 12.0);

    /// <summary>Reads a name such as "D4", "F#5" or "Bb2".</summary>
    public static Pitch Parse(string name) => new(Step(name) + (12 * (name[^1] - '0')));

    /// <summary>The semitones above C of the note that a pitch's or a chord's name begins with.</summary>
    public static int Step(string name) =>
        "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
