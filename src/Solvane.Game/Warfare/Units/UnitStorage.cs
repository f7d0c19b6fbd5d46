namespace Solvane.Game.Warfare;

/// <summary>An island's garrison: how many units of each allied type it holds, may hold and has in battle.</summary>
public sealed class UnitStorage : IJsonSerializableObject, ILiveBindingObject
{
    private readonly Dictionary<EnumUnit, UnitStorageItem> _units = [];
    private readonly List<UnitStorageItem> _unitList = [];

    public UnitStorage() => Helper.EnumToArray<EnumUnit>()
        .Where(EnumUnitExtension.IsAlliedUnit)
        .OrderBy(EnumUnitExtension.UnlockOrderValue)
        .ForEach(unit => InitUnit(unit, GarrisonManager.DefaultGarrisonLimit));

    public IReadOnlyDictionary<EnumUnit, UnitStorageItem> Units => _units;

    /// <summary>The items in the order they were added.</summary>
    public IReadOnlyList<UnitStorageItem> UnitList => _unitList;

    public CallbackList OnStorageChanged { get; } = new();

    public int Count => _unitList.Count;

    public UnitStorageItem this[int index] => _unitList[index];

    public void InitUnit(EnumUnit unit, int? cap = null)
    {
        _units.Add(unit, new UnitStorageItem { Type = unit, Cap = cap ?? 0 });
        _unitList.Add(_units[unit]);
    }

    public int UnitCount(EnumUnit type) => GetUnitStorage(type)?.Count ?? 0;

    public int IdleUnits(EnumUnit type) => GetUnitStorage(type)?.Idle ?? 0;

    public int FreeSpace(EnumUnit type) => GetUnitStorage(type)?.FreeSpace ?? 0;

    public List<(EnumUnit Type, int Idle)> GetAvailableUnits() => [.. _units.Values.Select(item => (item.Type, item.Idle))];

    public bool CanTransact(EnumUnit type, int amount)
    {
        var item = _units[type];
        return amount >= -item.Idle && amount <= item.Cap - item.Count;
    }

    /// <summary>Adds or takes as many units as possible, busy or not. When none can be moved, nothing happens at all.</summary>
    public void Transact(EnumUnit type, int amount)
    {
        var item = _units[type];
        var moved = Math.Clamp(amount, -item.Count, item.FreeSpace);
        if (moved != 0)
        {
            item.Count += moved;
            OnStorageChanged.Invoke();
        }
    }

    /// <summary>Changes the cap of a type, or of every type when given none. Units above a lowered cap stay.</summary>
    public void ChangeCap(EnumUnit type, int changedBy)
    {
        foreach (var item in type == EnumUnit.None ? _unitList : [_units[type]])
        {
            item.Cap += changedBy;
            OnStorageChanged.Invoke();
        }
    }

    public void LockUnits(EnumUnit type, int amount)
    {
        var item = _units[type];
        item.Busy += Math.Min(item.Idle, amount);
        OnStorageChanged.Invoke();
    }

    public void ReleaseUnits(EnumUnit type, int amount)
    {
        var item = _units[type];
        item.Busy = Math.Max(0, item.Busy - amount);
        OnStorageChanged.Invoke();
    }

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteObjectDictionary("Units", _units, unit => (int)unit);

    public void LoadFromJson(JsonElement json)
    {
        json.PopulateObjectDictionary("Units", Units, ignoreMissingKeys: true);
        SaveCheck.Require(_units.All(entry => entry.Key == entry.Value.Type), "A garrison lists units under another type.");
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) =>
        _unitList.ForEach(item => node.UpdateObject(item, item.Type.ToString()));

    /// <summary>Writes the types as a list to pick from.</summary>
    public void UpdateLiveBindings(LiveBindingEventTreeNode node, Action<EnumUnit> onClick) =>
        node.UpdateList(_unitList, (entry, item) => entry.UpdateObject(item).UpdateEvent(() => onClick(item.Type), "OnClick"));

    internal UnitStorageItem? GetUnitStorage(EnumUnit type) => _units.TryGetValue(type, out var item) ? item : null;
}
