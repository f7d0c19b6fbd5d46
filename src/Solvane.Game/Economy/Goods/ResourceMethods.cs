using static Solvane.Game.Economy.EnumResource;

namespace Solvane.Game.Economy;

/// <summary>The fixed facts about goods. The lists are in the order in which goods are shown.</summary>
public static class ResourceMethods
{
    /// <summary>Every good that an island stores.</summary>
    public static IReadOnlyList<EnumResource> AllResources { get; } =
    [
        Wood, Fish, Plank, Schnapps, Stone, Linseed, Linen, Bow, Ropes, CopperOre, CopperIngot, CopperSword, Wool, WoolCloth, Wheat,
        Flour, Bread, Tobacco, Cigar, Sail, Horse, Longbow, Clay, Brick, Clothes, Malt, Hops, Beer, Cattle, Halite, Salt, Meat,
        Coal, GoldOre, GoldIngot, GoldJewelry, LinseedOil, IronOre, IronIngot, IronSword, Tool, Crossbow, Marble, Silk, SilkCloth,
        Dye, Garment, Gemstone, Goblet, Honey, Candle, CandleHolder, Liqueur, Lobster, Feast, Grapes, Barrel, Wine, Paper, Book,
        Coke, SteelIngot, ArmoredHorse, Salpetre, Gunpowder, Cannon, MetalCuttings, Fireworks,
    ];

    /// <summary>What people consume.</summary>
    public static IReadOnlyList<EnumResource> NeedResources { get; } =
    [
        Fish, Schnapps, Linen, WoolCloth, Bread, Cigar, Clothes, Beer, Meat, GoldJewelry, LinseedOil, Garment, Goblet, CandleHolder,
        Feast, Wine, Horse, Book,
    ];

    /// <summary>What buildings, ships and units are made of.</summary>
    public static IReadOnlyList<EnumResource> MaterialResources { get; } =
    [
        Wood, Plank, Stone, Brick, Tool, Marble, Ropes, Sail, SteelIngot, Bow, CopperSword, Horse, Longbow, IronSword, Crossbow,
        ArmoredHorse, Cannon,
    ];

    /// <summary>What other goods are made of.</summary>
    public static IReadOnlyList<EnumResource> IntermediateResources { get; } =
    [
        Wood, Fish, Plank, Linseed, Ropes, CopperOre, CopperIngot, Wool, Wheat, Flour, Tobacco, Horse, Clay, Malt, Hops, Cattle,
        Halite, Salt, Coal, GoldOre, GoldIngot, IronOre, IronIngot, Silk, SilkCloth, Dye, Gemstone, Honey, Candle, Liqueur, Lobster,
        Grapes, Barrel, Paper, Coke, SteelIngot, Salpetre, Gunpowder, MetalCuttings, Fireworks,
    ];

    public static IReadOnlyList<EnumResource> ResourcesOfCategory(EnumResourceCategory category) => category switch
    {
        EnumResourceCategory.All => AllResources,
        EnumResourceCategory.Need => NeedResources,
        EnumResourceCategory.Material => MaterialResources,
        EnumResourceCategory.Intermediate => IntermediateResources,
        _ => [],
    };

    public static string DisplayName(this EnumResource type) => Trans.Translate("Ressources", type.ToString());

    /// <summary>As a filter, no good lets every good through.</summary>
    public static bool Matches(this EnumResource type, EnumResource otherType) => type == None || type == otherType;

    public static bool IsGlobal(this EnumResource type) => type is Coin or Cartography or SolvanePoint;

    /// <summary>Whether the good stands for a type of unit, so that producing it raises units.</summary>
    public static bool IsUnitProxy(this EnumResource type, out EnumUnit unit)
    {
        unit = type == Militia ? EnumUnit.Militia : EnumUnit.None;
        return unit != EnumUnit.None;
    }

    public static bool IsUnitProxy(this EnumResource type) => type.IsUnitProxy(out _);
}
