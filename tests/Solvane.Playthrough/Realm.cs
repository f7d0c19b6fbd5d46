/*
 * Reads the state of the running game afresh on each call, through the instances its managers
 * expose at that moment. The properties find islands, ships, routes and records; the extension
 * methods answer questions about one island, field or list of goods. Home and the grid queries
 * build on the simpler members, so a change to Islands or Holds reaches their callers too.
 */
namespace Solvane.Playthrough;

/// <summary>What the player looks at most often. Nothing of it is kept, because a restart replaces every object of the game.</summary>
public static class Realm
{
    public static GameContent Content => TestGame.Content;

    /// <summary>
    /// Game time counted from ticks, not the time on the wall.
    /// </summary>
    public static TimeSpan Now => TimeSpan.FromSeconds(GameTimeManager.CurrentTick / GameTimeManager.TICKS_PER_SECOND);

    public static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Searched among the discovered islands only, and throws if the starting island is not one of
    /// them.
    /// </summary>
    public static Island Home => Islands.First(island => island.IsStartingIsland);

    /// <summary>The islands that can be visited.</summary>
    public static List<Island> Islands => IslandManager.Instance.Islands.FindAll(island => island.IsDiscovered);

    public static IReadOnlyList<Ship> Ships => ShipManager.Instance.Ships;

    public static IReadOnlyList<Route> Routes => RouteManager.Instance.Routes;

    public static int Record(EnumPopulationTier tier) => PopulationManager.Instance.MaxPopulation(tier);

    public static int Count(EnumStatistic statistic) => StatisticsManager.Instance.Value(statistic);

    public static int Stock(this Island island, EnumResource good) =>
        GlobalResourceManager.Instance.GetResourceStorage(good, island).Balance;

    /// <summary>
    /// Each item is held against the whole stock by itself, so the cost must name a good once;
    /// Total merges repeats. An empty cost can always be paid.
    /// </summary>
    public static bool CanPay(this Island island, IEnumerable<ResourceItem> cost) =>
        cost.All(item => island.Stock(item.Resource) >= item.Amount);

    /// <summary>
    /// Runs over the live grid while it is enumerated, so copy the result before acting on the
    /// island.
    /// </summary>
    public static IEnumerable<GridField> FieldsWith(this Island island, GameEntityData entity) =>
        island.Grid.Values.Where(field => field.Object?.Prefab == entity);

    /// <summary>
    /// Fields without a T yield null from Holds, and OfType drops those.
    /// </summary>
    public static IEnumerable<T> All<T>(this Island island)
        where T : class => island.Grid.Values.Select(Holds<T>).OfType<T>();

    public static T? Holds<T>(this GridField field)
        where T : class => field.Object != null && field.Object.TryGetComponent<T>(out var component) ? component : null;

    /// <summary>
    /// Throws for a component that has no field any more, so that callers need no null check.
    /// </summary>
    public static GridField Site(this GameComponent component) => component.Field ?? throw new InvalidOperationException("It is gone.");

    public static IReadOnlyList<GridField> Around(this GridField field, IHasRange reach) =>
        field.GetNeighbours(reach.Range, reach.RangeCornerCutting, includeSelf: false);

    /// <summary>
    /// Without a reach to ask, corner cutting is 0; the field itself is left out here as well.
    /// </summary>
    public static IReadOnlyList<GridField> Around(this GridField field, int range = 1) => field.GetNeighbours(range, 0, includeSelf: false);

    /// <summary>Each good once, with the sum of its amounts.</summary>
    public static List<ResourceItem> Total(this IEnumerable<ResourceItem> items) =>
        [.. items.GroupBy(item => item.Resource, (good, same) => new ResourceItem(good, same.Sum(item => item.Amount)))];
}
