namespace Solvane.Game.Presentation;

/// <summary>Hears that a value of a node has changed.</summary>
public delegate void OnLiveBindingHandler<in T>(T NewValue);
