namespace Solvane.Game.Presentation;

/// <summary>The text that stands for one value of an int binding.</summary>
public sealed record IntBindingAction(int Value, string Text);
