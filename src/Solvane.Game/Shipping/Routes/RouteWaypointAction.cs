/*
 * Pairs a kind of cargo with a direction and carries the order out on a ship. Exactly one of
 * Resource and Unit should differ from None, since the display and Execute treat whatever is not a
 * resource as a unit. The stop decides when Execute is called; the ship finds the slots and moves
 * the cargo.
 */
namespace Solvane.Game.Shipping;

/// <summary>An order at a stop to load or unload one good or one unit type.</summary>
public sealed class RouteWaypointAction : ILiveBindingObject, IJsonSerializableObject
{
    public EnumResource Resource { get; internal set; }

    public EnumUnit Unit { get; internal set; }

    /// <summary>True to load, false to unload.</summary>
    public bool Load { get; internal set; } = true;

    public bool IsResource => Resource != EnumResource.None;

    public bool IsUnit => Unit != EnumUnit.None;

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        node.UpdateBool(Load, "Load").UpdateBool(IsResource, "IsResource").UpdateBool(IsUnit, "IsUnit");
        node.UpdateString(IsResource ? Resource.DisplayName() : Trans.Translate("Battle", $"{Unit}"), "Name");
        Cargo.UpdateIcons(node, Resource, Unit);
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        Cargo.WriteKind(writer, Resource, Unit);
        writer.WritePropertyNameAndValue("Load", Load);
    }

    public void LoadFromJson(JsonElement json)
    {
        (Resource, Unit) = Cargo.LoadKind(json);
        // LoadKind refuses cargo with both kinds set but lets through one with neither, so this
        // check is what leaves exactly one.
        SaveCheck.Require(IsResource || IsUnit, "An order of a route names no cargo.");
        Load = json.AsValue("Load", false);
    }

    internal void Execute(Ship ship)
    {
        // The limit is one slot of the visiting ship, so the same order moves up to 40 with slots
        // of 40, and up to 80 once the perk doubles them.
        var amount = ship.Data.StorageSize;
        switch (Load, IsResource)
        {
            case (Load: true, IsResource: true):
                ship.LoadResource(Resource, amount);
                break;
            case (Load: true, IsResource: false):
                ship.LoadUnit(Unit, amount);
                break;
            case (Load: false, IsResource: true):
                ship.UnloadResource(Resource, amount);
                break;
            default:
                ship.UnloadUnit(Unit, amount);
                break;
        }
    }
}
