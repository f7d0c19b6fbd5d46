namespace Solvane.Engine;

/// <summary>A cell of a grid with a depth.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
