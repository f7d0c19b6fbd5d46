namespace Solvane.Game.Presentation;

/// <summary>A named text that ships with the game.</summary>
public sealed record TextAsset(string Name, string Text);
