namespace Solvane.Game.Presentation;

/// <summary>The sprite that stands for one value of an int binding.</summary>
public sealed record IntBindingActionSprite(int Value, Sprite? Sprite);
