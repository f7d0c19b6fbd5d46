namespace Solvane.Game.Economy;

/// <summary>
/// Holds the goods that belong to the player rather than to an island, and is where prices are tested and paid: each good from the
/// global storage or from the active island's, whichever holds it.
/// </summary>
public sealed class GlobalResourceManager : Singleton<GlobalResourceManager>, IJsonSerializableObject, ILiveBindingObject
{
    public const int CheatAmount = 100000;

    private readonly PreferenceSwitch _showBalanceHistoryRates = new("UI.ShowBalanceHistoryRates", ["UI", "ShowBalanceHistoryRates"]);

    public static ResourceStorage GlobalStorage { get; private set; } = new();

    public bool ShowBalanceHistoryRates
    {
        get => _showBalanceHistoryRates.IsOn;
        set => _showBalanceHistoryRates.IsOn = value;
    }

    public ResourceStorage TargetStorage(EnumResource good, Island? island = null) =>
        good.IsGlobal() ? GlobalStorage : (island ?? IslandManager.Instance.ActiveIsland).Storage;

    public ResourceStorageItem GetResourceStorage(EnumResource good, Island? island = null) => TargetStorage(good, island)[good];

    public bool CanPay(EnumResource good, int amount) => TargetStorage(good).CanTransact(good, -amount);

    public bool CanPay(ResourceItem cost) => CanPay(cost.Resource, cost.Amount);

    public bool CanPay(IReadOnlyList<ResourceItem> costs) => costs.AllF(CanPay);

    /// <summary>How often the whole list could be paid; 0 for an empty list.</summary>
    public int CanPayTimes(IReadOnlyList<ResourceItem> costs) =>
        costs.Count == 0 ? 0 : costs.Min(cost => GetResourceStorage(cost.Resource).Balance / cost.Amount);

    public int MissingAmountToPay(EnumResource good, int amount) => Math.Max(0, amount - GetResourceStorage(good).Balance);

    public void Pay(EnumResource good, int amount) => TargetStorage(good).Pay(good, amount);

    public void Pay(ResourceItem cost) => Pay(cost.Resource, cost.Amount);

    public void Pay(IReadOnlyList<ResourceItem> costs) => costs.ForEach(cost => Pay(cost));

    /// <summary>Pays all of the costs or none.</summary>
    public bool TryPay(IReadOnlyList<ResourceItem> costs)
    {
        if (!CanPay(costs))
        {
            return false;
        }

        Pay(costs);
        return true;
    }

    public void Transact(IReadOnlyList<ResourceItem> items, Island? island = null) =>
        items.ForEach(item => TargetStorage(item.Resource, island).Transact(item.Resource, item.Amount));

    public void Reset()
    {
        Log.Info("Reset Storage activated!");
        GlobalStorage.Empty();
    }

    public void CheatResources()
    {
        Log.Info("Cheat Storage activated!");
        GlobalStorage.TransactAll(CheatAmount);
    }

    public void ToggleShowBalanceHistoryRates() => ShowBalanceHistoryRates = !ShowBalanceHistoryRates;

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => GlobalStorage.UpdateLiveBindings(node);

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WritePropertyNameAndObject("GlobalResources", GlobalStorage);

    /// <summary>
    /// The storage outlives the game that the load replaces, and a good that the save leaves out is one the loaded game does not hold:
    /// so each good is first emptied, in a way that, unlike paying it out, tells no listener of the game that is going.
    /// </summary>
    public void LoadFromJson(JsonElement json)
    {
        GlobalStorage.ResourceList.ForEach(item => item.Forget());
        json.LoadObject("GlobalResources", GlobalStorage);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Helper.EnumToArray<EnumResource>().Where(ResourceMethods.IsGlobal).ForEach(good => GlobalStorage.InitResource(good, int.MaxValue));
        _showBalanceHistoryRates.Load();
    }

    protected override void OnStarted() =>
        LiveBindingManager.T("Settings").UpdateEvent(ToggleShowBalanceHistoryRates, "OnToggleShowBalanceHistoryRates");

    protected override void ResetClassState() => GlobalStorage = new ResourceStorage();
}
