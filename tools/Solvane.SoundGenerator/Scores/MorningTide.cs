/*
 * Holds the material of one piece in three-beat bars and arranges it into a Score. Tune and answer
 * each span sixteen bars, one per chord name, and the lines sung with them must total 48 beats.
 * Only that total is checked when the piece is rendered, so two miscounted bars that cancel out
 * would pass. The figures come before Score because static initializers run in written order.
 */
using static Solvane.SoundGenerator.Scores.Player;

namespace Solvane.SoundGenerator.Scores;

/// <summary>A slow waltz in D major. The lute has the tune, the flute answers in B minor and then takes the tune over.</summary>
internal static class MorningTide
{
    private const string TuneChords = "D A Bm G D G Em A D A Bm G Em A D D";
    private const string Tune = """
        F#5:2 A5 | E5:1.5 D5:.5 C#5 | D5 F#5 B5 | B5:2 G5 | A5:1.5 G5:.5 F#5 | G5 D5 B4 | E5 F#5 G5 | E5:3
        F#5:2 A5 | E5:1.5 F#5:.5 E5 | D5 F#5 B5 | D6:2 B5 | G5:1.5 F#5:.5 E5 | A4 C#5 E5 | D5:4 -:2
        """;

    private const string Countermelody = """
        D4:3 | E4:3 | F#4:3 | G4:3 | F#4:3 | D4:3 | B3:3 | C#4:3 | D4:3 | C#4:3 | B3:2 D4 | G4:3 | E4:3 | E4:2 G4 | F#4:4 -:2
        """;

    private const string AnswerChords = "Bm F#m G D Em Bm G A Bm F#m G D Em G Asus A";
    /// <summary>
    /// The D5 near the end belongs to Asus and falls to C#5 as the chord becomes A; the last E5
    /// leads back into the tune's F#5.
    /// </summary>
    private const string Answer = """
        B4 D5 F#5 | A5:2 F#5 | G5:1.5 A5:.5 B5 | F#5:2.5 -:.5 | G5 F#5 E5 | F#5:2 D5 | B4 D5 G5 | E5:2.5 -:.5
        B4 D5 F#5 | A5:2 C#6 | B5:1.5 A5:.5 G5 | A5:2 F#5 | G5 B5 G5 | D5:2 B4 | D5:3 | C#5:1.5 -:.5 E5
        """;

    /// <summary>
    /// Six half beats fill the bar. On D this plays D4 A4 D5 F#5 D5 A4, with the notes between
    /// beats at 0.82 of the stress.
    /// </summary>
    private static readonly Line Ripple = Harp.Accompanies("2:.5 4:.5 5:.5 6:.5 5:.5 4:.5");
    private static readonly Line Roots = Bass.Accompanies("0:3");
    private static readonly Line Held = Reeds.Accompanies("3+4:3");

    public static Score Score { get; } = new(
        "morning-tide",
        beatsPerMinute: 90,
        beatsPerBar: 3,
        new("D G D A", Ripple, Roots, DistantChimes.Sings("A5:3 | B5:3 | A5:3 | E5:3")),
        new(TuneChords, Lute.Sings(Tune), Ripple, Roots),
        new(AnswerChords, Flute.Sings(Answer), Harp.Accompanies("2 3+4+5 4+5"), Roots, Held),
        new(TuneChords, Flute.Sings(Tune), Horn.Sings(Countermelody), Ripple, Roots),
        new("G D Em A", Lute.Sings("B5:2 G5 | A5:2 F#5 | G5:1.5 F#5:.5 E5 | A4 C#5 E5"), Ripple, Roots, Held),
        new("D", Lute.Sings("D5:3"), DistantChimes.Sings("- A5 D6"), Harp.Accompanies("2+4+5+6:3"), Roots));
}
