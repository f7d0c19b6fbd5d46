namespace Solvane.Engine;

/// <summary>One act of typing: a key going down or repeating, or a piece of finished text.</summary>
public readonly record struct Keystroke(Key? Key, string Text, bool Shift, bool Control);
