namespace Solvane.Game.Core;

public static partial class TypeExtensions
{
    public static List<SceneObject> Children(this SceneObject value) => [.. value.ChildObjects];

    public static void ClearChildren(this SceneObject value) => value.ChildObjects.Reverse().ForEach(child => child.DestroyAtEndOfFrame());

    /// <summary>
    /// Destroys the children, the last first. A destroyed object keeps its destroyed children in its list, and destroying them again
    /// takes none of them out, so the walk goes by index and never waits for the list to empty.
    /// </summary>
    public static void ClearChildrenImmediate(this SceneObject value)
    {
        var children = value.ChildObjects;
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
        {
            children[i].Destroy();
        }
    }

    public static bool HasComponent<T>(this SceneObject value)
        where T : class => value.GetComponent<T>() != null;

    public static string NameWithFullPath(this SceneObject obj) =>
        (obj.Parent is { Name: not "" } parent ? parent.NameWithFullPath() : "") + "/" + obj.Name;
}
