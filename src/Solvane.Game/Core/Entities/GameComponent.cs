namespace Solvane.Game.Core;

/// <summary>One behaviour of a placed entity. It hears when it enters and leaves the grid, and saves its own state.</summary>
public abstract class GameComponent : Component, IJsonSerializableObject
{
    private static readonly Dictionary<Type, string> ClassUIDs = [];

    private InternalStorage? _internalStorage;

    /// <summary>The field it stands on; none before it is ready in the grid and after it has left.</summary>
    public GridField? Field { get; private set; }

    public IndicatorHandler? IndicatorHandler { get; private set; }

    public bool IsAwake { get; private set; }

    /// <summary>Components read their state in this order, lowest first.</summary>
    public virtual int LoadOrder => 0;

    public GameEntityData? GameEntityData => Field?.Object?.Prefab;

    public Island Island => OwnField.Island;

    /// <summary>The name of the component's state in the save.</summary>
    public string ClassUID =>
        ClassUIDs.TryGetValue(GetType(), out var name) ? name : ClassUIDs[GetType()] = GetType().Name.ToLowerInvariant();

    public InternalStorage? InternalStorage => IsAwake ? _internalStorage : GetComponent<InternalStorage>();

    public bool HasInternalStorage => InternalStorage != null;

    /// <summary>The field, for code that only runs while the component is in the grid.</summary>
    protected GridField OwnField => Field ?? throw new InvalidOperationException($"{GetType().Name} is not in the grid.");

    /// <summary>The building's buffers, for components that cannot work without them.</summary>
    protected InternalStorage Buffers => InternalStorage ?? throw new InvalidOperationException($"{GetType().Name} needs buffers.");

    /// <summary>The player has finished building the entity. Not called when it is loaded or generated.</summary>
    public virtual void AfterConstruction()
    {
    }

    public virtual void ReadyInGrid(GridField field)
    {
        Field = field;
        field.RegisterComponent(this);
    }

    public virtual void RemoveFromGrid(GridField field)
    {
        field.DeregisterComponent(this);
        Field = null;
    }

    public virtual void WriteAsJson(Utf8JsonWriter writer)
    {
    }

    public virtual void LoadFromJson(JsonElement json)
    {
    }

    public void WriteComponentState(Utf8JsonWriter writer) => writer.WritePropertyNameAndObject(ClassUID, this);

    public void DeserializeComponentState(JsonElement json)
    {
        if (json.HasValue(ClassUID))
        {
            json.LoadObject(ClassUID, this);
        }
    }

    /// <summary>Switches a status icon of the entity, if it shows any.</summary>
    protected void Indicate(EnumIndicator type, bool on) => IndicatorHandler?.Indicate(type, on);

    protected override void OnCreated()
    {
        IndicatorHandler = SceneObject.GetComponentsInChildren<IndicatorHandler>().FirstOrDefault();
        _internalStorage = GetComponent<InternalStorage>();
        IsAwake = true;
    }

    protected override void OnDestroyed()
    {
        if (!GameManager.IsQuitting && Field != null)
        {
            RemoveFromGrid(Field);
        }
    }
}
