namespace Solvane.SoundGenerator.Instruments;

/// <summary>Plays one note. Plucked and struck instruments ring on past the written length.</summary>
internal delegate float[] Instrument(double frequency, double seconds, Random random);
