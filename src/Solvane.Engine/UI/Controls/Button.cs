namespace Solvane.Engine.UI;

/// <summary>Makes its element clickable.</summary>
public sealed class Button : Control
{
    public CallbackList Clicked { get; } = new();

    internal override void OnClick() => Clicked.Invoke();
}
