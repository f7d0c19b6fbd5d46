namespace Solvane.SoundGenerator.Scores;

/// <summary>A triad such as "D", "F#m" or "Asus", spread out as a harpist's hands would take it.</summary>
internal sealed class Chord(string name)
{
    private const int LowestRoot = 29;

    private readonly int _root = LowestRoot + ((Pitch.Step(name) + 36 - LowestRoot) % 12);
    private readonly int _third = name switch
    {
        [.., 's', 'u', 's'] => 5,
        [.., 'm'] => 3,
        _ => 4,
    };

    /// <summary>The chord's notes from the bass (0) up: root, fifth, octave, tenth, and on in the same way.</summary>
    public Pitch this[int voice] => new(_root + new[] { 0, 7, 12, 12 + _third, 19, 24, 24 + _third }[voice]);
}
