namespace Solvane.Game.Economy;

/// <summary>What is done with lists of costs wherever something has a price.</summary>
public static class Costs
{
    public static IReadOnlyList<ResourceItem> Times(this IReadOnlyList<ResourceItem> costs, int times) =>
        [.. costs.Select(cost => cost with { Amount = cost.Amount * times })];

    /// <summary>Writes the lists "Cost" and "MissingCost": the whole price, and the part of it that cannot be paid now.</summary>
    public static LiveBindingEventTreeNode UpdateCost(this LiveBindingEventTreeNode node, IReadOnlyList<ResourceItem> costs) => node
        .UpdateList(costs, "Cost")
        .UpdateList(costs.Where(cost => !GlobalResourceManager.Instance.CanPay(cost)), "MissingCost");
}
