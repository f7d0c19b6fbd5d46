/*
 * Builds the recipes for interface sounds; the lambda in each runs only when its recipe is
 * rendered. Plain noises go straight onto the track at times in seconds, while tunes pass through
 * Tune, which wraps the same track and random source in a Band that counts in beats. Because one
 * random stream serves a whole recipe, adding or reordering calls changes the later draws in it.
 * The length of a tune's lines is not checked here, so rests have to be counted by hand.
 */
using Solvane.SoundGenerator.Scores;

namespace Solvane.SoundGenerator.Effects;

/// <summary>What the interface answers with: wood and paper for small things, short tunes for news.</summary>
internal static class InterfaceSounds
{
    public static Recipe[] All { get; } =
    [
        new("ui/click", -24, Reverb.Outdoors, (track, random) =>
        {
            track.Knock(random, 0, 760, 1);
            track.Knock(random, 0.028, 1050, 0.3);
        }),
        new("ui/dialog-open", -25, Reverb.Outdoors, (track, random) =>
        {
            track.Swish(random, 0, 0.17, 600, 1700, 0.2);
            track.Knock(random, 0.11, 390, 0.7);
            track.Knock(random, 0.16, 520, 0.25);
        }),
        new("ui/sheet-open", -25, Reverb.Outdoors, (track, random) =>
        {
            track.Swish(random, 0, 0.3, 1100, 3200, 0.4);
            track.Rustle(random, 0.03, 0.3, 3400, 45, 0.45);
            track.Knock(random, 0.29, 520, 0.4);
        }),
        Tune("quest-started", -20, 0.11, (track, band) =>
        {
            band.Play(Strings.Harp, "D4 A4 D5 E5:3", 0.7, -0.2);
            band.Play(Percussion.Chime, "-:3 A5:3", 0.5, 0.2);
        }),
        Tune("quest-finished", -18, 0.1, (track, band) =>
        {
            // The lute's run takes 1 + 1 + 1 + 2 = 5 beats, so the harp's D4:5 and the chime's
            // rest bring all three to the last chord at 5 × 0.1 = 0.5 s.
            band.Play(Strings.Lute, "A4 D5 F#5 A5:2 F#5+A5:5", 0.7, -0.2);
            band.Play(Strings.Harp, "D4:5 D3+A3+F#4:5", 0.5, 0);
            band.Play(Percussion.Chime, "-:5 D6:5", 0.5, 0.3);
        }),
        Tune("discovery-start", -19, 0.085, (track, band) =>
        {
            band.Play(Strings.Harp, "G3 D4 G4 A4 B4 C#5 D5 F#5:4", 0.6, -0.2);
            band.Play(Winds.Flute, "-:7 F#5:2 A5:8", 0.5, 0.2);
            track.Swish(band.Random, 0, 1.6, 400, 1100, 0.1);
        }),
        Tune("ship-sail", -19, 0.26, (track, band) =>
        {
            band.Play(Percussion.Bell, "A5 A5", 0.5, 0.2);
            track.Creak(band.Random, 0.35, 0.6, 28, 55, 0.22);
            track.Swish(band.Random, 0.3, 1.6, 450, 1000, 0.22);
            track.Splash(band.Random, 0.7, 0.9, 0.4);
        }),
        Tune("ship-ordered", -20, 0.17, (track, band) =>
        {
            band.Play(Percussion.Bell, "-:3 D5", 0.4, 0.2);
            // These times are in seconds and match beats 0, 1 and 2 of 0.17 s; the bell follows on
            // beat 3 at 0.51 s. A new beat length would move the bell but not the knocks.
            track.Knock(band.Random, 0, 300, 1.2);
            track.Knock(band.Random, 0.17, 330, 1);
            track.Knock(band.Random, 0.34, 310, 1.3);
        }),
        Tune("monument-upgrade", -18, 0.2, (track, band) =>
        {
            track.Thud(band.Random, 0, 80, 1.5);
            track.Rustle(band.Random, 0, 0.4, 1100, 40, 0.4);
            band.Play(Percussion.Bell, "- D4 A4 D5:5", 0.5, 0.2);
            band.Play(Strings.Harp, "-:3 D3+A3+D4:5", 0.4, -0.3);
        }),
        Tune("monument-finished", -16, 0.24, (track, band) =>
        {
            band.Play(Percussion.Bell, "D5 C#5 B4 A4 G4 F#4 E4 A4 D5:10", 0.5, 0.3);
            // Horn and harp fill the bell's first eight beats with 4 + 2 + 2, so all three land on
            // the closing D at 8 × 0.24 = 1.92 s.
            band.Play(Winds.Horn, "D4+A4:4 D4+G4:2 C#4+E4:2 D4+F#4+A4:7", 0.3, -0.3);
            band.Play(Strings.Harp, "D3:4 G2:2 A2:2 D3+A3+D4+F#4+A4+D5:8", 0.4, 0);
            band.Play(Percussion.Chime, "-:9 F#5 A5 D6:6", 0.35, 0.4);
        }),
        Tune("battle-start", -18, 0.14, (track, band) =>
        {
            band.Play(Percussion.Drum, "D2:2 A2 A2 D2:2 A2:2 D2:6", 0.7, 0);
            band.Play(Winds.Horn, "-:4 A3:2 D4:2 D4+A4:6", 0.55, -0.2);
        }),
        Tune("battle-victory", -17, 0.14, (track, band) =>
        {
            band.Play(Winds.Horn, "A3 D4 F#4 F#4+A4:2 E4+G4 F#4+A4:2 F#4+D5:7", 0.55, -0.2);
            band.Play(Percussion.Drum, "-:3 A2:5 D2:6", 0.5, 0);
            band.Play(Strings.Lute, "-:8 D3+A3+D4+F#4:6", 0.4, 0.3);
            band.Play(Percussion.Chime, "-:8 D6:6", 0.35, 0.4);
        }),
        Tune("battle-defeat", -20, 0.36, (track, band) =>
        {
            band.Play(Winds.Horn, "A4 F4 E4 D4:3", 0.5, -0.2);
            band.Play(Strings.Harp, "Bb2+F3:2 A2+E3 D3+F3+A3:3", 0.45, 0.2);
            band.Play(Percussion.Drum, "-:3 D2:3", 0.45, 0);
        }),
    ];

    /// <summary>
    /// Beats have a fixed length, so a tune does not slow at its end as a score does. The Band is
    /// made inside the lambda because track and random source exist only once rendering starts.
    /// </summary>
    private static Recipe Tune(string name, double loudness, double beatSeconds, Action<Track, Band> perform) =>
        new("ui/" + name, loudness, Reverb.Chamber, (track, random) => perform(track, new Band(track, random, beat => beat * beatSeconds)));
}
