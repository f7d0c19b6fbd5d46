namespace Solvane.SoundGenerator;

/// <summary>How one file is made: what is played, in how much room, and how loud it ends up.</summary>
/// <param name="Name">The path of the file, without its extension.</param>
/// <param name="Loudness">The level of the loudest moment, in decibels below full scale.</param>
/// <param name="Room">The space the sound is heard in.</param>
/// <param name="Perform">Plays the sound onto an empty track.</param>
internal sealed record Recipe(string Name, double Loudness, Reverb Room, Action<Track, Random> Perform)
{
    public Track Render()
    {
        // Seeded by the name, so that changing one sound leaves all the others as they are.
        var random = new Random(Name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)));
        var track = new Track();
        Perform(track, random);
        Room.Apply(track);
        Mastering.Finish(track, Loudness);
        return track;
    }
}
