namespace Solvane.Engine.UI;

/// <summary>The cuts of the interface font.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}
