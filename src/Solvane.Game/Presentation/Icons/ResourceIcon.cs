namespace Solvane.Game.Presentation;

/// <summary>The picture of a good.</summary>
public sealed record ResourceIcon(EnumResource resource, Sprite icon);
