namespace Solvane.Game.Presentation;

/// <summary>Ties an element to a node of the binding tree, from its first active frame until it is destroyed.</summary>
public abstract class LiveBindingBase : Component
{
    /// <summary>
    /// The dotted path of the node. One that begins with a dot continues the path of the binding on <see cref="Parent"/>.
    /// </summary>
    public string Identifier { get; set; } = "";

    public SceneObject? Parent { get; set; }

    public string[]? RegisteredPath { get; private set; }

    /// <summary>The identifier with its relative part resolved; none when a parent is invalid.</summary>
    public string? AbsoluteIdentifier
    {
        get
        {
            if (!Identifier.StartsWith('.') || Parent == null)
            {
                return Identifier;
            }

            var rest = Identifier == "." ? "" : Identifier;
            return ParentBase()?.AbsoluteIdentifier is { } start ? start + rest : null;
        }
    }

    public bool IsRelative => AbsoluteIdentifier is ['.', ..];

    public string[]? Path => AbsoluteIdentifier switch
    {
        ['.', .. var relative] => relative.Split('.'),
        var absolute => absolute?.Split('.'),
    };

    public string RegisteredPathText => string.Join('.', RegisteredPath ?? []);

    public LiveBindingBase? ParentBase()
    {
        if (Parent?.GetComponent<LiveBindingBase>() is { } binding && binding != this)
        {
            return binding;
        }

        Log.Error("Invalid parent in " + SceneObject.NameWithFullPath());
        return null;
    }

    protected abstract void Register(string[] path);

    protected abstract void Deregister(string[] path);

    protected override void OnStarted()
    {
        RegisteredPath = Path;
        if (RegisteredPath != null)
        {
            Register(RegisteredPath);
        }
    }

    protected override void OnDestroyed()
    {
        if (RegisteredPath != null && LiveBindingManager.Exists)
        {
            Deregister(RegisteredPath);
        }
    }
}
