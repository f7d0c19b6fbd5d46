/*
 * Keeps one item per good, both in a list that fixes the order and in an array for lookup by good.
 * InitResource has to add a good before its balance can be read or changed: the indexer throws for
 * a good that was not added, while GetResourceStorage returns null. Fill states are measured on
 * demand and cached until a balance or cap changes through the transaction methods, or a save is
 * loaded.
 */
namespace Solvane.Game.Economy;

/// <summary>The one container of goods: an island's store, the global treasury or a building's buffer.</summary>
public sealed partial class ResourceStorage(bool trackBalance = false) : IJsonSerializableObject, ILiveBindingObject
{
    /// <summary>
    /// Each good's enum number is used as an array index, so it has to be below this count.
    /// </summary>
    private static readonly int GoodCount = Helper.EnumCount<EnumResource>();

    private readonly List<ResourceStorageItem> _items = [];

    // Indexed by good: every production step looks goods up here.
    private readonly ResourceStorageItem?[] _itemsByGood = new ResourceStorageItem?[GoodCount];

    private (float Smallest, float Largest)? _fillstateExtentCache;

    public bool TrackBalance { get; } = trackBalance;

    /// <summary>The items in the order they were added.</summary>
    public IReadOnlyList<ResourceStorageItem> ResourceList => _items;

    public CallbackList OnStorageChanged { get; } = new();

    public CallbackList<EnumResource> OnSpecificStorageChanged { get; } = new();

    public int Count => _items.Count;

    public bool IsAnyStorageFull => _items.Exists(static item => item.IsFull);

    public float MaxFillState => FillStateExtent.Largest;

    public (float Smallest, float Largest) FillStateExtent => _fillstateExtentCache ??= MeasureFillStates();

    /// <summary>
    /// A new dictionary on each call, but with the storage's own items as values, so loading into
    /// it changes the storage.
    /// </summary>
    private Dictionary<EnumResource, ResourceStorageItem> Resources => _items.ToDictionary(item => item.Type);

    public ResourceStorageItem this[int index] => _items[index];

    /// <summary>The item of a good that the storage is known to hold.</summary>
    public ResourceStorageItem this[EnumResource good] =>
        GetResourceStorage(good) ?? throw new KeyNotFoundException($"This storage does not hold {good}.");

    public void InitResource(EnumResource good, int cap = 0, int balance = 0)
    {
        if (HasResource(good))
        {
            throw new ArgumentException($"This storage already holds {good}.", nameof(good));
        }

        var item = new ResourceStorageItem(good, cap, balance, TrackBalance);
        // Both collections must get the item, or lookups by good and walks over the list would
        // disagree.
        _items.Add(item);
        _itemsByGood[(int)good] = item;
    }

    public ResourceStorageItem? GetResourceStorage(EnumResource good) => _itemsByGood[(int)good];

    public bool HasResource(EnumResource good) => GetResourceStorage(good) != null;

    public int Balance(EnumResource good) => this[good].Balance;

    public int Cap(EnumResource good) => this[good].Cap;

    public bool IsFull(EnumResource good) => this[good].IsFull;

    /// <summary>
    /// Gives 0 for a good the storage does not hold, where Balance, Cap and IsFull throw.
    /// </summary>
    public int FreeSpace(EnumResource good) => GetResourceStorage(good)?.FreeSpace ?? 0;

    /// <summary>The items of a category in display order. The category Available is every good that is not empty.</summary>
    public IEnumerable<ResourceStorageItem> StorageItemsOfCategory(EnumResourceCategory category, bool hideEmpty) =>
        category == EnumResourceCategory.Available
            ? StorageItemsOfCategory(EnumResourceCategory.All, hideEmpty: true)
            : ResourceMethods.ResourcesOfCategory(category).Select(good => this[good]).Where(item => !hideEmpty || !item.IsEmpty);

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => _items.ForEach(item => node.UpdateObject(item, item.Type.ToString()));

    /// <summary>Writes the goods of a category as a list to pick from.</summary>
    public void UpdateLiveBindings(
        LiveBindingEventTreeNode node,
        EnumResourceCategory category,
        Action<EnumResource> onClick,
        bool hideEmpty = false)
    {
        var items = StorageItemsOfCategory(category, hideEmpty);
        node.UpdateList(items, (entry, item) => entry.UpdateObject(item).UpdateEvent(() => onClick(item.Type), "OnClick"));
    }

    /// <summary>
    /// Goods are saved under their enum number, so renumbering the enum would make existing saves
    /// load into the wrong goods.
    /// </summary>
    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteObjectDictionary("Resources", _items, static item => (int)item.Type);

    public void LoadFromJson(JsonElement json)
    {
        json.PopulateObjectDictionary("Resources", Resources, ignoreMissingKeys: true);
        // Loading does not pass through NotifyChange, so the cache is dropped here.
        _fillstateExtentCache = null;
    }

    private (float Smallest, float Largest) MeasureFillStates()
    {
        // The start values are the opposite ends, so that items narrow them down: fill states of
        // 0.2 and 0.7 give (0.2, 0.7). Without items the result is (1, 0), which makes
        // MaxFillState 0.
        var (smallest, largest) = (1f, 0f);
        foreach (var item in _items)
        {
            (smallest, largest) = (MathF.Min(smallest, item.FillState), MathF.Max(largest, item.FillState));
        }

        return (smallest, largest);
    }
}
