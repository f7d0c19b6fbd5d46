using static Solvane.Game.Economy.EnumResource;
using static Solvane.Game.Scenes.Figures;
using static Solvane.Game.Scenes.Kit;
using Step = Solvane.Game.UI.EnumTutorialStep;

namespace Solvane.Game.Scenes;

/// <summary>The pages of the tutorial, in the order in which they are read.</summary>
public static class StepSheets
{
    public static IEnumerable<Sheet> All => [.. FirstWood(), .. Village(), .. Conquest(), .. Seafaring()];

    private static Sheet[] FirstWood() =>
    [
        Page(Step.Greeting, "symbols/islands", () => new Diorama(
            "ttt.t.~~~",
            "tt...K~~~",
            "t.t...~~~").Show("ships/SmallMerchant", 7.4f, 1, 160), "symbols/tap", "symbols/search"),
        Page(Step.TapAndTrees, "goods/Wood", () => new Diorama(
            "tt.......",
            "t.t...._i",
            "tt......t").Hand(2, 1).Show("glyphs/arrow", 3.7f, 1, 56).Show("goods/Wood", 4.8f, 1, 104), "effects/hold", "symbols/quest"),
        Page(Step.Building, "symbols/build", () => Column(
            new Diorama(
                "tttt...~~",
                "tt.L..K~~",
                "ttt....~~").Reach(3, 1, 2, 1).Hand(3, 1)), "symbols/build", "symbols/tap", "check"),
        Page(Step.Forester, "buildings/Forester", () => new Diorama(
            "tt__.iitt",
            "t__LF.itt",
            "tt_..iitt"), "symbols/tap", "buildings/Forest"),
        Page(Step.Logistics, "symbols/storage", () => new Diorama(
            "t.t....~~",
            "tL..L.K~~",
            "tt.t...~~").Reach(6, 1, 3, 1).Sign(EnumIndicator.StorageFull, 1, 1).Show("glyphs/arrow", 5, 1.2f, 48).Show("goods/Wood", 5, 0.7f, 60),
            "status/StorageFull", "buildings/Warehouse"),
    ];

    private static Sheet[] Village() =>
    [
        Page(Step.Population, "tiers/Wendrel", () => Chain(BuildButton(), Building("WendrelHouse"), Tier(EnumPopulationTier.Wendrel)),
            "buildings/Kontor", "buildings/Forest"),
        Page(Step.PopulationIcon, "symbols/population", () => Chain(Building("WendrelHouse"), MainButton("population", "Hud/Population")),
            "moods/Meh"),
        Page(Step.PopulationDialog, "symbols/population", () => new Diorama(
            "t.......t",
            "t..HW...t",
            "tt......t").Reach(4, 1, 3, 2), "buildings/Well", "help"),
        Page(Step.PopulationGrow, "tiers/Wendrel", () => Chain(
            Building("Well"),
            Building("WendrelHouse"),
            Grid(5, [.. Enumerable.Range(0, 10).Select(_ => Icon("tiers/Wendrel"))]).Gap(4)), "buildings/Well", "goods/Wood"),
        Page(Step.BuildingUnlock, "buildings/Fisherman", () => new Diorama(
            "t.t...~~~",
            "tH...A~~~",
            "t.W..K~~~").Show("gather/Fish", 7, 0).Show("gather/Fish", 7.6f, 1).Show("gather/Fish", 6.9f, 1.9f),
            "tiletypes/Water", "buildings/Kontor"),
        Page(Step.PopulationProduction, "goods/Fish", () => Chain(Building("Fisherman"), Good(Fish), Tier(EnumPopulationTier.Wendrel), Unit(EnumUnit.Militia)),
            "buildings/WendrelHouse"),
        Page(Step.BuildMaterials, "goods/Plank", () => Chain(Building("Lumberjack"), Good(Wood), Building("Sawmill"), Good(Plank)),
            "status/ResourcesMissing", "buildings/Lumberjack"),
        Page(Step.Harvester, "goods/Schnapps", () => new Diorama(
            "t.ppp..~~",
            "t.pPp.K~~",
            "ttppp..~~").Reach(3, 1, 1), "buildings/Warehouse", "symbols/demolish"),
    ];

    private static Sheet[] Conquest() =>
    [
        Page(Step.BattleRecruit, "units/Militia", () => Chain(
            Together(Good(Fish), Good(Schnapps)), Tier(EnumPopulationTier.Wendrel), Unit(EnumUnit.Militia), MainButton("garrison", "Hud/Garrison")),
            "symbols/garrison"),
        Page(Step.Battle, "symbols/attack", () => new Diorama(
            "t....t.tt",
            "HW....O.t",
            "tH...t..t").Show("units/Militia", 3, 1, 96).Show("units/OrcMilita", 7, 1, 96).Hand(6, 1), "symbols/search", "symbols/shield"),
        Page(Step.BattlePreparation, "symbols/attack", () => Chain(Unit(EnumUnit.Militia), FullSlider(), Picture("symbols/attack")), "units/OrcMilita"),
        Page(Step.BattleWait, "symbols/clock", () => new Diorama(
            "t.......t",
            "t.O...O.t",
            "tt.....tt").Sign(EnumIndicator.UnderSiege, 2, 1).Show("symbols/clock", 4, 0.6f).Show("glyphs/arrow", 4, 1.3f, 56)
            .Sign(EnumIndicator.BattleVictory, 6, 1).Hand(6, 1), "status/BattleVictory"),
        Page(Step.BattleResult, "symbols/flag", () => Chain(Picture("status/BattleVictory"), Picture("symbols/flag")), "status/BattleDefeat"),
        Page(Step.IslandConquer, "symbols/flag", () => Chain(
            Together(Building("Well"), Good(Fish), Good(Schnapps)), Building("WendrelHouse"), Building("ColonistHouse")),
            "upgrade", "units/Militia"),
        Page(Step.Colonists, "tiers/Colonist", () => Chain(
            Building("LinseedField"), Building("LinseedFarm"), Building("Weaver"), Good(Linen), Tier(EnumPopulationTier.Colonist)),
            "goods/Linseed", "buildings/Quarry"),
        Page(Step.Freetime, "symbols/clock", () => new Diorama(
            "tt.t...~~",
            "tCCWCSY~~",
            "t.HCH..~~"), "buildings/ShipyardSmall", "buildings/Warehouse"),
    ];

    private static Sheet[] Seafaring() =>
    [
        Page(Step.ShipList, "symbols/ships", () => Chain(
            Together(Good(Plank), Good(Linen), Good(Ropes)), Building("ShipyardSmall"), MainButton("ships", "Hud/Ships")),
            "symbols/ships", "goods/Wood"),
        Page(Step.IslandListTeaser, "symbols/islands", () => Chain(MainButton("islands", "Hud/Islands"), Picture("symbols/search")), "goods/Cartography"),
        Page(Step.IslandSearch, "symbols/search", () => Chain(Good(Cartography), Picture("ships/SmallMerchant"), Picture("symbols/islands")),
            "fertilities/Wheat", "symbols/clock"),
        Page(Step.Islands, "symbols/islands", () => new Diorama(
            "tt.t..~~~",
            "tO..tK~~~",
            "t.tO..~~~").Show("ships/SmallMerchant", 7.4f, 1, 160), "symbols/sell", "symbols/routes"),
        Page(Step.IslandSlots, "goods/SolvanePoint", () => Chain(Picture("symbols/sell"), Good(SolvanePoint), Together(Picture("symbols/islands"), Picture("symbols/islands"))),
            "symbols/population"),
        Page(Step.TutorialFinished, "symbols/star", () => Chain(
            Tier(EnumPopulationTier.Townsman), Tier(EnumPopulationTier.Merchant), Tier(EnumPopulationTier.Solvane), Icon("buildings/Monument3", 260)),
            "help"),
    ];

    private static Sheet Page(Step step, string symbol, Func<Element> picture, params string[] points) => new($"{step}", symbol, picture, points);
}
