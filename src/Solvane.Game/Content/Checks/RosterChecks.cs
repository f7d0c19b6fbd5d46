/*
 * Compares what the enums, the essential names and the ship list ask for with what the entities
 * and tiers provide. Check builds both sides from a finished GameContent, and Cover throws a
 * ContentException for the first wanted item that the other side lacks. A load therefore reports
 * one gap at a time, in the order of the calls. No call changes anything that a later one relies
 * on.
 */
namespace Solvane.Game.Content;

/// <summary>Checks that the roster as a whole leaves nothing out: every good, fertility, deposit, service and ship has its place.</summary>
internal static class RosterChecks
{
    /// <summary>The entities that the generator and the tutorial ask for by name.</summary>
    private static readonly string[] Essentials =
    [
        "Forest", "Kontor", "KontorWithAscension", "SectorCamp",
        "Lumberjack", "Forester", "Well", "Fisherman", "Sawmill", "PotatoFarm", "ShipyardSmall",
    ];

    /// <summary>
    /// UsedByGatherer is left out, so neither a building nor a tier has to name it; None is already
    /// gone from Members.
    /// </summary>
    public static IEnumerable<EnumFieldFlag> Services => Members<EnumFieldFlag>.All.Except([EnumFieldFlag.UsedByGatherer]);

    public static void Check(GameContent content)
    {
        var entities = content.Entities;
        var needs = content.Tiers.SelectMany(tier => new[] { tier.BasicNeeds, tier.LuxuryNeeds }).ToList();
        // OfType drops the nulls from buildable entities without a House. A house that can only be
        // reached by an upgrade does not count.
        var buildableHouses = entities.Where(entity => entity.IsBuildable).Select(entity => entity.Component<House>()).OfType<House>();
        var used = entities.SelectMany(content.GoodsNeededBy)
            .Concat(needs.SelectMany(set => set.ConsumedResources).Select(need => need.ConsumedResource));

        Cover(Essentials, entities.Select(entity => entity.Identifier), "the game needs an entity of this name");
        Cover(ResourceMethods.AllResources, entities.SelectMany(entity => entity.Outputs()), "no building makes this good");
        Cover(ResourceMethods.AllResources, used, "nothing uses this good");
        Cover(Members<EnumFertility>.All, entities.Select(entity => entity.NeededFertility), "no building needs this fertility");
        Cover(Members<EnumDeposit>.All, entities.Select(entity => entity.NeededDeposit), "no building needs this deposit");
        Cover(Services, entities.SelectMany(entity => entity.Services()), "no building offers this service");
        Cover(Services, needs.SelectMany(set => set.Effects).Select(need => need.Flag), "no tier wants this service", TierReader.File);
        Cover(
            content.Ships.Where(ship => ship.CanBeBuilt).Select(ship => ship.Type),
            entities.SelectMany(content.ShipsOf).Select(ship => ship.Type),
            "no shipyard builds this ship");
        Cover([EnumPopulationTier.Wendrel], buildableHouses.Select(house => house.Data.Tier), "this tier has no house that can be built");
    }

    /// <summary>
    /// Except works on sets, so repeats and extras in covered do no harm: wanted A, B, C against
    /// covered A, C, C, D leaves B, which is reported.
    /// </summary>
    private static void Cover<T>(IEnumerable<T> wanted, IEnumerable<T> covered, string reason, string file = EntityReader.Folder)
    {
        if (wanted.Except(covered).ToList() is [var first, ..])
        {
            throw new ContentException(file, $"{first}", reason);
        }
    }
}
