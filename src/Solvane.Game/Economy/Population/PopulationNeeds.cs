namespace Solvane.Game.Economy;

/// <summary>The basic or the luxury goods of one tier on one island.</summary>
public sealed class PopulationNeeds(Island island, PopulationWantsData data) : IJsonSerializableObject
{
    public Island Island { get; } = island;

    public PopulationWantsData Data { get; } = data;

    public IReadOnlyList<PopulationConsumption> ConsumedResources { get; } =
        [.. data.ConsumedResources.Select(good => new PopulationConsumption(island, good))];

    public Rational CurrentResourceSatisfaction => ConsumedResources.AverageF(static good => good.CurrentSatisfaction);

    /// <summary>What one person yields in a second for these goods.</summary>
    public Rational CurrentProductionAmount => ConsumedResources.SumF(static good => good.CurrentProductionAmount);

    public void Consume(int populationCount)
    {
        for (var i = 0; i < ConsumedResources.Count; i++)
        {
            ConsumedResources[i].Consume(populationCount);
        }
    }

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteObjectList("ConsumedResources", ConsumedResources);

    public void LoadFromJson(JsonElement json) => json.PopulateObjectList("ConsumedResources", ConsumedResources);
}
