using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Core;

/// <summary>A thing on a field: its definition, and the scene object whose components give it its behaviour.</summary>
public sealed class GameEntity : IJsonSerializableObject
{
    private Dictionary<Type, object?>? _cachedComponents;

    /// <summary>An entity that is about to be read from a save.</summary>
    public GameEntity()
    {
    }

    public GameEntity(GameEntityData prefab, Vector2Int gridCoordinate) => (Prefab, GridCoordinate) = (prefab, gridCoordinate);

    public GameEntityData Prefab
    {
        get => field ?? throw new InvalidOperationException("The entity has not been read yet.");
        private set;
    }

    public SceneObject Instance
    {
        get => field ?? throw new InvalidOperationException("The entity has not been placed yet.");
        internal set;
    }

    public Vector2Int GridCoordinate { get; private set; }

    public Vector2 Position => MapManager.Instance.CoordinateToWorld(GridCoordinate);

    /// <summary>The entity's behaviours in the order of its template.</summary>
    public IEnumerable<GameComponent> Components => Instance.GetComponents<GameComponent>();

    public bool HasComponent<T>()
        where T : class => TryGetComponent<T>(out _);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class
    {
        _cachedComponents ??= [];
        if (!_cachedComponents.TryGetValue(typeof(T), out var cached))
        {
            _cachedComponents[typeof(T)] = cached = Instance.GetComponent<T>();
        }

        return (component = (T?)cached) != null;
    }

    public void PlayBuildAnimation()
    {
        if (Prefab.IsBuilding)
        {
            Instance.GetComponentsInChildren<Animator>().FirstOrDefault()?.Play("Build");
        }
        else if (TryGetComponent<ResourceField>(out var resourceField))
        {
            resourceField.PlayBuildAnimation();
        }
    }

    public void Destroy() => Instance.Destroy();

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("prefab_identifier", Prefab.Identifier);
        writer.WritePropertyNameAndValue("grid_coordinate", GridCoordinate);
        writer.WriteStartObject("components");
        var components = Instance.Components;
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as GameComponent)?.WriteComponentState(writer);
        }

        writer.WriteEndObject();
    }

    public void LoadFromJson(JsonElement json)
    {
        Prefab = GameEntityPrefabManager.Instance.GetGameEntityPrefab(json.Required<string>("prefab_identifier"));
        GridCoordinate = json.Required("grid_coordinate").AsVector2Int();
    }

    public void LoadFromJsonAndInstantiateWithComponents(JsonElement json, Island island)
    {
        LoadFromJson(json);
        island.InstantiateGameEntity(this);
        var states = json.Member("components").AsObject();
        foreach (var component in Components.OrderBy(component => component.LoadOrder))
        {
            component.DeserializeComponentState(states);
        }
    }
}
