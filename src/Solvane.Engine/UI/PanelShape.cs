namespace Solvane.Engine.UI;

/// <summary>The form of a rounded panel.</summary>
/// <param name="Lip">The height of a darker edge below the face, which makes the panel look raised.</param>
/// <param name="Shadow">How far a shadow falls below the panel.</param>
public sealed record PanelShape(float Radius, float Border = 0, Color BorderColor = default, float Lip = 0, float Shadow = 0);
