namespace Solvane.Game.Economy;

/// <summary>The need for one good. Amounts are for one person and one second.</summary>
public sealed record PopulationConsumptionData
{
    /// <summary>The need counts as met until the first minute has shown otherwise.</summary>
    public bool StartFulfilled { get; init; }

    public EnumResource ConsumedResource { get; init; }

    public Rational ConsumedAmount { get; init; }

    /// <summary>What meeting the need in full yields, if it is a luxury.</summary>
    public Rational ProductionAmount { get; init; }
}
