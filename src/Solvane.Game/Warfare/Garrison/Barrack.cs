namespace Solvane.Game.Warfare;

/// <summary>Trains one idle unit into a better one each cycle, for a weapon from its buffer and some coins.</summary>
public sealed class Barrack : GameTimeComponent
{
    public required ResourceItem ConsumedCoins { get; init; }

    public required ResourceItem ConsumedResource { get; init; }

    public required EnumUnit ConsumedUnit { get; init; }

    public required EnumUnit ProducedUnit { get; init; }

    public bool IslandHasFreeSpace => IslandUnits.CanTransact(ProducedUnit, 1);

    public bool CanProduce => Buffers.InputResources.CanPay(ConsumedResource)
        && GlobalResourceManager.Instance.CanPay(ConsumedCoins)
        && IslandUnits.IdleUnits(ConsumedUnit) > 0;

    // Remembered, because the barrack has left its field by the time it stops listening.
    private UnitStorage IslandUnits => field ??= Island.Units;

    public override void ReadyInGrid(GridField field)
    {
        // Here a full store means a full garrison, of which the buffers know nothing.
        Buffers.DisableIndicator = true;
        base.ReadyInGrid(field);
    }

    public override void WakeUp()
    {
        base.WakeUp();

        // Every coin earned comes through here, and during a catch-up nobody sees the icons.
        if (!GameTimeManager.IsOffline)
        {
            UpdateIndicators();
        }
    }

    protected override bool OnExecute()
    {
        var hasSpace = IslandHasFreeSpace;
        var trains = hasSpace && CanProduce;
        Indicate(EnumIndicator.StorageFull, !hasSpace);
        Indicate(EnumIndicator.ResourcesMissing, hasSpace && !trains);
        if (trains)
        {
            Buffers.InputResources.Pay(ConsumedResource);
            GlobalResourceManager.Instance.Pay(ConsumedCoins);
            IslandUnits.Transact(ConsumedUnit, -1);
            IslandUnits.Transact(ProducedUnit, 1);
        }

        return trains;
    }

    protected override void OnOfflineFinished() => UpdateIndicators();

    protected override void SetWakeUpListeners(bool isListening)
    {
        Buffers.OnStorageChanged.Set(WakeUp, isListening);
        GlobalResourceManager.GlobalStorage.OnStorageChanged.Set(WakeUp, isListening);
        IslandUnits.OnStorageChanged.Set(WakeUp, isListening);
    }

    private void UpdateIndicators()
    {
        Indicate(EnumIndicator.ResourcesMissing, !CanProduce);
        Indicate(EnumIndicator.StorageFull, !IslandHasFreeSpace);
    }
}
