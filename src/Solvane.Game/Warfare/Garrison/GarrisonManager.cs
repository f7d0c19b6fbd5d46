namespace Solvane.Game.Warfare;

/// <summary>Holds the definitions of all unit types, and runs the dialog in which the player recruits units.</summary>
public sealed class GarrisonManager : Singleton<GarrisonManager>, ILiveBindingObject
{
    /// <summary>The dialog lowers this to the most that fits and can be paid.</summary>
    private const int AsManyAsPossible = 100000;
    private const int CheatAmount = 1000000;

    private Dictionary<EnumUnit, (UnitData Data, int Priority)>? _unitMapping;

    public static int DefaultGarrisonLimit => AscensionManager.Has(EnumAscensionPerk.BiggerGarrison) ? 400 : 200;

    public int UnitsToRecruit { get; private set; }

    public EnumUnit SelectedUnit
    {
        get;
        set
        {
            field = value;
            UnitsToRecruit = AsManyAsPossible;
        }
    } = EnumUnit.Militia;

    /// <summary>The allied types, in the order in which they are struck in battle.</summary>
    public required IReadOnlyList<UnitData> RawUnits { get; init; }

    /// <summary>The enemy types, in the order in which they are struck in battle.</summary>
    public required IReadOnlyList<UnitData> EnemyUnits { get; init; }

    public UnitStorage IslandUnits => IslandManager.Instance.ActiveIsland.Units;

    public UnitData GetUnitData(EnumUnit type) => CheckUnitMapping()[type].Data;

    public (UnitData Data, int Priority) GetUnitDataWithPriority(EnumUnit type) => CheckUnitMapping()[type];

    public int TargetPriority(EnumUnit type) => CheckUnitMapping()[type].Priority;

    /// <summary>Of the bosses that fit an island of this size, the one that appears last.</summary>
    public UnitData? BossForIsland(int islandSize) =>
        EnemyUnits.Where(unit => unit.CanBeBossForIsland(islandSize)).MaxBy(unit => unit.MinIslandSize);

    public void OnRecruitDialogOpen() => UnitsToRecruit = AsManyAsPossible;

    public void SetUnitsToRecruit(float value) => UnitsToRecruit = Helper.Round(value);

    public void Recruit()
    {
        var data = GetUnitData(SelectedUnit);
        if (!data.IsUnlocked)
        {
            return;
        }

        var count = Math.Clamp(UnitsToRecruit, 0, IslandUnits.FreeSpace(SelectedUnit));
        if (GlobalResourceManager.Instance.TryPay(data.Cost.Times(count)))
        {
            IslandUnits.Transact(SelectedUnit, count);
        }

        GameManager.OnPlayerAction();
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        node.UpdateList(IslandUnits.UnitList, UpdateUnitRow, "Units")
            .UpdateObject(IslandUnits.Units[SelectedUnit], "SelectedUnit")
            .UpdateString(Trans.TranslateFormat("Strings", "Garrison/Size", IslandUnits[0].Cap), "SizeText");

        var cost = GetUnitData(SelectedUnit).Cost;
        var limit = Math.Min(GlobalResourceManager.Instance.CanPayTimes(cost), IslandUnits.FreeSpace(SelectedUnit));
        UnitsToRecruit = Math.Min(UnitsToRecruit, limit);
        node.T("Recruit")
            .UpdateInt(limit, "Limit")
            .UpdateInt(UnitsToRecruit, "UnitsToRecruit")
            .UpdateString($"{UnitsToRecruit}/{limit}", "LimitText")
            .UpdateBool(UnitsToRecruit > 0, "CanPay")
            .UpdateBool(UnitsToRecruit > 0 && GetUnitData(SelectedUnit).IsUnlocked, "CanRecruit")
            .UpdateBool(IslandUnits.Units[SelectedUnit].IsFull, "IsFull")
            .UpdateEventWithFloatParameter(SetUnitsToRecruit, "OnAmountChange")
            .UpdateEvent(Recruit, "OnRecruit")
            .UpdateCost(cost.Times(Math.Max(1, UnitsToRecruit)));
    }

    public void Reset()
    {
        Log.Info("Reset Garrison activated!");
        foreach (var item in IslandUnits.UnitList)
        {
            item.Busy = 0;
            IslandUnits.Transact(item.Type, -item.Count);
        }
    }

    public void Cheat()
    {
        Log.Info("Cheat Garrison activated!");
        IslandUnits.UnitList.ForEach(item => IslandUnits.Transact(item.Type, CheatAmount));
    }

    /// <summary>The table of every type, each with its place in its own side's list, built on the first look-up.</summary>
    private Dictionary<EnumUnit, (UnitData Data, int Priority)> CheckUnitMapping() => _unitMapping ??=
        RawUnits.Index().Concat(EnemyUnits.Index()).ToDictionary(entry => entry.Item.Type, entry => (entry.Item, entry.Index));

    private void UpdateUnitRow(LiveBindingEventTreeNode row, UnitStorageItem item) =>
        item.UpdateLiveBindings(row.UpdateEvent(() => SelectedUnit = item.Type, "OnClick"), item.Type == SelectedUnit);
}
