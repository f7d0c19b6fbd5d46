namespace Solvane.SoundGenerator.Scores;

/// <summary>What one player has to play in a section, in the notation of <see cref="Band"/>.</summary>
internal sealed record Line(Player Player, string Notes, bool FollowsChords)
{
    /// <summary>Plays the line, and refuses one whose notes do not fill their bars.</summary>
    public void Perform(Band band, int beats, Chord? chord = null)
    {
        var played = band.Play(Player.Instrument, Notes, Player.Gain, Player.Pan, chord);
        if (played != beats)
        {
            throw new InvalidDataException($"\"{Notes}\" takes {played} beats instead of {beats}.");
        }
    }
}
