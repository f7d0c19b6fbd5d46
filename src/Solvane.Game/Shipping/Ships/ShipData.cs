namespace Solvane.Game.Shipping;

/// <summary>The definition of a ship type: what it carries, how fast it sails and what it costs.</summary>
public sealed class ShipData : ILiveBindingObject
{
    public required EnumShip Type { get; init; }

    public required Sprite Icon { get; init; }

    public int StorageSlots { get; init; } = 2;

    /// <summary>What one slot holds before perks.</summary>
    public int OriginalStorageSize { get; init; } = 40;

    public float TravelSpeed { get; init; } = 1;

    public bool CanBeBuilt { get; init; } = true;

    public bool Sinkable { get; init; } = true;

    /// <summary>The goods that a yard collects over time.</summary>
    public IReadOnlyList<ResourceItem> BuildCost { get; init; } = [];

    /// <summary>What is paid at once with the order.</summary>
    public IReadOnlyList<ResourceItem> Cost { get; init; } = [];

    public int StorageSize => AscensionManager.Has(EnumAscensionPerk.BiggerShipSlots) ? OriginalStorageSize * 2 : OriginalStorageSize;

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateInt((int)Type, "Type")
        .UpdateString(Trans.Translate("Ships", $"{Type}"), "TypeName")
        .UpdateString(Trans.Translate("Ships", $"{Type}Description"), "Description")
        .UpdateSprite(Icon, "Icon")
        .UpdateInt(StorageSlots, "StorageSlots")
        .UpdateInt(StorageSize, "StorageSize")
        .UpdateString(Helper.Percentage(TravelSpeed), "TravelSpeed")
        .UpdateString($"{StorageSlots} x {StorageSize}", "StorageText")
        .UpdateBool(Sinkable, "Sinkable")
        .UpdateList(BuildCost, "BuildCost")
        .UpdateBool(GlobalResourceManager.Instance.CanPay(Cost), "CanPay")
        .UpdateCost(Cost);
}
