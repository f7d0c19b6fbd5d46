namespace Solvane.Engine.UI;

/// <summary>A widget that the pointer works. Points are in canvas units.</summary>
public abstract class Control : Widget
{
    private const float DisabledOpacity = 0.45f;

    /// <summary>A control that is not interactable is faded and does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    internal bool IsHovered { get; set; }

    internal bool IsPressed { get; set; }

    /// <summary>Whether a drag that starts here is this control's own, rather than a reason to scroll.</summary>
    internal virtual bool UsesDrags => false;

    internal override bool StopsPointer => true;

    internal override float Opacity => Interactable ? 1 : DisabledOpacity;

    internal virtual void OnPress(Vector2 point)
    {
    }

    internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>A press ended on the control that it began on.</summary>
    internal virtual void OnClick()
    {
    }

    /// <summary>The pointer was pressed somewhere else.</summary>
    internal virtual void OnFocusLost()
    {
    }
}
