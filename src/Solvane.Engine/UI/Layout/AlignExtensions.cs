namespace Solvane.Engine.UI;

/// <summary>The arithmetic of alignment.</summary>
internal static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the aligned thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
