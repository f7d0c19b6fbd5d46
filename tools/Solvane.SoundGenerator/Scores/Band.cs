namespace Solvane.SoundGenerator.Scores;

/// <summary>
/// Plays written lines onto a track, a little unevenly, as people would. A line is notes between spaces: "D5" lasts one beat, "D5:1.5"
/// one and a half, "D4+A4" sounds together, "-" is a rest, and "|" is a bar line for the reader.
/// </summary>
/// <param name="Track">Where the notes go.</param>
/// <param name="Random">The source of the unevenness.</param>
/// <param name="TimeOf">The time in seconds at which a beat falls.</param>
internal sealed record Band(Track Track, Random Random, Func<double, double> TimeOf)
{
    private const double StrumDelay = 0.018;

    /// <summary>The same band, counting its beats from a later one.</summary>
    public Band From(double start) => this with { TimeOf = beat => TimeOf(start + beat) };

    /// <summary>Plays a line and returns its beats. With a <paramref name="chord"/>, notes are the numbers of its voices.</summary>
    public double Play(Instrument instrument, string line, double gain, double pan, Chord? chord = null)
    {
        var beat = 0.0;
        foreach (var written in line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = written.Split(':');
            var beats = parts is [_, var length] ? double.Parse(length) : 1;
            var seconds = TimeOf(beat + beats) - TimeOf(beat);
            var at = TimeOf(beat) + Random.Between(0, 0.012);
            var stress = beat % 1 == 0 ? 1 : 0.82;
            foreach (var name in parts[0].Split('+').Where(name => name != "-"))
            {
                var pitch = chord?[int.Parse(name)] ?? Pitch.Parse(name);
                Track.Add(at, instrument(pitch.Frequency, seconds, Random), gain * stress * Random.Between(0.85, 1), pan);
                at += StrumDelay;
            }

            beat += beats;
        }

        return beat;
    }
}
