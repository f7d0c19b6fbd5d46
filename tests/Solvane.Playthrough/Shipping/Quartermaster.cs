namespace Solvane.Playthrough;

/// <summary>Sends building materials and troops from home to the colonies, by hand and only as many as are needed.</summary>
public sealed class Quartermaster(Hands hands, Builder builder)
{
    public void UnloadArrivals() => Ships.Where(ship => ship is { IsIdle: true, HasCargo: true }).ToList().ForEach(hands.Unload);

    public void SendSupplies()
    {
        UnloadArrivals();
        foreach (var ship in Ships.Where(ship => ship.IsIdle).OrderByDescending(ship => ship.Data.StorageSlots).ToList())
        {
            if (ship.Island != Home)
            {
                hands.Send(ship, Home);
                continue;
            }

            // Materials go before troops.
            var errands =
                from island in Islands
                where island != Home
                let load = CargoFor(island, ship)
                where load.Count > 0
                orderby load[0].Unit
                select (island, load);
            if (errands.FirstOrDefault() is ({ } colony, var cargo))
            {
                hands.Load(ship, cargo);
                hands.Send(ship, colony);
            }
        }
    }

    /// <summary>What the colony lacks, is not already on its way, and can be had at home: one piece of freight for each slot.</summary>
    private List<Freight> CargoFor(Island colony, Ship ship)
    {
        var underway = Ships.Where(other => other.Island == colony && !other.HasRoute).ToList();
        var slots =
            from need in Materials(colony).Concat(General.Reinforcements(colony))
            let amount = Math.Min(need.Amount - underway.Sum(need.AmountOn), need.StockOn(Home))
            from chunk in Enumerable.Range(0, Math.Max(0, amount)).Chunk(ship.Data.StorageSize).Index()
            orderby need.Unit != EnumUnit.None, chunk.Index
            select need with { Amount = chunk.Item.Length };
        return [.. slots.Take(ship.Slots.Count)];
    }

    private IEnumerable<Freight> Materials(Island colony) => builder.Wishes(colony)
        .SelectMany(wish => wish.Entity.Cost.Times(wish.Count))
        .Total()
        .Where(item => !item.Resource.IsGlobal() && colony.BuildingCounts[Recipe.For(item.Resource).Building] == 0)
        .Select(item => item with { Amount = Math.Min(item.Amount, colony.Storage.Cap(item.Resource)) })
        .Select(item => new Freight(item.Resource, EnumUnit.None, item.Amount - colony.Stock(item.Resource)));
}
