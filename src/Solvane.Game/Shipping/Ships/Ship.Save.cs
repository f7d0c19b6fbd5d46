/*
 * Writes a ship and restores it, with islands and routes stored as identifiers and looked up again
 * on loading. Routes must therefore be loaded before ships. The queued route event is not stored
 * itself; only its tick is, and loading queues a new event from it.
 */
namespace Solvane.Game.Shipping;

public sealed partial class Ship
{
    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("Type", (int)Data.Type);
        writer.WritePropertyNameAndValue("Name", Name);
        writer.WritePropertyNameAndValue("ArrivalNotificationUID", ArrivalNotificationUID);
        writer.WritePropertyNameAndValue("IslandUID", Island.UID);
        // LastIsland reads as null once that island is destroyed, so the save then holds an empty
        // text, which loads as no origin.
        writer.WritePropertyNameAndValue("LastIslandUID", LastIsland?.UID ?? "");
        writer.WritePropertyNameAndValue("HasRoute", HasRoute);
        if (Route != null)
        {
            writer.WritePropertyNameAndValue("RouteUID", Route.UID);
            writer.WritePropertyNameAndValue("TriggersAtTick", Execution?.TriggersAtTick ?? 0);
            // A route without stops leaves no next stop, and then the key is left out.
            if (CurrentWaypointUID != null)
            {
                writer.WritePropertyNameAndValue("CurrentWaypointUID", CurrentWaypointUID);
            }
        }

        writer.WritePropertyNameAndValue("ArrivesAt", ArrivesAt);
        writer.WriteObjectList("Slots", Slots);
    }

    public void LoadFromJson(JsonElement json)
    {
        // Comes first because it creates the slots that "Slots" fills further down. It adds to the
        // list, so a ship may be loaded only once.
        BindShipData(ShipyardManager.Instance.GetShipData(json.AsValueCast("Type", EnumShip.None)));
        ArrivesAt = SaveCheck.DueTick(json.AsValue("ArrivesAt", 0));
        Name = json.AsValue("Name", "");
        Island = json.RequiredIsland();
        ArrivalNotificationUID = json.AsValue("ArrivalNotificationUID", "");
        LastIsland = json.AsValue("LastIslandUID", "") is { Length: > 0 } origin ? IslandManager.Instance.GetIslandByUID(origin) : null;
        json.PopulateObjectList("Slots", Slots);

        // Last of all, so that a ship that fails to load leaves no event behind.
        if (json.AsValue("HasRoute", false))
        {
            Route = RouteManager.Instance.GetRouteByUID(json.Required<string>("RouteUID"))
                ?? throw new InvalidDataException("A ship serves a route that the save does not hold.");
            // Null is valid: the ship finds no stop at its next step and then looks for the
            // route's first.
            CurrentWaypointUID = json.HasValue("CurrentWaypointUID") ? json.Required<string>("CurrentWaypointUID") : null;
            QueueExecution(SaveCheck.DueTick(json.AsValue("TriggersAtTick", 0)));
        }
    }
}
