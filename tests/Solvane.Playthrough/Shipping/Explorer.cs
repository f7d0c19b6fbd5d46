namespace Solvane.Playthrough;

/// <summary>Searches for the next colony as soon as there is a slot, a ship and the cartography, and sells what is of no use.</summary>
public sealed class Explorer(Hands hands)
{
    public void Explore()
    {
        Islands.Where(IsForSale).ForEach(hands.Sell);
        var next = Colony.Overseas.FirstOrDefault(colony =>
            colony.Island == null && (colony != Colony.Prize || Count(EnumStatistic.IslandsSelledConquered) == 0));
        if (Tutorial.UIShowIslands
            && Count(EnumStatistic.BattleBossesKilled) > 0
            && IslandManager.Instance.HasFreeIslandSlot
            && next?.Cartography <= Home.Stock(EnumResource.Cartography)
            && Ships.Where(ship => ship.IsIdle).MinBy(ship => ship.Data.StorageSlots) is { } scout)
        {
            hands.Discover(next, scout);
        }
    }

    private static bool IsForSale(Island island)
    {
        var colony = Colony.Of(island);
        return !island.IsStartingIsland
            && (colony == Colony.Prize ? island.IsConquered : !colony.Deposits.All(deposit => CanWork(island, deposit)));
    }

    /// <summary>A deposit may have found no place on the island, or one that no building and no warehouse can reach.</summary>
    private static bool CanWork(Island island, EnumDeposit deposit)
    {
        var building = Content.Entities.First(entity => entity.NeededDeposit == deposit);
        return island.Grid.Values
            .Where(field => field.DepositType == deposit)
            .SelectMany(field => building.IsBuiltOnDeposit ? [field] : field.Around(Land.ReachOf(building)).Where(IsSite))
            .Any(site => site.Around().Any(IsGround));

        bool IsSite(GridField field) => IsGround(field) && (!building.IsOnlyBuildableNearWater || field.HasWaterAtAnEdge());

        static bool IsGround(GridField field) => field is { IsBuildableLand: true, IsDeposit: false };
    }
}
