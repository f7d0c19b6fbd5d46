namespace Solvane.Engine.UI;

/// <summary>Makes its element clickable.</summary>
public sealed class Button : Control
{
    public CallbackList Clicked { get; } = new();

    /// <summary>The colour of the panel while the button is disabled, in place of fading, which would wash out a white label.</summary>
    public Color? DisabledColor { get; init; }

    internal override float Opacity => DisabledColor == null ? base.Opacity : 1;

    internal override void OnClick() => Clicked.Invoke();
}
