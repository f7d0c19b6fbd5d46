namespace Solvane.Game.Presentation;

/// <summary>The pictures of where a good grows, when it is ripe and when it is used up.</summary>
public sealed record ResourceFieldIcon(EnumResource Resource, Sprite Icon, Sprite IconDepleted);
