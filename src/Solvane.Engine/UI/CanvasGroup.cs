namespace Solvane.Engine.UI;

/// <summary>Fades an element together with everything in it.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    internal override float Opacity => Math.Clamp(Alpha, 0, 1);
}
