namespace Solvane.Game.Economy;

/// <summary>What the people of one tier need and what they give.</summary>
public sealed class PopulationTierData : ILiveBindingObject
{
    public EnumPopulationTier Tier { get; init; }

    public int PopulationPerHouse { get; init; } = 10;

    public EnumResource ProducedResource { get; init; } = EnumResource.Coin;

    /// <summary>These decide how full the houses grow.</summary>
    public PopulationWantsData BasicNeeds { get; init; } = new();

    /// <summary>These decide how much the people produce.</summary>
    public PopulationWantsData LuxuryNeeds { get; init; } = new();

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateInt((int)Tier, "Tier")
        .UpdateString(Tier.DisplayName(), "Name")
        .UpdateSprite(SpriteMappingManager.Instance.PopulationToIcon(Tier), "Icon");
}
