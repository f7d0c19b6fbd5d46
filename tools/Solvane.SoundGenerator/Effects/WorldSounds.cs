/*
 * Builds the recipes for the sounds of building, harvesting and work. Each lambda layers short
 * noises at times in seconds from the start of the sound, and Repeat runs a group of them again at
 * an even interval. Rendering passes in an empty track and a random source seeded by the recipe's
 * name, so a sound comes out the same on each run, yet repeated blows within it differ.
 */
namespace Solvane.SoundGenerator.Effects;

/// <summary>The sounds of building and of work. Work goes on all the time, so it is the quieter of the two.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// Both levels are in decibels and apply to the loudest 0.2 s of the finished sound. Mastering
    /// stays below them where the peak would otherwise pass 0.7 of full scale.
    /// </summary>
    private const double Deed = -20;
    private const double Work = -25;

    public static Recipe[] All { get; } =
    [
        Sound("seed", -24, (track, random) =>
        {
            track.Thud(random, 0, 170, 0.7);
            track.Rustle(random, 0.02, 0.26, 3000, 26, 0.6);
        }),
        Sound("build", Deed, (track, random) =>
        {
            track.Thud(random, 0, 95, 1);
            // The three blows fall at 0.14, 0.29 and 0.44 s and rise in pitch, 330, 360, 390,
            // because the offset also feeds the frequency. The clinks below use the same offsets,
            // so change both together.
            Repeat(3, 0.15, at => track.Knock(random, 0.14 + at, 330 + (200 * at), 1));
            Repeat(3, 0.15, at => track.Clink(random, 0.14 + at, 2100, 0.12));
        }),
        Sound("demolish", Deed, (track, random) =>
        {
            track.Creak(random, 0, 0.18, 70, 35, 0.4);
            track.Thud(random, 0.15, 72, 1.3);
            track.Rustle(random, 0.15, 0.8, 950, 110, 0.5);
            // Offsets run from 0 to 0.56 s, so the gain falls from 0.8 to 0.24; a thirteenth
            // knock, at 0.84 s, would make it negative. The jitter of at most 0.05 s is shorter
            // than the 0.07 s step, which keeps the knocks in order.
            Repeat(9, 0.07, at => track.Knock(random, 0.12 + at + random.Between(0, 0.05), random.Between(190, 560), 0.8 - at));
        }),
        Sound("demolish-tap", -23, (track, random) =>
        {
            track.Knock(random, 0, 240, 1);
            track.Rustle(random, 0.01, 0.18, 1300, 16, 0.3);
        }),
        Sound("harvest-tree", -23, (track, random) =>
        {
            track.Knock(random, 0, 420, 0.7);
            track.Creak(random, 0.06, 0.45, 75, 24, 0.35);
            track.Swish(random, 0.3, 0.5, 2800, 1300, 0.14);
            track.Thud(random, 0.6, 85, 1.1);
            track.Rustle(random, 0.58, 0.45, 3000, 70, 0.25);
        }),
        Sound("harvest-crop", Work, (track, random) =>
        {
            track.Swish(random, 0, 0.18, 1400, 3000, 0.4);
            track.Knock(random, 0.1, 880, 0.45);
            track.Rustle(random, 0.08, 0.35, 2600, 60, 0.5);
        }),
        Sound("harvest-sheep", Work, (track, random) =>
        {
            Repeat(2, 0.16, at => track.Swish(random, at, 0.07, 2800, 5000, 0.3));
            // Each clink comes 0.06 s after its swish, at 0.06 and 0.22 s, and both are over to
            // the sheep's answer at 0.3 s.
            Repeat(2, 0.16, at => track.Clink(random, 0.06 + at, 2900, 0.35));
            track.Add(0.3, Animals.Sheep(random), 0.4);
        }),
        Sound("work-axe", Work, (track, random) => Repeat(2, 0.42, at =>
        {
            // Drawn inside the repeated action, so the second blow gets a pitch of its own.
            track.Knock(random, at, random.Between(350, 410), 1);
            track.Thud(random, at, 140, 0.5);
            track.Rustle(random, at, 0.09, 2400, 9, 0.4);
        })),
        Sound("work-plant", Work, (track, random) =>
        {
            track.Rustle(random, 0, 0.25, 1400, 45, 0.4);
            Repeat(2, 0.17, at => track.Thud(random, 0.3 + at, 150, 0.7));
        }),
        Sound("work-fish", Work, (track, random) => track.Splash(random, 0, 0.55, 1)),
        Sound("work-dig", Work, (track, random) =>
        {
            track.Clink(random, 0, 1250, 0.15);
            track.Swish(random, 0, 0.2, 2100, 900, 0.35);
            track.Rustle(random, 0, 0.2, 1700, 40, 0.5);
            track.Thud(random, 0.45, 120, 0.7);
            track.Rustle(random, 0.45, 0.3, 800, 35, 0.4);
        }),
        Sound("work-pick", Work, (track, random) => Repeat(2, 0.4, at =>
        {
            track.Clink(random, at, random.Between(1650, 1850), 0.8);
            track.Thud(random, at, 180, 0.5);
            track.Rustle(random, at + 0.03, 0.25, 1800, 14, 0.25);
        })),
        Sound("work-scythe", Work, (track, random) => Repeat(2, 0.48, at =>
        {
            track.Swish(random, at, 0.3, 1200, 3800, 0.5);
            track.Rustle(random, at + 0.1, 0.2, 3400, 35, 0.45);
        })),
        Sound("work-hooves", Work, (track, random) => Repeat(3, 0.3, at =>
        {
            track.Knock(random, at, random.Between(600, 660), 0.7);
            // The second knock of each pair is lower and stronger and shares its moment with the
            // thud, giving beats at 0 and 0.11, 0.3 and 0.41, 0.6 and 0.71 s.
            track.Knock(random, at + 0.11, random.Between(450, 490), 0.9);
            track.Thud(random, at + 0.11, 130, 0.4);
        })),
        Sound("work-bees", Work - 2, (track, random) =>
            Repeat(4, 0.15, at => track.Add(at, Animals.Bee(random, 1), 1, random.Between(-0.6, 0.6)))),
    ];

    private static Recipe Sound(string name, double loudness, Action<Track, Random> perform) =>
        new("world/" + name, loudness, Reverb.Outdoors, perform);

    /// <summary>
    /// Calls the action with 0, then one interval, up to (times - 1) intervals; with zero times it
    /// does nothing. Callers add their own starting offset.
    /// </summary>
    private static void Repeat(int times, double interval, Action<double> playAt)
    {
        for (var i = 0; i < times; i++)
        {
            playAt(i * interval);
        }
    }
}
