using static Solvane.Game.Economy.EnumResource;

namespace Solvane.Playthrough;

/// <summary>What every island has to make and to ship in an hour, worked back from the needs of the people at home.</summary>
public sealed class Demand
{
    /// <summary>Stores only fill up if a little more is made than used.</summary>
    private const double Margin = 1.05;
    private const double WeaponsPerHour = 20;

    // What is made for the stores rather than for the people, each as soon as it can be.
    private static readonly (EnumResource Good, double PerHour)[] ColonyMaterials = [(Wood, 30), (Plank, 30), (Stone, 20)];

    private static readonly (EnumResource Good, double PerHour)[] HomeMaterials =
        [(Wood, 150), (Plank, 90), (Stone, 50), (Ropes, 12), (Sail, 6), (Brick, 28), (Tool, 28), (Marble, 14), (SteelIngot, 7)];

    private readonly OrderedDictionary<(Colony Colony, EnumResource Good), double> _made = [];
    private readonly OrderedDictionary<(Colony Colony, EnumResource Good), double> _shipped = [];

    public Demand()
    {
        HomeMaterials.ForEach(item => Add(Colony.Capital, item.Good, item.PerHour));
        Content.Tiers.Where(tier => Housing.Planned(tier.Tier) > 0).ForEach(AddNeeds);
        General.Barracks.SelectMany(barrack => barrack.Inputs()).ForEach(weapon => Add(Colony.Capital, weapon, WeaponsPerHour));
        foreach (var colony in Islands.Select(Colony.Of).Except([Colony.Capital, Colony.Prize]))
        {
            ColonyMaterials.ForEach(item => Add(colony, item.Good, item.PerHour));
        }
    }

    /// <summary>What has to be brought home, and from where.</summary>
    public IEnumerable<(Colony Source, EnumResource Good, double PerHour)> Shipments =>
        _shipped.Select(entry => (entry.Key.Colony, entry.Key.Good, entry.Value));

    /// <summary>The colony's goods, each after its ingredients.</summary>
    public IEnumerable<(Recipe Recipe, double PerHour)> Of(Colony colony) =>
        _made.Where(entry => entry.Key.Colony == colony).Select(entry => (Recipe.For(entry.Key.Good), entry.Value));

    private void AddNeeds(PopulationTierData tier)
    {
        var people = Housing.Planned(tier.Tier) * tier.PopulationPerHouse;
        foreach (var needs in new[] { tier.BasicNeeds, tier.LuxuryNeeds })
        {
            needs.ConsumedResources.ForEach(need =>
                Add(Colony.Capital, need.ConsumedResource, people * (float)need.ConsumedAmount * Recipe.SecondsPerHour * Margin));
            foreach (var service in needs.Effects.Select(need => Housing.ProviderOf(need.Flag)).Where(provider => provider.IsUnlocked))
            {
                if (service.Component<EffectEmitterWithCost>() is { Consumes: var (good, amount), Cooldown: var seconds })
                {
                    Add(Colony.Capital, good, Math.Max(1, Home.BuildingCounts[service]) * amount * Recipe.SecondsPerHour / seconds);
                }
            }
        }
    }

    private void Add(Colony user, EnumResource good, double perHour)
    {
        var recipe = Recipe.For(good);
        if (!recipe.IsWithinReach())
        {
            return;
        }

        var maker = recipe.MadeFor(user);
        recipe.Ingredients.ForEach(item => Add(maker, item.Good, item.Amount * perHour));
        _made[(maker, good)] = _made.GetValueOrDefault((maker, good)) + perHour;
        if (maker != user)
        {
            _shipped[(maker, good)] = _shipped.GetValueOrDefault((maker, good)) + perHour;
        }
    }
}
