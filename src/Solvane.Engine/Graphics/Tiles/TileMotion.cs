namespace Solvane.Engine.Graphics;

/// <summary>The pose of a moving tile at a place in the world and a time in seconds.</summary>
public delegate Pose TileMotion(Vector2 position, double time);
