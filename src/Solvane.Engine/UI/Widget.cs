namespace Solvane.Engine.UI;

/// <summary>A component that gives its <see cref="UI.Element"/> a look or a behaviour.</summary>
public abstract class Widget : Component
{
    public Element Element => (Element)SceneObject;

    /// <summary>A factor on the opacity of the element and everything in it.</summary>
    internal virtual float Opacity => 1;

    /// <summary>Whether the pointer ends here instead of reaching what lies behind.</summary>
    internal virtual bool StopsPointer => false;

    internal virtual void Draw(Painter painter, Rect box)
    {
    }
}
