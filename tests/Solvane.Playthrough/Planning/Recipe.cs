namespace Solvane.Playthrough;

/// <summary>How a good is made: by which building, how fast, from what, and where that can be done.</summary>
public sealed class Recipe
{
    public const double SecondsPerHour = 3600;

    private static readonly Dictionary<EnumResource, Recipe> ByGood = [];

    private Recipe(EnumResource good)
    {
        // Of two ways to make a good, the one that works on every island saves a route.
        Building = Content.Entities.Where(entity => entity.Outputs().Contains(good)).OrderBy(IsTiedToAnIsland).First();
        if (Building.Component<Factory>() is { } factory)
        {
            var batch = (double)factory.Produces[0].Amount;
            PerHour = batch * SecondsPerHour / factory.Cooldown;
            Ingredients = [.. factory.Consumes.Select(item => (item.Resource, item.Amount / batch))];
        }
        else if (Building.Component<Harvester>() is { } harvester)
        {
            var batch = harvester.IsGatherer ? (float)harvester.GatheredAmount * harvester.VirtualGatherCap : 1;
            PerHour = batch * SecondsPerHour / harvester.Cooldown;
            Crop = Content.Entities.FirstOrDefault(entity =>
                entity.Component<ResourceField>()?.ResourceType == good && entity.NeededFertility == Building.NeededFertility);
        }

        Origins = [.. Colony.All.Where(colony => colony.Suits(Building)).Union(Ingredients.SelectMany(item => For(item.Good).Origins))];
    }

    public GameEntityData Building { get; }

    /// <summary>What one well-placed building makes.</summary>
    public double PerHour { get; }

    /// <summary>What goes into one of the good.</summary>
    public IReadOnlyList<(EnumResource Good, double Amount)> Ingredients { get; } = [];

    /// <summary>The field that the building harvests, if it does.</summary>
    public GameEntityData? Crop { get; }

    /// <summary>The colonies whose soil or deposits go into the good.</summary>
    private IReadOnlyList<Colony> Origins { get; }

    public static Recipe For(EnumResource good) => ByGood.TryGetValue(good, out var recipe) ? recipe : ByGood[good] = new Recipe(good);

    public static Recipe? Of(GameEntityData building) => building.Outputs() is [var good, ..] ? For(good) : null;

    /// <summary>Goods are finished where their raw materials come from. Those of several islands meet at home.</summary>
    public Colony MadeFor(Colony user) => Origins switch
    {
        [] => user,
        [var only] => only,
        _ => Colony.Capital,
    };

    /// <summary>Whether the whole chain is unlocked and its islands are found.</summary>
    public bool IsWithinReach() => Building.IsUnlocked
        && Origins.All(colony => colony.Island is { IsDiscovered: true })
        && Ingredients.All(item => For(item.Good).IsWithinReach());

    private static bool IsTiedToAnIsland(GameEntityData building) => building.NeedFertility || building.NeededDeposit != EnumDeposit.None;
}
