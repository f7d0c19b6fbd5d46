namespace Solvane.Game.Shipping;

/// <summary>A round of stops that any number of ships serve, each on its own.</summary>
public sealed class Route : ILiveBindingObject, IJsonSerializableObject
{
    private List<RouteWaypoint> _waypoints = [];

    public string UID { get; private set; } = Helper.RandomUID();

    public string Name { get; set; } = "";

    /// <summary>The stops in sailing order; after the last comes the first.</summary>
    public IReadOnlyList<RouteWaypoint> Waypoints => _waypoints;

    public int ShipCount => ShipManager.Instance.Ships.Count(ship => ship.Route == this);

    /// <summary>Only a hint to the player: such a route still runs.</summary>
    public bool IsInvalid => Advice != null;

    /// <summary>The text key of what the route lacks, if it lacks anything.</summary>
    private string? Advice => this switch
    {
        { Waypoints.Count: < 2 } => "Route/Advice/Stops",
        _ when _waypoints.Exists(stop => stop.Actions.Count == 0) => "Route/Advice/Orders",
        { ShipCount: 0 } => "Route/Advice/Ships",
        _ => null,
    };

    public RouteWaypoint? GetWaypointByUID(string? uid) => _waypoints.Find(stop => stop.UID == uid);

    /// <summary>The stop after the given one, or the first when that is not on the route.</summary>
    public string? GetNextWaypointUID(RouteWaypoint? waypoint) =>
        _waypoints.Count == 0 ? null : _waypoints[(IndexOf(waypoint) + 1) % _waypoints.Count].UID;

    /// <summary>The place of a stop, or -1.</summary>
    public int IndexOf(RouteWaypoint? waypoint) => waypoint == null ? -1 : _waypoints.IndexOf(waypoint);

    public RouteWaypoint AddWaypoint(Island island)
    {
        _waypoints.Add(new RouteWaypoint { Island = island });
        return _waypoints[^1];
    }

    public void DeleteWaypoint(RouteWaypoint waypoint) => _waypoints.Remove(waypoint);

    /// <summary>Swaps a stop with the one so many places on, if there is one.</summary>
    public void ShiftWaypoint(RouteWaypoint waypoint, int places) => _waypoints.Swap(IndexOf(waypoint), IndexOf(waypoint) + places);

    /// <summary>The first action for each kind of cargo: goods in catalogue order, then unit types.</summary>
    public List<RouteWaypointAction> TransportedGoods() =>
    [
        .. _waypoints.SelectMany(stop => stop.Actions)
            .DistinctBy(action => (action.Unit, action.Resource))
            .OrderBy(action => (action.Unit, action.Resource)),
    ];

    public void OnPostDeleteIsland(Island island) => _waypoints.RemoveAll(stop => stop.Island == island);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateEventWithStringParameter(name => Name = name, "OnNameChange")
        .UpdateString(Name, "Name")
        .UpdateString($"{ShipCount}", "ShipCount")
        .UpdateString(Trans.TranslatePluralize("Strings", "Route/ShipCount", ShipCount), "ShipCountText")
        .UpdateString($"{_waypoints.Count}", "WaypointCountText")
        .UpdateBool(IsInvalid, "IsInvalid")
        .UpdateString(Advice is { } key ? Trans.Translate("Strings", key) : "", "Advice")
        .UpdateList(TransportedGoods(), "Goods");

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("UID", UID);
        writer.WritePropertyNameAndValue("Name", Name);
        writer.WriteObjectList("Waypoints", Waypoints);
    }

    public void LoadFromJson(JsonElement json)
    {
        UID = json.AsValue("UID", UID);
        Name = json.AsValue("Name", "");
        json.DeserializeObjectList("Waypoints", out _waypoints);
        SaveCheck.RequireDistinct(_waypoints.Select(stop => stop.UID), "Two stops of a route share an identifier.");
    }
}
