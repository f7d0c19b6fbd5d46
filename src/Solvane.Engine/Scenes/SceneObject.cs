using System.Diagnostics.CodeAnalysis;

namespace Solvane.Engine;

/// <summary>
/// A named node of the scene that carries components. A new object is dormant: it can be filled and read, but no step runs until
/// it is added under a live parent.
/// </summary>
public class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> ChildObjects => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; see <see cref="IsActiveInHierarchy"/> for its effect.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The offset from the parent in world units; +x is east, +y is north.</summary>
    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    public Vector3 Position
    {
        get => LocalPosition + (Parent?.Position ?? Vector3.Zero);
        set => LocalPosition = value - (Parent?.Position ?? Vector3.Zero);
    }

    internal Scene? Scene { get; private set; }

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        if (Scene != null)
        {
            component.Create();
            component.SyncEnabled();
        }

        return component;
    }

    /// <summary>Adopts a dormant object. Under a live parent its creation steps run at once, parents before children.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        if (child.Parent != null)
        {
            throw new InvalidOperationException($"{child.Name} already has a parent.");
        }

        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        if (Scene != null)
        {
            child.Join(Scene);
            child.CreateComponents();
            child.SyncComponents();
        }

        return child;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) != null;

    public IEnumerable<T> GetComponents<T>() => _components.OfType<T>();

    /// <summary>The components of this object and of everything below it, parents first.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>() => SelfAndDescendants().SelectMany(each => each.GetComponents<T>());

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                pending.Push(next._children[i]);
            }
        }
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
        {
            return;
        }

        IsActive = isActive;
        Parent?.OnChildrenChanged();
        if (Scene != null)
        {
            RefreshActivity();
            SyncComponents();
        }
    }

    /// <summary>Runs the destruction steps of this object and then of its children, last first, and takes it out of the scene.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            TearDown();
            Parent?._children.Remove(this);
            Parent?.OnChildrenChanged();
        }
    }

    public void DestroyAtEndOfFrame() => Scene?.DestroyAtEndOfFrame(this);

    internal static SceneObject CreateRoot(Scene scene) => new("") { Scene = scene, IsActiveInHierarchy = true };

    /// <summary>A child was added, removed, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Join(Scene scene)
    {
        Scene = scene;
        IsActiveInHierarchy = IsActive && Parent is { IsActiveInHierarchy: true };
        _children.ForEach(child => child.Join(scene));
    }

    private void RefreshActivity()
    {
        var isActive = IsActive && !IsDestroyed && Parent is { IsActiveInHierarchy: true };
        if (isActive != IsActiveInHierarchy)
        {
            IsActiveInHierarchy = isActive;
            _children.ForEach(static child => child.RefreshActivity());
        }
    }

    private void CreateComponents() => Visit(static component => component.Create());

    private void SyncComponents() => Visit(static component => component.SyncEnabled());

    private void OnMoved() => Visit(static component => (component as IFollowsPosition)?.OnMoved());

    // By index, because a step may add components and children while the walk is under way.
    private void Visit(Action<Component> visit)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            visit(_components[i]);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Visit(visit);
        }
    }

    private void TearDown()
    {
        IsDestroyed = true;
        IsActiveInHierarchy = false;
        _components.ForEach(static component => component.Destroy());
        foreach (var child in Enumerable.Reverse(_children).ToArray())
        {
            if (!child.IsDestroyed)
            {
                child.TearDown();
            }
        }
    }
}
