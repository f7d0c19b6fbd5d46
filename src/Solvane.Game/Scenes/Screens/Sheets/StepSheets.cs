/*
 * Supplies the tutorial's pages, which Sheet.BuildAll puts before the help pages. Each entry joins
 * a step with a symbol, the pictures for its numbered texts and a function that draws the
 * illustration. Sheet uses the step's name for the text keys and turns it back into the step when
 * the page is made, to choose the buttons and the next task. Illustrations are either a Chain,
 * with arrows between its links, or a Diorama, whose letters are explained there.
 */
using static Solvane.Game.Economy.EnumPopulationTier;
using static Solvane.Game.Economy.EnumResource;
using static Solvane.Game.Scenes.Figures;
using static Solvane.Game.Scenes.Kit;
using Step = Solvane.Game.UI.EnumTutorialStep;

namespace Solvane.Game.Scenes;

/// <summary>The pages of the tutorial, in the order in which they are read.</summary>
public static class StepSheets
{
    /// <summary>
    /// Joins the four groups in reading order and makes new records on each read; no illustration
    /// is drawn by that.
    /// </summary>
    public static IEnumerable<Sheet> All => [.. FirstWood(), .. Village(), .. Conquest(), .. Seafaring()];

    /// <summary>
    /// The first row of a diorama sets its width and the column where the sea begins. A shorter row
    /// below it would throw when the page is drawn, and the end of a longer one would be ignored.
    /// In the logistics scene the Kontor on column 6 reaches 3 fields, so columns 3 to 8 are lit,
    /// as there is no ninth. The lumberjack on column 4 lies inside; the one on column 1 lies
    /// outside and therefore carries the StorageFull sign.
    /// </summary>
    private static Sheet[] FirstWood() =>
    [
        new(Step.Greeting, "symbols/islands", ["symbols/tap", "symbols/search"], () => new Diorama(
            ".tt.t.~~~",
            "tt...K~~~",
            "t.t...~~~").Show("ships/SmallMerchant", 7.3f, 1, 160)),
        new(Step.TapAndTrees, "goods/Wood", ["effects/hold", "symbols/quest"], () => new Diorama(
            ".t.......",
            "t.t...._i",
            "tt......t").Hand(2, 1).Show("glyphs/arrow", 3.7f, 1, 56).Show("goods/Wood", 4.8f, 1, 104)),
        new(Step.Building, "symbols/build", ["symbols/build", "symbols/tap", "check"], () => Chain(
            BuildButton(), Building("Lumberjack"), Pointed(PrimaryButton("Construction/Place", "symbols/build")))),
        new(Step.Forester, "buildings/Forester", ["symbols/tap", "buildings/Forest"], () => new Diorama(
            ".t__.iit.",
            "t__LF.itt",
            "tt_..iitt")),
        new(Step.Logistics, "symbols/storage", ["status/StorageFull", "buildings/Warehouse"], () => new Diorama(
            "..t....~~",
            "tL..L.K~~",
            "tt.t...~~").Reach(6, 1, 3).Sign(EnumIndicator.StorageFull, 1, 1)
            .Show("glyphs/arrow", 5, 1.2f, 48).Show("goods/Wood", 5, 0.7f, 60)),
    ];

    /// <summary>
    /// In the dialog scene the well on column 4 reaches 3 fields, columns 1 to 7, so the house
    /// beside it is covered. In the harvester scene a reach of 1 around the farm on column 3 lights
    /// exactly the farm and the eight potato fields around it; moving a letter means moving the
    /// reach as well. The fisherman stands on the last column of grass, next to the coast. The ten
    /// Wendrel icons fall into two rows of five.
    /// </summary>
    private static Sheet[] Village() =>
    [
        new(Step.Population, "tiers/Wendrel", ["buildings/Kontor", "goods/Wood"], () => Chain(
            BuildButton(), Building("WendrelHouse"), Tier(Wendrel))),
        new(Step.PopulationIcon, "symbols/population", ["moods/Angry"], () => Chain(
            Building("WendrelHouse"), MainButton("population", "Hud/Population"))),
        new(Step.PopulationDialog, "symbols/population", ["buildings/Well", "help"], () => new Diorama(
            ".........",
            "t..HW...t",
            "tt......t").Reach(4, 1, 3)),
        new(Step.PopulationGrow, "tiers/Wendrel", ["buildings/Well", "goods/Wood"], () => Chain(
            Building("Well"), Building("WendrelHouse"), Grid(5, [.. Enumerable.Range(0, 10).Select(_ => Icon("tiers/Wendrel"))]).Gap(4))),
        new(Step.BuildingUnlock, "buildings/Fisherman", ["tiletypes/Water", "buildings/Kontor"], () => new Diorama(
            ".t.t..~~~",
            "tH.K.A~~~",
            "t.t...~~~").Show("gather/Fish", 7, 0).Show("gather/Fish", 7.6f, 1).Show("gather/Fish", 6.9f, 1.9f)),
        new(Step.PopulationProduction, "goods/Fish", ["buildings/WendrelHouse"], () => Chain(
            Building("Fisherman"), Good(Fish), Tier(Wendrel), Unit(EnumUnit.Militia))),
        new(Step.BuildMaterials, "goods/Plank", ["status/ResourcesMissing", "buildings/Lumberjack"], () => Chain(
            Building("Lumberjack"), Good(Wood), Building("Sawmill"), Good(Plank))),
        new(Step.Harvester, "goods/Schnapps", ["buildings/Warehouse", "symbols/demolish"], () => new Diorama(
            "..ppp..~~",
            "t.pPp.K~~",
            "ttppp..~~").Reach(3, 1, 1)),
    ];

    /// <summary>
    /// Buttons in these pictures need no handler, because Pointed lays a disabled button over them.
    /// The waiting scene reads from left to right as before and after: the camp on column 2 is
    /// under siege, the clock and arrow stand on column 4 between the two, and the camp on column 6
    /// bears the victory sign and the hand. Signs are raised by 0.65 of a field, so they are given
    /// the camp's own field.
    /// </summary>
    private static Sheet[] Conquest() =>
    [
        new(Step.BattleRecruit, "units/Militia", ["symbols/garrison", "buildings/PotatoFarm"], () => Chain(
            Together(Good(Fish), Good(Schnapps)), Tier(Wendrel), Unit(EnumUnit.Militia), MainButton("garrison", "Hud/Garrison"))),
        new(Step.Battle, "symbols/attack", ["symbols/search", "symbols/shield"], () => Chain(
            Pointed(Picture("buildings/SectorCamp")), Pointed(PrimaryButton("FieldPanel/Camp/Attack", "symbols/attack")))),
        new(Step.BattlePreparation, "symbols/attack", ["units/OrcMilita"], () => Chain(
            Unit(EnumUnit.Militia), FullSlider(), Pointed(PrimaryButton("BattlePreparation/Attack", "symbols/attack")))),
        new(Step.BattleWait, "symbols/clock", ["status/BattleVictory"], () => new Diorama(
            ".........",
            "t.O...O.t",
            "tt.....tt").Sign(EnumIndicator.UnderSiege, 2, 1).Show("symbols/clock", 4, 0.6f).Show("glyphs/arrow", 4, 1.3f, 56)
            .Sign(EnumIndicator.BattleVictory, 6, 1).Hand(6, 1)),
        new(Step.BattleResult, "symbols/flag", ["status/BattleDefeat"], () => Chain(
            Picture("status/BattleVictory"), Pointed(PrimaryButton("BattleResult/Collect", "check")), Picture("symbols/flag"))),
        new(Step.IslandConquer, "symbols/flag", ["upgrade", "goods/Wood", "units/Militia"], () => Chain(
            Building("WendrelHouse"), Pointed(PrimaryButton("FieldPanel/Upgrade", "upgrade")), Building("ColonistHouse"))),
        new(Step.Colonists, "tiers/Colonist", ["goods/Linseed", "buildings/Quarry"], () => Chain(
            Building("LinseedField"), Building("LinseedFarm"), Building("Weaver"), Good(Linen))),
        new(Step.Freetime, "symbols/clock", ["buildings/ShipyardSmall", "buildings/Quarry", "buildings/Warehouse"], () => new Diorama(
            ".t.t...~~",
            "tCCWCSY~~",
            "t.t..t.~~")),
    ];

    /// <summary>
    /// The last sheet writes EnumPopulationTier.Solvane in full because the bare name would mean
    /// the namespace Solvane, which wins over the static import; Townsman and Merchant have no such
    /// clash. In the slots picture the two islands are one link, so the chain has two arrows, not
    /// three.
    /// </summary>
    private static Sheet[] Seafaring() =>
    [
        new(Step.ShipList, "symbols/ships", ["symbols/ships", "goods/Wood"], () => Chain(
            ShipMaterials(), Building("ShipyardSmall"), MainButton("ships", "Hud/Ships"))),
        new(Step.IslandListTeaser, "symbols/islands", ["goods/Cartography"], () => Chain(
            MainButton("islands", "Hud/Islands"), Pointed(PrimaryButton("Dialog/Title/IslandSearch", "symbols/search")))),
        new(Step.IslandSearch, "symbols/search", ["fertilities/Wheat", "symbols/clock"], () => Chain(
            Picture("ships/SmallMerchant"), Pointed(PrimaryButton("IslandSearch/Submit", "symbols/search")), Picture("symbols/islands"))),
        new(Step.Islands, "symbols/islands", ["symbols/sell", "symbols/routes"], () => new Diorama(
            ".t.t..~~~",
            "tO.OtK~~~",
            "t.t...~~~").Show("ships/SmallMerchant", 7.3f, 1, 160)),
        new(Step.IslandSlots, "goods/SolvanePoint", ["symbols/population"], () => Chain(
            Picture("symbols/sell"), Good(SolvanePoint), Together(Picture("symbols/islands"), Picture("symbols/islands")))),
        new(Step.TutorialFinished, "symbols/star", ["help"], () => Chain(
            Tier(Townsman), Tier(Merchant), Tier(EnumPopulationTier.Solvane), FinishedMonument())),
    ];
}
