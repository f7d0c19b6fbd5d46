namespace Solvane.Game.Economy;

/// <summary>The basic or the luxury goods of one tier on one island.</summary>
public sealed class PopulationNeeds(Island island, PopulationWantsData data) : IJsonSerializableObject
{
    private readonly PopulationConsumption[] _goods = [.. data.ConsumedResources.Select(good => new PopulationConsumption(island, good))];

    // Both follow from the goods' satisfactions alone, and are kept until one of those changes.
    private Rational? _satisfactionCache;
    private Rational? _productionCache;

    public Island Island { get; } = island;

    public PopulationWantsData Data { get; } = data;

    public IReadOnlyList<PopulationConsumption> ConsumedResources => _goods;

    public Rational CurrentResourceSatisfaction =>
        _satisfactionCache ??= new Rational(_goods.SumF(static good => good.SatisfactionPercent), 100 * _goods.Length);

    /// <summary>What one person yields in a second for these goods.</summary>
    public Rational CurrentProductionAmount => _productionCache ??= _goods.SumF(static good => good.CurrentProductionAmount);

    public void Consume(int populationCount)
    {
        foreach (var good in _goods)
        {
            if (good.Consume(populationCount))
            {
                _satisfactionCache = _productionCache = null;
            }
        }
    }

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteObjectList("ConsumedResources", ConsumedResources);

    public void LoadFromJson(JsonElement json)
    {
        json.PopulateObjectList("ConsumedResources", ConsumedResources);
        _satisfactionCache = _productionCache = null;
    }
}
