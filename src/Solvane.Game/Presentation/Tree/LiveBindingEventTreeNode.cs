/*
 * Builds the tree on demand, one name at a time. T makes a missing child through CreateChild,
 * which then announces the longer list of children; ResolvePath can do the same, or return null
 * and leave the tree alone. Target turns the optional paths of the Update and Fire methods into a
 * node.
 */
namespace Solvane.Game.Presentation;

/// <summary>
/// A node of the tree through which all game state reaches the screens. The game writes values and actions into nodes, and UI
/// elements listen to the nodes they name. Nodes are made when first named and never removed.
/// </summary>
public sealed partial class LiveBindingEventTreeNode
{
    /// <summary>
    /// The list keeps the order of creation and the dictionary finds a child by name, so both must
    /// gain a child together.
    /// </summary>
    private readonly List<LiveBindingEventTreeNode> _children = [];
    private readonly Dictionary<string, LiveBindingEventTreeNode> _childrenLookup = [];

    public LiveBindingEventTreeNode(string identifier, LiveBindingEventTreeNode? parent)
    {
        Identifier = identifier;
        Parent = parent;
        // The root's own name is left out: "b" under "a" under the root has the path "a.b".
        Path = parent == null ? [] : [.. parent.Path, identifier];
        PathAsString = string.Join('.', Path);
    }

    public LiveBindingEventTreeNode? Parent { get; }

    public string Identifier { get; }

    public string[] Path { get; }

    public string PathAsString { get; }

    public IReadOnlyList<LiveBindingEventTreeNode> Children => _children;

    public LiveBindingListeners<IReadOnlyList<LiveBindingEventTreeNode>> ChildrenEvent { get; } = new();

    /// <summary>The child of that name, made if need be.</summary>
    public LiveBindingEventTreeNode T(string path) => _childrenLookup.TryGetValue(path, out var child) ? child : CreateChild(path);

    /// <summary>
    /// Each argument is one name and is not split at dots, so T("a.b") names a single child, while
    /// T("a", "b") goes down two levels.
    /// </summary>
    public LiveBindingEventTreeNode T(string path, string subpath) => T(path).T(subpath);

    public LiveBindingEventTreeNode? ResolvePath(string currentIdentifier, bool createIfNotFound) =>
        createIfNotFound ? T(currentIdentifier) : _childrenLookup.GetValueOrDefault(currentIdentifier);

    public LiveBindingEventTreeNode? ResolvePath(string currentIdentifier, string nestedIdentifier, bool createIfNotFound) =>
        ResolvePath(currentIdentifier, createIfNotFound)?.ResolvePath(nestedIdentifier, createIfNotFound);

    public LiveBindingEventTreeNode? ResolvePath(int currentPathIndex, bool createIfNotFound, string[] path)
    {
        var node = this;
        for (var i = currentPathIndex; i < path.Length; i++)
        {
            // Once a step finds nothing, null carries through to the end. With the path a, b, c
            // and index 1, only b and c are followed; an index past the end gives this node.
            node = node?.ResolvePath(path[i], createIfNotFound);
        }

        return node;
    }

    public void InvokeList(IReadOnlyList<LiveBindingEventTreeNode> newValue) => ChildrenEvent.Invoke(newValue);

    public LiveBindingEventTreeNode UpdateObject(ILiveBindingObject value, string? path = null)
    {
        value.UpdateLiveBindings(Target(path));
        return this;
    }

    private LiveBindingEventTreeNode Target(string? path, string? subpath = null) => (path, subpath) switch
    {
        (null, _) => this,
        (_, null) => T(path),
        _ => T(path, subpath),
    };

    private LiveBindingEventTreeNode CreateChild(string identifier)
    {
        var child = new LiveBindingEventTreeNode(identifier, this);
        _children.Add(child);
        _childrenLookup.Add(identifier, child);
        // Runs after both collections hold the child, so a listener can already look it up. It is
        // handed the live list.
        InvokeList(_children);
        return child;
    }
}
