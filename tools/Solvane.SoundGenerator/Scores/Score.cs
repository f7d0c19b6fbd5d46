namespace Solvane.SoundGenerator.Scores;

/// <summary>A piece of music: its sections in order, played at a tempo that broadens over the last bars.</summary>
internal sealed class Score(string name, double beatsPerMinute, int beatsPerBar, params Section[] sections)
{
    private const double Loudness = -23;
    private const int SlowingBars = 3;

    public Recipe ToRecipe() => new("music/" + name, Loudness, Reverb.Hall, (track, random) =>
    {
        var band = new Band(track, random, TimeOf);
        foreach (var section in sections)
        {
            section.Perform(band, beatsPerBar);
            band = band.From(section.Bars * beatsPerBar);
        }
    });

    private double TimeOf(double beat)
    {
        var slowingBeats = SlowingBars * beatsPerBar;
        var late = Math.Max(0, beat - ((sections.Sum(section => section.Bars) * beatsPerBar) - slowingBeats));
        return (beat + (0.2 * late * late / slowingBeats)) * 60 / beatsPerMinute;
    }
}
