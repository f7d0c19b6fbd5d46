/*
 * Grows a list of UI items to match the children of a node. Each change of the children builds an
 * item for every child beyond those already there, and ties the item's relative bindings to that
 * child.
 */
namespace Solvane.Game.Presentation;

/// <summary>Keeps one item under its element for each child of a node. Items are never destroyed; their own bools hide them.</summary>
public sealed class LiveBindingList : LiveBindingBase
{
    public bool ControlsChildren { get; init; } = true;

    public Template? ListItemPrefab { get; init; }

    public void OnChildrenChange(IReadOnlyList<LiveBindingEventTreeNode> children)
    {
        if (!ControlsChildren || ListItemPrefab == null)
        {
            return;
        }

        // Counting from the existing items makes repeated calls harmless: with 2 items and 3
        // children, only index 2 is built.
        for (var i = SceneObject.ChildObjects.Count; i < children.Count; i++)
        {
            var item = ListItemPrefab.Instantiate(SceneObject);
            foreach (var binding in item.GetComponents<LiveBindingBase>().Where(each => each.IsRelative || each.Identifier == ""))
            {
                // For child "3", ".name" becomes ".3.name" and a lone "." becomes ".3".
                binding.Identifier = "." + children[i].Identifier + (binding.Identifier == "." ? "" : binding.Identifier);
                binding.Parent = SceneObject;
            }

            LiveBindingManager.SetBooleanBindingsToActive([item]);
        }
    }

    protected override void OnCreated() => SceneObject.ClearChildrenImmediate();

    protected override void Register(string[] path) => LiveBindingManager.Instance.RegisterLiveBinding(path, OnChildrenChange);

    protected override void Deregister(string[] path) => LiveBindingManager.Instance.DeregisterLiveBinding(path, OnChildrenChange);
}
