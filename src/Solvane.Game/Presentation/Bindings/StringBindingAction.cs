namespace Solvane.Game.Presentation;

/// <summary>The text that stands for one value of a string binding.</summary>
public sealed record StringBindingAction(string String, string Text);
