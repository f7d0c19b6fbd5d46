namespace Solvane.TileGenerator;

/// <summary>How far a band reaches into a tile from a neighbour of another kind, and how round it is where two sides meet.</summary>
internal readonly record struct Reach(float FromNorth, float FromSide, float FromSouth, float Rounding);
