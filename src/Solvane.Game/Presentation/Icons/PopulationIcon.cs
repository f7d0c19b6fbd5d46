namespace Solvane.Game.Presentation;

/// <summary>The picture of a population tier.</summary>
public sealed record PopulationIcon(EnumPopulationTier tier, Sprite icon);
