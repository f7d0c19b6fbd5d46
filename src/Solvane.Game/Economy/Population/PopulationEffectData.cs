namespace Solvane.Game.Economy;

/// <summary>The need for one service nearby.</summary>
public sealed record PopulationEffectData
{
    public EnumFieldFlag Flag { get; init; } = EnumFieldFlag.DrinkingWaterNearby;

    /// <summary>What one person who has the service yields in a second, if it is a luxury.</summary>
    public Rational ProductionAmount { get; init; }
}
