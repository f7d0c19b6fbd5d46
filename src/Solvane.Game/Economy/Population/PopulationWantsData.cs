namespace Solvane.Game.Economy;

/// <summary>A set of needs: goods to consume and services to live near.</summary>
public sealed record PopulationWantsData
{
    public IReadOnlyList<PopulationConsumptionData> ConsumedResources { get; init; } = [];

    public IReadOnlyList<PopulationEffectData> Effects { get; init; } = [];
}
