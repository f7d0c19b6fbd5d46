namespace Solvane.Game.Shipping;

/// <summary>One hold of a ship, for one good or one unit type at a time. Only the balance says whether it is empty.</summary>
public sealed class ShipSlot(int cap) : IJsonSerializableObject, ILiveBindingObject
{
    public EnumResource Resource { get; private set; }

    public EnumUnit Unit { get; private set; }

    public int Balance { get; private set; }

    public int Cap { get; } = cap;

    public int FreeSpace => Cap - Balance;

    public bool IsEmpty => !ContainsResource() && !ContainsUnit();

    public bool ContainsResource() => Resource != EnumResource.None && Balance > 0;

    public bool ContainsResource(EnumResource resource) => Resource == resource && Balance > 0;

    public bool ContainsUnit() => Unit != EnumUnit.None && Balance > 0;

    public bool ContainsUnit(EnumUnit unit) => Unit == unit && Balance > 0;

    /// <returns>The amount taken from the island.</returns>
    public int LoadResource(EnumResource resource, int maxAmount, Island island)
    {
        var amount = Stow(resource, EnumUnit.None, Math.Min(maxAmount, island.Storage.Balance(resource)));
        island.Storage.Transact(resource, -amount);
        return amount;
    }

    /// <returns>The number of idle units taken from the island.</returns>
    public int LoadUnit(EnumUnit unit, int maxAmount, Island island)
    {
        var amount = Stow(EnumResource.None, unit, Math.Min(maxAmount, island.Units.IdleUnits(unit)));
        if (amount > 0)
        {
            island.Units.Transact(unit, -amount);
        }

        return amount;
    }

    /// <returns>The amount for which the island had room.</returns>
    public int Unload(Island island, int maxAmount)
    {
        var isGood = ContainsResource();
        var amount = Math.Min(Math.Min(maxAmount, Balance), isGood ? island.Storage.FreeSpace(Resource) : island.Units.FreeSpace(Unit));
        if (amount <= 0)
        {
            return 0;
        }

        Balance -= amount;
        if (isGood)
        {
            island.Storage.Transact(Resource, amount);
        }
        else
        {
            island.Units.Transact(Unit, amount);
        }

        return amount;
    }

    /// <summary>Throws the cargo overboard.</summary>
    public void Clear() => (Resource, Unit, Balance) = (EnumResource.None, EnumUnit.None, 0);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        node.UpdateBool(IsEmpty, "IsEmpty").UpdateBool(ContainsUnit(), "ContainsUnit").UpdateBool(ContainsResource(), "ContainsResource");
        if (!IsEmpty)
        {
            Cargo.UpdateIcons(node, Resource, Unit);
        }

        node.UpdateInt(Balance, "Balance").UpdateFloat(Balance / (float)Cap, "FillProgress");
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        Cargo.WriteKind(writer, Resource, Unit);
        writer.WritePropertyNameAndValue("Balance", Balance);
    }

    public void LoadFromJson(JsonElement json)
    {
        (Resource, Unit) = Cargo.LoadKind(json);
        var hasKind = Resource != EnumResource.None || Unit != EnumUnit.None;
        Balance = Math.Clamp(json.AsValue("Balance", 0), 0, hasKind ? Cap : 0);
    }

    /// <summary>Takes as much of what is offered as fits, unless other cargo is in the way.</summary>
    private int Stow(EnumResource resource, EnumUnit unit, int offered)
    {
        var amount = Math.Min(offered, FreeSpace);
        if (amount <= 0 || !(IsEmpty || (Resource == resource && Unit == unit)))
        {
            return 0;
        }

        (Resource, Unit) = (resource, unit);
        Balance += amount;
        return amount;
    }
}
