namespace Solvane.Game.Economy;

/// <summary>A building's two buffers: what it is about to use, and what it has made.</summary>
public sealed class InternalStorage : GameComponent
{
    /// <summary>The goods of the input buffer with their caps and starting balances.</summary>
    public IReadOnlyList<ResourceStorageItem> InputResourceList { get; init; } = [];

    /// <summary>The goods of the output buffer with their caps and starting balances.</summary>
    public IReadOnlyList<ResourceStorageItem> OutputResourceList { get; init; } = [];

    public ResourceStorage InputResources { get; } = new();

    public ResourceStorage OutputResources { get; } = new();

    /// <summary>Set when another component decides on the building's icon for a full store.</summary>
    public bool DisableIndicator { get; set; }

    public CallbackList OnStorageChanged { get; } = new();

    public CallbackList<EnumResource> OnSpecificStorageChanged { get; } = new();

    public override int LoadOrder => -1;

    public ResourceStorage Buffer(EnumStorageType storageType) => storageType == EnumStorageType.Input ? InputResources : OutputResources;

    /// <summary>Moves from this building's output into the other's input, at most so many goods.</summary>
    /// <returns>Whether anything moved.</returns>
    public bool TransferTo(InternalStorage other, int? cap = null) => Transfer(OutputResources, OutputResources, other.InputResources, cap);

    public bool TransferFromIsland(int? cap = null) => Transfer(InputResources, Island.Storage, InputResources, cap);

    public bool TransferToIsland(EnumStorageType storageType, int? cap = null, EnumResource filter = EnumResource.None) =>
        Transfer(Buffer(storageType), Buffer(storageType), Island.Storage, cap, filter);

    public bool IsAnyTransferableFrom(InternalStorage other) =>
        InputResourceList.AnyF(input => other.OutputResources.HasResource(input.Type));

    public void UpdateIndicator()
    {
        if (!DisableIndicator && !GameTimeManager.IsOffline)
        {
            Indicate(EnumIndicator.StorageFull, OutputResources.IsAnyStorageFull);
        }
    }

    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndObject("InputResources", InputResources);
        writer.WritePropertyNameAndObject("OutputResources", OutputResources);
    }

    public override void LoadFromJson(JsonElement json)
    {
        json.LoadObject("InputResources", InputResources);
        json.LoadObject("OutputResources", OutputResources);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetUp(InputResources, InputResourceList);
        SetUp(OutputResources, OutputResourceList);
        GameTimeManager.OnOfflineFinished.Add(UpdateIndicator);
    }

    protected override void OnDestroyed()
    {
        GameTimeManager.OnOfflineFinished.Remove(UpdateIndicator);
        base.OnDestroyed();
    }

    /// <summary>Moves the goods of a buffer, in its order, from one storage to another.</summary>
    private static bool Transfer(
        ResourceStorage goods,
        ResourceStorage from,
        ResourceStorage to,
        int? cap,
        EnumResource filter = EnumResource.None)
    {
        var budget = cap ?? int.MaxValue;
        var hasMoved = false;
        for (var i = 0; i < goods.Count && budget > 0; i++)
        {
            var good = goods[i].Type;
            var amount = Math.Min(budget, Math.Min(from.Balance(good), to.FreeSpace(good)));
            if (amount > 0 && filter.Matches(good))
            {
                from.Pay(good, amount);
                to.Transact(good, amount);
                budget -= amount;
                hasMoved = true;
            }
        }

        return hasMoved;
    }

    private void SetUp(ResourceStorage buffer, IReadOnlyList<ResourceStorageItem> items)
    {
        items.ForEach(item => buffer.InitResource(item.Type, item.Cap, item.Balance));
        buffer.OnStorageChanged.Add(StorageChanged);
        buffer.OnSpecificStorageChanged.Add(SpecificStorageChanged);
    }

    private void StorageChanged()
    {
        OnStorageChanged.Invoke();
        UpdateIndicator();
    }

    private void SpecificStorageChanged(EnumResource good)
    {
        OnSpecificStorageChanged.Invoke(good);
        Field?.OnSpecificStorageChanged.Invoke(good);
        UpdateIndicator();
    }
}
