namespace Solvane.Game.Economy;

/// <summary>
/// Fetches goods from the buildings in range: into its own building's input if that has buffers, otherwise into the island's storage.
/// </summary>
public sealed class Transporter : GameTimeComponent, IHasRange
{
    // How full each building in range was when the execution began; zero once it has been served.
    private readonly List<float> _fills = [];
    private List<InternalStorage>? _nearbyStorageCache;

    public int Range { get; init; } = 1;

    public int RangeCornerCutting { get; init; }

    /// <summary>The most goods fetched from one place at a time; 0 or less for no limit.</summary>
    public int Cap { get; init; } = 1;

    /// <summary>Serves every building in range each cycle, instead of only the first that has something.</summary>
    public bool HasSplash { get; init; }

    public int NearbyIslandStorageCount { get; private set; }

    /// <summary>The goods whose changes are worth waking up for.</summary>
    public CountDictionary<EnumResource> TransportedResources { get; } = [];

    public bool CanTransportFrom(GridField field)
    {
        var neighbour = field.GetComponents<InternalStorage>().FirstOrDefault();
        return InternalStorage is { } own
            ? field.HasComponent<IslandStorageAccess>() || (neighbour != null && own.IsAnyTransferableFrom(neighbour))
            : neighbour != null;
    }

    protected override bool OnExecute()
    {
        int? cap = Cap > 0 ? Cap : null;
        var own = InternalStorage;
        var transported = false;
        var sources = MeasureSources();
        while (TakeFullest(sources) is { } source)
        {
            transported |= own != null ? source.TransferTo(own, cap) : source.TransferToIsland(EnumStorageType.Output, cap);
            if (transported && !HasSplash)
            {
                return true;
            }
        }

        return (own != null && NearbyIslandStorageCount >= 1 && own.TransferFromIsland(cap)) || transported;
    }

    protected override void SetWakeUpListeners(bool isListening)
    {
        var watched = OwnField.GetNeighbours(Range, RangeCornerCutting, includeSelf: true);
        if (isListening)
        {
            InternalStorage?.InputResourceList.ForEach(input => TransportedResources.Inc(input.Type));
            watched.ForEach(field => OnNeighbourAdded(field.Object));
        }

        foreach (var field in watched)
        {
            field.OnSpecificStorageChanged.Set(OnGoodChanged, isListening);
            field.OnBeforeObjectChanged.Set(OnNeighbourRemoved, isListening);
            field.OnObjectChanged.Set(OnNeighbourAdded, isListening);
            field.OnObjectsChanged.Set(OnNeighbourhoodChanged, isListening);
        }

        Island.Storage.OnSpecificStorageChanged.Set(OnGoodChanged, isListening);
    }

    /// <summary>Notes how full each building in range is as the execution begins.</summary>
    private List<InternalStorage> MeasureSources()
    {
        var sources = _nearbyStorageCache ??= OwnField.GetComponents<InternalStorage>(Range, RangeCornerCutting, includeSelf: false);
        _fills.Clear();
        foreach (var source in sources)
        {
            _fills.Add(source.OutputResources.MaxFillState);
        }

        return sources;
    }

    /// <summary>
    /// The fullest of the buildings not yet served, and of equally full ones the first in the order of the fields, so that they are
    /// always served in the same order; none once the rest are empty. Most executions serve one building, so the buildings are
    /// picked one at a time rather than sorted.
    /// </summary>
    private InternalStorage? TakeFullest(List<InternalStorage> sources)
    {
        var (fullest, largest) = (-1, 0f);
        for (var i = 0; i < _fills.Count; i++)
        {
            if (_fills[i] > largest)
            {
                (fullest, largest) = (i, _fills[i]);
            }
        }

        if (fullest < 0)
        {
            return null;
        }

        _fills[fullest] = 0;
        return sources[fullest];
    }

    private void OnGoodChanged(EnumResource good)
    {
        if (!IsWaitingForExecution && TransportedResources.ContainsKey(good))
        {
            WakeUp();
        }
    }

    private void OnNeighbourhoodChanged()
    {
        _nearbyStorageCache = null;
        WakeUp();
    }

    private void OnNeighbourAdded(GameEntity? neighbour)
    {
        NearbyIslandStorageCount += neighbour?.HasComponent<IslandStorageAccess>() == true ? 1 : 0;
        GoodsToCollectFrom(neighbour).ForEach(output => TransportedResources.Inc(output.Type));
    }

    private void OnNeighbourRemoved(GameEntity? neighbour)
    {
        NearbyIslandStorageCount -= neighbour?.HasComponent<IslandStorageAccess>() == true ? 1 : 0;
        GoodsToCollectFrom(neighbour).ForEach(output => TransportedResources.DecDelete(output.Type));
    }

    private IReadOnlyList<ResourceStorageItem> GoodsToCollectFrom(GameEntity? neighbour) =>
        HasInternalStorage ? [] : neighbour?.Instance.GetComponent<InternalStorage>()?.OutputResourceList ?? [];
}
