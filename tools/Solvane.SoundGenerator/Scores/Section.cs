namespace Solvane.SoundGenerator.Scores;

/// <summary>A stretch of a piece: one chord for each bar, and the lines played over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    private readonly Chord[] _chords = [.. chords.Split(' ').Select(name => new Chord(name))];

    public int Bars => _chords.Length;

    public void Perform(Band band, int beatsPerBar)
    {
        foreach (var line in lines.Where(line => !line.FollowsChords))
        {
            line.Perform(band, Bars * beatsPerBar);
        }

        foreach (var line in lines.Where(line => line.FollowsChords))
        {
            foreach (var (bar, chord) in _chords.Index())
            {
                line.Perform(band.From(bar * beatsPerBar), beatsPerBar, chord);
            }
        }
    }
}
