namespace Solvane.Game.World;

public sealed partial class Island
{
    /// <summary>Home can be given up only once an island at least this wide has been found.</summary>
    private const int SmallestNewHome = 20;

    /// <summary>Up to this width the points double with every size; beyond it they grow evenly.</summary>
    private const int WidestDoubling = 26;

    /// <summary>An island that is still being searched for is no place to go to after the sale.</summary>
    public bool IsSellable => IslandManager.Instance.Islands.Exists(other => other != this && other.IsDiscovered)
        && (!IsStartingIsland || StatisticsManager.Instance.Value(EnumStatistic.IslandsMaxSize) >= SmallestNewHome);

    public int TotalSellValue => Total(SellValues());

    public int TotalSolvaneValue => Total(SolvaneValues());

    /// <summary>What the island fetches in coins.</summary>
    public List<SellValue> SellValues()
    {
        var fields = UnlockedFieldCount;
        return
        [
            new(Trans.TranslateFormat("Strings", "IslandSell/Bonus/ConqueredFields", fields), 2 * fields, IsActive: true),
            Row("IslandSell/Bonus/Deposits", DepositCount, count => count * 25),
            Row("IslandSell/Bonus/Fertilities", FertilityCount, count => count * 50),
            Row("IslandSell/Bonus/Buildings", BuildingCount, count => count / 2),
            Row("IslandSell/Bonus/Units", UnitCount, count => count / 10),
            Row("IslandSell/Bonus/Ressources", ResourceCount, count => count / 20),
        ];

        static SellValue Row(string key, int count, Func<int, int> coins) =>
            new(Trans.TranslatePluralize("Strings", key, count), coins(count), coins(count) > 0);
    }

    /// <summary>What the island fetches in Solvane points, once it is conquered.</summary>
    public List<SellValue> SolvaneValues()
    {
        var width = MapSettings.MapSize.X;
        return [new(Trans.TranslateFormat("Strings", "IslandSell/Bonus/IslandSize", width), SolvaneSizeValue(), width > 10)];
    }

    public int SolvaneSizeValue()
    {
        var width = MapSettings.MapSize.X;
        var doublings = ((Math.Min(width, WidestDoubling) - 10) / 2) - 1;
        var excess = Math.Max(0, width - WidestDoubling);
        return Math.Max(0, Helper.IntPow(2, doublings) + (excess * 16));
    }

    public void UpdateLiveBindingsWithSellValues(LiveBindingEventTreeNode node)
    {
        UpdateLiveBindings(node);
        node.UpdateList(SellValues(), Bill(EnumResource.Coin), "SellValues")
            .UpdateInt(TotalSellValue, "TotalSellValue")
            .UpdateInt(TotalSellValue, "CurrentSellValue")
            .UpdateList(SolvaneValues(), Bill(EnumResource.SolvanePoint), "SolvaneValues")
            .UpdateInt(TotalSolvaneValue, "TotalSolvaneValues")
            .UpdateInt(IsConquered ? TotalSolvaneValue : 0, "CurrentSolvaneValue")
            .UpdateBool(IsConquered || TotalSolvaneValue <= 0, "SellableForSolvanePoints");

        static Action<LiveBindingEventTreeNode, SellValue> Bill(EnumResource currency) => (line, row) => line
            .UpdateString(row.Text, "Text")
            .UpdateInt(row.Value, "Value")
            .UpdateBool(row.IsActive, "Unlocked")
            .UpdateSprite(SpriteMappingManager.Instance.ResourceToIcon(currency), "Icon");
    }

    private static int Total(List<SellValue> rows) => rows.SumF(row => row.IsActive ? row.Value : 0);
}
