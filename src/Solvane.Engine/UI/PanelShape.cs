namespace Solvane.Engine.UI;

/// <summary>The form of a rounded panel.</summary>
/// <param name="Lip">The height of a darker edge below the face, which makes the panel look raised.</param>
/// <param name="Shadow">How far a shadow falls below the panel.</param>
/// <param name="SquareEdge">The start squares the two upper corners of the face, and the end the two lower ones.</param>
public sealed record PanelShape(
    float Radius, float Border = 0, Color BorderColor = default, float Lip = 0, float Shadow = 0, Align? SquareEdge = null);
