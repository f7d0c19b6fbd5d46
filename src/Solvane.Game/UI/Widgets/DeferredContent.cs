namespace Solvane.Game.UI;

/// <summary>Fills its object when that is first shown, so that a page nobody opens costs next to nothing.</summary>
public sealed class DeferredContent(Template content) : Component
{
    public Template Content { get; } = content;

    protected override void OnEnabled()
    {
        if (SceneObject.ChildObjects.Count == 0)
        {
            Content.Instantiate(SceneObject);
        }
    }
}
