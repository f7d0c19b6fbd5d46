namespace Solvane.Game.UI;

/// <summary>A coloured mark on a field, drawn with the plain selection tile unless it brings its own.</summary>
public readonly record struct FieldMark(GridField Field, EnumSelectionState State, Tile? Tile = null);
