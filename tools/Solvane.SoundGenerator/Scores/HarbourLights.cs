/*
 * Holds the tunes, chords and accompaniment figures of one piece and arranges them into a Score.
 * Sung lines must fill their whole section, while a figure fills one bar of six beats and is
 * replayed on each chord. The figures must stay declared above Score, since static initializers
 * run in that order and Score would otherwise receive nulls.
 */
using static Solvane.SoundGenerator.Scores.Player;

namespace Solvane.SoundGenerator.Scores;

/// <summary>An evening boat song in A minor and six-eight time. It warms into C major twice, and ends on a major chord.</summary>
internal static class HarbourLights
{
    private const string TuneChords = "Am G F Em Am Dm Em Am";
    private const string Tune = """
        A4:2 C5 E5:3 | D5:2 B4 G4:3 | A4:2 C5 F5:2 E5 | E5:3 B4:2 - | A4:2 C5 E5:2 A5 | A5:2 F5 D5:3 | E5:2 D5 B4:2 G4 | A4:5 -
        """;

    private const string RefrainChords = "C G Am F C Dm F E";
    private const string Refrain = """
        G5:3 E5:2 G5 | B5:2 A5 G5:3 | A5:2 E5 C5:2 E5 | F5:5 - | E5:2 G5 C6:3 | A5:2 F5 D5:2 E5 | F5:2 E5 C5:2 A4 | B4:5 -
        """;

    private const string Countermelody = "E4:6 | D4:6 | C4:3 E4:3 | A4:5 - | G4:6 | F4:6 | A4:3 F4:3 | G#4:5 -";

    /// <summary>
    /// Numbers are chord voices: on Am, with its root at A2, this gives A3 E4 A4 C5 E4, and the 2
    /// beats on C5 make up the six.
    /// </summary>
    private static readonly Line Rocking = Harp.Accompanies("2 4 5 6:2 4");
    private static readonly Line Flowing = Harp.Accompanies("2 3 4 5 4 3");
    private static readonly Line Roots = Bass.Accompanies("0:6");
    private static readonly Line Held = Reeds.Accompanies("3+4:6");

    /// <summary>
    /// The sections make 45 bars, or 270 beats. The slowing covers the last 18, so it begins
    /// exactly with the "F G" section.
    /// </summary>
    public static Score Score { get; } = new(
        "harbour-lights",
        beatsPerMinute: 138,
        beatsPerBar: 6,
        new("Am Em", Rocking, Roots, DistantChimes.Sings("E5:6 | B5:6")),
        new(TuneChords, Chimes.Sings(Tune), Rocking, Roots, Held),
        new(RefrainChords, Lute.Sings(Refrain), Flowing, Roots),
        new(TuneChords, Flute.Sings(Tune), Rocking, Roots, DistantChimes.Accompanies("-:3 6:3")),
        new(RefrainChords, Flute.Sings(Refrain), Horn.Sings(Countermelody), Flowing, Bass.Accompanies("0:3 1:3")),
        new(TuneChords, Lute.Sings(Tune), Rocking, Roots, Held),
        new("F G", Chimes.Sings("A4:2 C5 F5:3 | D5:2 G5 B5:3"), Flowing, Roots),
        new("A", Chimes.Sings("A5:6"), Harp.Accompanies("2+3+4+5+6:6"), Roots, Held));
}
