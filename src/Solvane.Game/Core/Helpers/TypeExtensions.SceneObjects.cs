namespace Solvane.Game.Core;

public static partial class TypeExtensions
{
    public static List<SceneObject> Children(this SceneObject value) => [.. value.ChildObjects];

    public static void ClearChildren(this SceneObject value) => value.ChildObjects.Reverse().ForEach(child => child.DestroyAtEndOfFrame());

    public static void ClearChildrenImmediate(this SceneObject value)
    {
        while (value.ChildObjects is [.., var last])
        {
            last.Destroy();
        }
    }

    public static bool HasComponent<T>(this SceneObject value)
        where T : class => value.GetComponent<T>() != null;

    public static string NameWithFullPath(this SceneObject obj) =>
        (obj.Parent is { Name: not "" } parent ? parent.NameWithFullPath() : "") + "/" + obj.Name;
}
