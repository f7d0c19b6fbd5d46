/*
 * Holds the material of one piece in four-beat bars and arranges it into a Score. The same tune
 * and detour return with other players and figures, so an edit to either is heard in several
 * sections. Each must keep eight bars, 32 beats, to match its chords, or rendering throws. The
 * figures are declared first because Score's initializer reads them.
 */
using static Solvane.SoundGenerator.Scores.Player;

namespace Solvane.SoundGenerator.Scores;

/// <summary>A stroll in G major. Marimba and lute share the tune, and the flute leads a detour between their turns.</summary>
internal static class OrchardPath
{
    private const string TuneChords = "G Em C D G C D G";
    private const string Tune = """
        B4:.5 D5:.5 G5 D5:1.5 B4:.5 | E5 G5:.5 E5:.5 B4:2 | C5:.5 E5:.5 G5 A5:.5 G5:.5 E5 | F#5:1.5 E5:.5 D5:2
        B4:.5 D5:.5 G5 B5:1.5 A5:.5 | G5 E5:.5 G5:.5 C5:2 | A4:.5 B4:.5 D5 F#5:.5 E5:.5 F#5 | G5:3 -
        """;

    private const string Countermelody = "D4:4 | E4:2 G4:2 | G4:2 E4:2 | D4:2 F#4 - | G4:4 | E4:4 | D4:2 C4:2 | B3:3 -";

    private const string DetourChords = "C G Am Em C G Am D";
    private const string Detour = """
        E5:2 G5 A5 | B5:1.5 A5:.5 G5:2 | A5 E5 C5 D5 | E5:3 - | E5 G5 C6:1.5 B5:.5 | B5 G5 D5:2 | C5 E5 A5:1.5 G5:.5 | F#5:3 -
        """;

    /// <summary>
    /// The 5 enters at beat 1.5 and is held across beat 2, which makes the syncopation; the lengths
    /// still total 4. On G the notes are G3 D4 B3 G4 D4 B3 D4.
    /// </summary>
    private static readonly Line Picking = Harp.Accompanies("2:.5 4:.5 3:.5 5:1 4:.5 3:.5 4:.5");
    /// <summary>
    /// Joined voices start 18 ms apart, lowest first as written here, so the chord on the second
    /// beat sounds strummed.
    /// </summary>
    private static readonly Line Strumming = Harp.Accompanies("- 3+4+5:1.5 4:.5 3+5");
    private static readonly Line Walking = Bass.Accompanies("0:2 1:2");
    private static readonly Line Held = Reeds.Accompanies("3+5:4");

    public static Score Score { get; } = new(
        "orchard-path",
        beatsPerMinute: 92,
        beatsPerBar: 4,
        new("G D", Picking, Walking),
        new(TuneChords, Marimba.Sings(Tune), Picking, Walking),
        new(TuneChords, Lute.Sings(Tune), Strumming, Walking, Held),
        new(DetourChords, Flute.Sings(Detour), Picking, Bass.Accompanies("0:4")),
        new(DetourChords, Chimes.Sings(Detour), Strumming, Walking, Held),
        new(TuneChords, Marimba.Sings(Tune), Horn.Sings(Countermelody), Picking, Walking),
        new("C D", Flute.Sings("G5 E5:.5 G5:.5 C5:2 | A4:.5 B4:.5 D5 F#5 A5"), Picking, Walking),
        new("G", Flute.Sings("G5:3 -"), Harp.Accompanies("2+3+4+5+6:4"), Bass.Accompanies("0:4")));
}
