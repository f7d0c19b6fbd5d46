/*
 * Builds the population tiers from tiers.yaml, sorted by tier whatever their order in the file.
 * ReadTier reads one entry and calls ReadNeeds for the basic and the luxury needs, which differ in
 * that luxury needs carry a yield. Rates are exact fractions throughout, and PerSecond refuses one
 * whose denominator does not fit the common one for its kind.
 */
namespace Solvane.Game.Content;

/// <summary>Reads the population tiers, and turns their amounts per hour into the amounts per second that the rules use.</summary>
internal static class TierReader
{
    public const string File = "tiers.yaml";

    private const int SecondsPerHour = 3600;

    /// <summary>A third service in a set would make the first one lower a house's satisfaction.</summary>
    private const int MostServices = 2;

    // Remainders add up for weeks. With every denominator dividing one of these, they cannot overflow.
    private const int ConsumptionDenominator = 172_800;
    /// <summary>
    /// Allows yields in steps of 0.01 an hour: 1/100 divided by 3,600 is 1/360,000. A yield of
    /// 0.001 is refused.
    /// </summary>
    private const int ProductionDenominator = 360_000;

    public static IReadOnlyList<PopulationTierData> Read(ContentFolder files) =>
        [.. files.ReadOnePerType(File, "Tier", Members<EnumPopulationTier>.All, ReadTier).OrderBy(tier => tier.Tier)];

    private static PopulationTierData ReadTier(EnumPopulationTier tier, Fields fields) => new()
    {
        Tier = tier,
        PopulationPerHouse = fields.Int("PerHouse", min: 2),
        ProducedResource = ReadProduct(fields),
        BasicNeeds = ReadNeeds(fields, "Basic", yields: false),
        LuxuryNeeds = ReadNeeds(fields, "Luxury", yields: true),
    };

    private static EnumResource ReadProduct(Fields tier)
    {
        // Island goods are what tiers consume, as Good requires below, so they are refused as a
        // product.
        var good = tier.Choice<EnumResource>("Produces");
        return good.IsIslandGood() ? throw tier.Fault("Produces", "must be a global good or Militia") : good;
    }

    private static PopulationWantsData ReadNeeds(Fields tier, string name, bool yields)
    {
        var needs = tier.Section(name);
        var (goods, services) = (needs.Section("Goods"), needs.Section("Services"));
        tier.Origin.Require(goods.Names.Count + services.Names.Count > 0, $"{name} has no needs");
        tier.Origin.Require(services.Names.Count <= MostServices, $"{name} has more than {MostServices} services");
        return new PopulationWantsData { ConsumedResources = [.. goods.Names.Select(Good)], Effects = [.. services.Names.Select(Service)] };

        PopulationConsumptionData Good(string good)
        {
            var need = goods.Section(good);
            var type = goods.NameAs<EnumResource>(good);
            // Hours is the time for one unit and is inverted into units per hour. It must be 48
            // divided by a whole number: 16 hours gives 1/57,600 a second, which fits 172,800
            // three times, but 5 hours gives 1/18,000, which does not fit.
            return new PopulationConsumptionData
            {
                ConsumedResource = type.IsIslandGood() ? type : throw goods.Fault(good, "is not an island good"),
                ConsumedAmount = PerSecond(need, "Hours", 1 / need.Fraction("Hours"), ConsumptionDenominator),
                ProductionAmount = Yield(need),
            };
        }

        PopulationEffectData Service(string flag) =>
            new() { Flag = services.NameAs<EnumFieldFlag>(flag), ProductionAmount = Yield(services.Section(flag)) };

        // For basic needs Yield is not even looked at, so one written there stays unread and
        // RequireAllRead reports it as an unknown field.
        Rational Yield(Fields need) => yields ? PerSecond(need, "Yield", need.Fraction("Yield"), ProductionDenominator) : 0;
    }

    private static Rational PerSecond(Fields need, string name, Rational perHour, int commonDenominator)
    {
        // The division stays a Rational, so nothing is rounded before the check on the
        // denominator.
        var amount = perHour / SecondsPerHour;
        return commonDenominator % amount.Denominator == 0
            ? amount
            : throw need.Fault(name, $"gives {amount} a second, whose denominator does not divide {commonDenominator}");
    }
}
