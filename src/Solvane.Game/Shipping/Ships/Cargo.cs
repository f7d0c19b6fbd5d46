namespace Solvane.Game.Shipping;

/// <summary>What slots, route actions and their dialogs share: cargo is a good of an island's store or an allied unit type.</summary>
internal static class Cargo
{
    /// <summary>Reads a kind of cargo, of which at most one of the two is set.</summary>
    public static (EnumResource Resource, EnumUnit Unit) LoadKind(JsonElement json)
    {
        var (resource, unit) = (json.AsValueCast("Resource", EnumResource.None), json.AsValueCast("Unit", EnumUnit.None));
        var isSound = resource == EnumResource.None
            ? !unit.IsEnemyUnit()
            : unit == EnumUnit.None && ResourceMethods.AllResources.Contains(resource);
        SaveCheck.Require(isSound, "The save names cargo that no ship can carry.");
        return (resource, unit);
    }

    public static void WriteKind(Utf8JsonWriter writer, EnumResource resource, EnumUnit unit)
    {
        writer.WritePropertyNameAndValue("Resource", (int)resource);
        writer.WritePropertyNameAndValue("Unit", (int)unit);
    }

    public static void UpdateIcons(LiveBindingEventTreeNode node, EnumResource resource, EnumUnit unit)
    {
        if (resource != EnumResource.None)
        {
            node.UpdateSprite(SpriteMappingManager.Instance.ResourceToIcon(resource), "Icon");
        }
        else
        {
            GarrisonManager.Instance.GetUnitData(unit).UpdateIcons(node);
        }
    }
}
