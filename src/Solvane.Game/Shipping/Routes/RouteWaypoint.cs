/*
 * Keeps the orders for one call at an island. Ship.ExecuteWaypointActions runs UnloadActions, then
 * the clearing if it is set, then LoadActions, so the order of adding matters only within each
 * group. Island must be set, by the creator or by LoadFromJson, before the stop is drawn or saved.
 */
namespace Solvane.Game.Shipping;

/// <summary>A stop of a route: an island, and what is unloaded and loaded there.</summary>
public sealed class RouteWaypoint : ILiveBindingObject, IJsonSerializableObject
{
    private List<RouteWaypointAction> _actions = [];

    /// <summary>
    /// Ships remember their next stop by this identifier, so it has to survive saving and loading.
    /// </summary>
    public string UID { get; private set; } = Helper.RandomUID();

    public Island Island
    {
        get => field ?? throw new InvalidOperationException("The stop has not been read yet.");
        internal set;
    }

    /// <summary>The actions in the order they were added.</summary>
    public IReadOnlyList<RouteWaypointAction> Actions => _actions;

    /// <summary>Whatever is still aboard after unloading is thrown away, to make room.</summary>
    public bool ClearCargoAfterUnloading { get; set; }

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows later changes; the list must not change
    /// while a caller is looping over it.
    /// </summary>
    public IEnumerable<RouteWaypointAction> UnloadActions => _actions.Where(action => !action.Load);

    public IEnumerable<RouteWaypointAction> LoadActions => _actions.Where(action => action.Load);

    /// <summary>
    /// The same good may be added twice. Each action moves at most one slot's worth, so with slots
    /// of 40 two of them move up to 80.
    /// </summary>
    public void AddAction(EnumResource resource, bool load) => _actions.Add(new RouteWaypointAction { Resource = resource, Load = load });

    public void AddAction(EnumUnit unit, bool load) => _actions.Add(new RouteWaypointAction { Unit = unit, Load = load });

    /// <summary>
    /// Compares by reference, so of two orders with the same content exactly the clicked one goes.
    /// </summary>
    public void DeleteAction(RouteWaypointAction action) => _actions.Remove(action);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateBool(_actions.Count > 0 || ClearCargoAfterUnloading, "HasActions")
        .UpdateBool(ClearCargoAfterUnloading, "ClearCargoAfterUnloading")
        .UpdateString(Island.Name, "Island", "Name");

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("UID", UID);
        writer.WritePropertyNameAndValue("IslandUID", Island.UID);
        writer.WriteObjectList("Actions", Actions);
        writer.WritePropertyNameAndValue("ClearCargoAfterUnloading", ClearCargoAfterUnloading);
    }

    public void LoadFromJson(JsonElement json)
    {
        UID = json.AsValue("UID", UID);
        ClearCargoAfterUnloading = json.AsValue("ClearCargoAfterUnloading", false);
        Island = json.RequiredIsland();
        json.DeserializeObjectList("Actions", out _actions);
    }
}
