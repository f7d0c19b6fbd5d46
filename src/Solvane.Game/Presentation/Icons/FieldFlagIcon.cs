namespace Solvane.Game.Presentation;

/// <summary>The picture of a service.</summary>
public sealed record FieldFlagIcon(EnumFieldFlag flag, Sprite icon);
