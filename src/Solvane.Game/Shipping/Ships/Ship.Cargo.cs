namespace Solvane.Game.Shipping;

// Cargo moves between the slots and the ship's island. It is for the caller to ask whether the ship has arrived there.
public sealed partial class Ship
{
    public bool HasCargo => _slots.Exists(slot => !slot.IsEmpty);

    public void LoadResource(EnumResource resource, int maxAmount) =>
        Load(maxAmount, slot => slot.ContainsResource(resource), (slot, left) => slot.LoadResource(resource, left, Island));

    public void LoadUnit(EnumUnit unit, int maxAmount) =>
        Load(maxAmount, slot => slot.ContainsUnit(unit), (slot, left) => slot.LoadUnit(unit, left, Island));

    public void UnloadResource(EnumResource resource, int maxAmount) => Unload(maxAmount, slot => slot.ContainsResource(resource));

    public void UnloadUnit(EnumUnit unit, int maxAmount) => Unload(maxAmount, slot => slot.ContainsUnit(unit));

    public void ClearCargo() => _slots.ForEach(slot => slot.Clear());

    /// <summary>Tops up the slots that hold the cargo before it takes an empty one.</summary>
    private void Load(int maxAmount, Func<ShipSlot, bool> holdsCargo, Func<ShipSlot, int, int> load)
    {
        var left = Transfer(maxAmount, holdsCargo, load);
        Transfer(left, slot => slot.IsEmpty, load);
    }

    private void Unload(int maxAmount, Func<ShipSlot, bool> holdsCargo) =>
        Transfer(maxAmount, holdsCargo, (slot, left) => slot.Unload(Island, left));

    /// <returns>What is left of the amount.</returns>
    private int Transfer(int left, Func<ShipSlot, bool> takesPart, Func<ShipSlot, int, int> move)
    {
        foreach (var slot in _slots.Where(takesPart))
        {
            left -= move(slot, left);
        }

        return left;
    }
}
