namespace Solvane.Game.Economy;

/// <summary>Raises the caps of a storage for as long as its building stands.</summary>
public sealed class StorageExtension : GameComponent
{
    /// <summary>Extends the global storage instead of the island's.</summary>
    public bool GlobalStorage { get; init; }

    /// <summary>The room added for each good; no good stands for all of them.</summary>
    public IReadOnlyList<ResourceItem> Space { get; init; } = [];

    public ResourceStorage TargetStorage => GlobalStorage ? GlobalResourceManager.GlobalStorage : Island.Storage;

    // Remembered, because the perks change before the buildings of the old game are taken down.
    private int AppliedFactor { get; set; }

    public override void ReadyInGrid(GridField field)
    {
        base.ReadyInGrid(field);
        AppliedFactor = AscensionManager.Has(EnumAscensionPerk.BiggerIslandStorage) ? 2 : 1;
        ChangeCaps(AppliedFactor);
    }

    public override void RemoveFromGrid(GridField field)
    {
        ChangeCaps(-AppliedFactor);
        base.RemoveFromGrid(field);
    }

    private void ChangeCaps(int factor) => Space.ForEach(space => TargetStorage.ChangeCap(space.Resource, space.Amount * factor));
}
