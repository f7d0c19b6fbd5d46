namespace Solvane.Game.Presentation;

/// <summary>The colour that stands for one value of an int binding.</summary>
public sealed record IntBindingActionColor(int Value, Color Color);
