namespace Solvane.Game.Presentation;

/// <summary>The picture of a fertility.</summary>
public sealed record FertilityIcon(EnumFertility fertility, Sprite icon);
