/*
 * Sorts an island's houses into tiers and answers questions about its people as a whole. A house
 * enters through AddHouse and leaves through RemoveHouse, which hand it to the tier its data
 * names. Head counts, mood and unlock hints are then worked out from the tiers on request, so no
 * totals are kept here.
 */
namespace Solvane.Game.Economy;

/// <summary>All the people of one island, tier by tier.</summary>
public sealed class Population(Island island) : IJsonSerializableObject, ILiveBindingObject
{
    public Island Island { get; } = island;

    /// <summary>Each tier stands at the position of its value.</summary>
    public IReadOnlyList<PopulationTier> PopulationTiers { get; } =
        [.. PopulationManager.Instance.PopulationTierDatas.Select(data => new PopulationTier(island, data))];

    public int TotalPopulation => PopulationTiers.SumF(tier => tier.CurrentPopulation);

    /// <summary>
    /// Takes the last match, so it relies on the tiers standing in ascending order.
    /// </summary>
    public EnumPopulationTier MaxPopulationTier =>
        PopulationTiers.LastF(tier => tier.CurrentPopulation > 0)?.Data.Tier ?? EnumPopulationTier.Wendrel;

    public PopulationTier this[EnumPopulationTier tier] => PopulationTiers[(int)tier];

    /// <summary>
    /// Gives 0 for a tier beyond the list, where the indexer would throw.
    /// </summary>
    public int CurrentPopulation(EnumPopulationTier tier) => PopulationTiers.HasIndex((int)tier) ? this[tier].CurrentPopulation : 0;

    public void AddHouse(House house) => this[house.Data.Tier].AddHouse(house);

    public void RemoveHouse(House house) => this[house.Data.Tier].RemoveHouse(house);

    /// <summary>The island's mood is that of its unhappiest tier.</summary>
    public void SyncStatsToUI(LiveBindingEventTreeNode node) => node
        .UpdateInt((int)PopulationTiers.Where(tier => tier.HasPopulation).Select(MoodOf).DefaultIfEmpty().Min(), "SatisfactionLevel")
        .UpdateInt(TotalPopulation, "TotalPopulation");

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        // With Solvane inhabited this is 5, which matches no tier, so no hint is shown.
        var nextToUnlock = TotalPopulation == 0 ? EnumPopulationTier.Wendrel : MaxPopulationTier + 1;
        node.UpdateList(
            PopulationTiers,
            (entry, tier) => entry
                .UpdateObject(tier)
                .UpdateBool(tier.Data.Tier == nextToUnlock, "ShowHowToGetHint")
                .UpdateString(Trans.Translate("Strings", $"Population/HintUnlock/{tier.Data.Tier}"), "HowToGetHint"),
            "Tiers");
    }

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteObjectList("PopulationTiers", PopulationTiers);

    public void LoadFromJson(JsonElement json) => json.PopulateObjectList("PopulationTiers", PopulationTiers);

    /// <summary>
    /// The first matching arm wins and both lower bounds are exclusive, so exactly 8/10 is Meh. Met
    /// basic needs without met luxury needs give Pleased. None is left for an island without
    /// houses.
    /// </summary>
    private static EnumSatistfactionLevel MoodOf(PopulationTier tier) => tier.CurrentBasicNeedsSatisfaction switch
    {
        var basic when basic >= 1 && tier.AreLuxuryNeedsSatisfied => EnumSatistfactionLevel.Happy,
        var basic when basic > new Rational(8, 10) => EnumSatistfactionLevel.Pleased,
        var basic when basic > new Rational(5, 10) => EnumSatistfactionLevel.Meh,
        _ => EnumSatistfactionLevel.Angry,
    };
}
