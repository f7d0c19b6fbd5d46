namespace Solvane.TileGenerator;

/// <summary>The three tones of a kind of rock.</summary>
internal sealed record Stone(string Lit, string Body, string Shade);
