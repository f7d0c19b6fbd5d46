namespace Solvane.SoundGenerator.Scores;

/// <summary>A member of the ensemble: an instrument, how loudly it is played and where it sits.</summary>
internal sealed record Player(Instrument Instrument, double Gain, double Pan)
{
    public static Player Lute { get; } = new(Strings.Lute, 0.95, 0.2);

    public static Player Flute { get; } = new(Winds.Flute, 0.42, 0.15);

    public static Player Marimba { get; } = new(Percussion.Marimba, 0.6, 0.25);

    public static Player Chimes { get; } = new(Percussion.Chime, 0.55, 0.3);

    public static Player DistantChimes { get; } = new(Percussion.Chime, 0.17, 0.55);

    public static Player Horn { get; } = new(Winds.Horn, 0.17, -0.45);

    public static Player Harp { get; } = new(Strings.Harp, 0.3, -0.35);

    public static Player Bass { get; } = new(Strings.Bass, 0.42, 0);

    public static Player Reeds { get; } = new(Winds.Reeds, 0.06, 0.4);

    /// <summary>Gives the player a line that runs through a whole section.</summary>
    public Line Sings(string notes) => new(this, notes, FollowsChords: false);

    /// <summary>Gives the player one bar's figure, to repeat on each chord of a section.</summary>
    public Line Accompanies(string voices) => new(this, voices, FollowsChords: true);
}
