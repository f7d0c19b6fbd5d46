/*
 * Keeps one tree of nodes whose values UI elements listen to, and turns a path into a node of it.
 * Registering creates the node if need be, adds the callback to the listeners for that kind of
 * value, and at once replays the last value, so an element may sign up before or after the value
 * is written. Deregistering looks the node up without creating it. Both go through the path cache,
 * whereas the lookups by string walk the tree.
 */
namespace Solvane.Game.Presentation;

/// <summary>Owns the binding tree, finds its nodes by path, and signs UI elements up to them.</summary>
public sealed class LiveBindingManager : Singleton<LiveBindingManager>
{
    /// <summary>
    /// Holds nodes below the root by their path's parts joined with dots, so ["Dialogs", "Open"] is
    /// kept under "Dialogs.Open".
    /// </summary>
    private readonly Dictionary<string, LiveBindingEventTreeNode> _cache = [];

    public LiveBindingEventTreeNode Root { get; } = new("", null);

    public static LiveBindingEventTreeNode T() => Instance.Root;

    // Two short lookups are cheaper than building the dotted path that the cache is keyed by.
    public static LiveBindingEventTreeNode T(string path) => T().T(path);

    public static LiveBindingEventTreeNode T(string path, string subpath) => T().T(path, subpath);

    /// <summary>
    /// Creates what is missing on the way, and falls back to the root if the path still yields no
    /// node, so callers never get null.
    /// </summary>
    public static LiveBindingEventTreeNode T(string[] path) => Instance.PathToTreeNode(createIfNotFound: true, path) ?? T();

    /// <summary>Wakes every element that shows or hides itself, so that it starts and can hear when to do so.</summary>
    public static void SetBooleanBindingsToActive(IEnumerable<SceneObject> objects)
    {
        foreach (var element in objects.SelectMany(root => root.SelfAndDescendants()))
        {
            // Bindings that only colour or fade are passed over, so their elements keep the active
            // state they have.
            if (element.GetComponents<LiveBindingBoolean>().Any(binding => binding.ControlsIsActive))
            {
                element.SetActive(true);
            }
        }
    }

    /// <summary>
    /// The first lookup creates the node if it is missing, so the second finds the same one.
    /// </summary>
    public void RegisterLiveBinding(string[] path, OnLiveBindingHandler<int> callback) =>
        Register(T(path).IntEvent, callback, T(path).LastIntValue);

    public void RegisterLiveBindingFloat(string[] path, OnLiveBindingHandler<float> callback) =>
        Register(T(path).FloatEvent, callback, T(path).LastFloatValue);

    public void RegisterLiveBinding(string[] path, OnLiveBindingHandler<bool> callback) =>
        Register(T(path).BoolEvent, callback, T(path).LastBoolValue);

    public void RegisterLiveBinding(string[] path, OnLiveBindingHandler<string?> callback) =>
        Register(T(path).StringEvent, callback, T(path).LastStringValue);

    public void RegisterLiveBindingSprite(string[] path, OnLiveBindingHandler<Sprite?> callback) =>
        Register(T(path).SpriteEvent, callback, T(path).LastSpriteValue);

    public void RegisterLiveBinding(string[] path, OnLiveBindingHandler<IReadOnlyList<LiveBindingEventTreeNode>> callback) =>
        Register(T(path).ChildrenEvent, callback, T(path).Children);

    /// <summary>
    /// A path without a node has no listeners to remove from, so nothing happens and no empty node
    /// is left behind.
    /// </summary>
    public void DeregisterLiveBinding(string[] path, OnLiveBindingHandler<int> callback) => Find(path)?.IntEvent.Remove(callback);

    public void DeregisterLiveBindingFloat(string[] path, OnLiveBindingHandler<float> callback) => Find(path)?.FloatEvent.Remove(callback);

    public void DeregisterLiveBinding(string[] path, OnLiveBindingHandler<bool> callback) => Find(path)?.BoolEvent.Remove(callback);

    public void DeregisterLiveBinding(string[] path, OnLiveBindingHandler<string?> callback) => Find(path)?.StringEvent.Remove(callback);

    public void DeregisterLiveBindingSprite(string[] path, OnLiveBindingHandler<Sprite?> callback) =>
        Find(path)?.SpriteEvent.Remove(callback);

    public void DeregisterLiveBinding(string[] path, OnLiveBindingHandler<IReadOnlyList<LiveBindingEventTreeNode>> callback) =>
        Find(path)?.ChildrenEvent.Remove(callback);

    protected override void OnCreated()
    {
        base.OnCreated();
        SetBooleanBindingsToActive(App.Current.Scene.Root.ChildObjects);
    }

    /// <summary>Adds a listener and hands it the node's current value, if there is one.</summary>
    private static void Register<TValue>(LiveBindingListeners<TValue> listeners, OnLiveBindingHandler<TValue> callback, object? lastValue)
    {
        listeners.Add(callback);
        // Null fails this test, so a value not yet set, or a null string or sprite, brings no
        // call; a stored 0 or false does.
        if (lastValue is TValue value)
        {
            callback(value);
        }
    }

    private LiveBindingEventTreeNode? Find(string[] path) => PathToTreeNode(createIfNotFound: false, path);

    private LiveBindingEventTreeNode? PathToTreeNode(bool createIfNotFound, string[] path)
    {
        var key = string.Join('.', path);
        // An empty path joins to the same key as a single empty part, so it skips the cache and is
        // resolved from the root.
        if (path.Length == 0 || !_cache.TryGetValue(key, out var node))
        {
            node = Root.ResolvePath(0, createIfNotFound, path);
            // A miss is not cached, so a node created later can still be found; the root, having
            // no parent, is left out too.
            if (node?.Parent != null)
            {
                _cache[key] = node;
            }
        }

        return node;
    }
}
