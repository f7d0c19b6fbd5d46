namespace Solvane.Game.Content;

/// <summary>Walks through the unlocks in order and checks that each can be paid for and supplied with what there is by then.</summary>
internal static class ProgressionChecks
{
    private const int BareIslandCap = 100;

    /// <summary>How many stores a player can be expected to build for the sake of one price.</summary>
    private const int ExpectedStores = 4;

    public static void Check(GameContent content, ContentFolder files)
    {
        HashSet<EnumResource> available = [];

        // Only stores that a player can have more of count, which leaves out the trading post.
        HashSet<GameEntityData?> warehouseUpgrades = [];
        var roomiestStore = 0;
        foreach (var unlock in content.Entities.GroupBy(entity => (entity.UnlockTier, entity.UnlockAmount)).OrderBy(unlock => unlock.Key))
        {
            var (tier, amount) = unlock.Key;
            var settled = content.Tiers.Where(each => each.Tier < tier || (each.Tier == tier && amount > 0));
            available.UnionWith(settled.Select(each => each.ProducedResource));

            // What unlocks together may depend on each other, as long as it is not in a circle.
            var waiting = unlock.ToList();
            while (waiting.Find(entity => content.GoodsNeededBy(entity).All(available.Contains)) is { } entity)
            {
                CheckCap(entity, files.OriginOf(entity), BareIslandCap + (ExpectedStores * roomiestStore));
                waiting.Remove(entity);
                available.UnionWith(entity.Outputs());
                available.Add(entity.Component<ResourceField>()?.ResourceType ?? EnumResource.None);
                if (entity.Component<StorageExtension>() is { } store && (entity.IsBuildable || warehouseUpgrades.Contains(entity)))
                {
                    roomiestStore = Math.Max(roomiestStore, store.Space[0].Amount);
                    warehouseUpgrades.Add(entity.Successor());
                }
            }

            if (waiting is [var stuck, ..])
            {
                var lacking = content.GoodsNeededBy(stuck).First(good => !available.Contains(good));
                throw files.OriginOf(stuck).Fault($"it needs {lacking}, which nothing makes by the time it unlocks");
            }
        }
    }

    private static void CheckCap(GameEntityData entity, Origin origin, int cap) => origin.RequireNone(
        entity.Cost.Where(item => item.Resource.IsIslandGood() && item.Amount > cap),
        item => $"it costs {item.Amount} {item.Resource}, but an island can be expected to store only {cap} by then");
}
