namespace Solvane.Game.World;

/// <summary>One line of the bill for an island. Only active lines count.</summary>
public readonly record struct SellValue(string Text, int Value, bool IsActive);
