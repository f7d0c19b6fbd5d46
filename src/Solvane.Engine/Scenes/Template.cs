namespace Solvane.Engine;

/// <summary>The recipe for a kind of scene object, of which any number of copies can be made.</summary>
/// <param name="build">Makes a new dormant object with its components and children each time it is called.</param>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that never comes to life, for reading the settings of its components.</summary>
    public SceneObject Prototype => field ??= build();

    /// <summary>Makes a copy under the parent. Its creation steps have run when this returns.</summary>
    public SceneObject Instantiate(SceneObject parent) => parent.AddChild(build());
}
