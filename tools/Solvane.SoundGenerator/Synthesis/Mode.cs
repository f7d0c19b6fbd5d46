namespace Solvane.SoundGenerator.Synthesis;

/// <summary>One way a body vibrates: its frequency relative to the fundamental, its strength, and the seconds it takes to die.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Ring);
