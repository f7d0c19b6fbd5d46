using static Solvane.Game.Economy.EnumResource;
using static Solvane.Game.Scenes.Figures;
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The page behind each dialog's question mark, and the introduction to trade routes.</summary>
public static class HelpSheets
{
    public static IEnumerable<Sheet> All =>
    [
        Help(EnumDialog.Population, () => Chain([.. Enum.GetValues<EnumPopulationTier>().Select(Tier)]),
            "symbols/storage", "buildings/Well", "upgrade"),
        Help(EnumDialog.IslandStorage, () => Chain(Together(Building("Kontor"), Building("Warehouse")), Figure("symbols/storage", "Hud/Storage")),
            "symbols/tap", "status/StorageFull"),
        Help(EnumDialog.Construction, () => new Diorama(
            "t_t......",
            "tL.S.HWH.",
            "t.F...H.t").Reach(3, 1, 2).Hand(7, 1), "lock", "buildings/Warehouse", "fertilities/Wheat"),
        Help(EnumDialog.Settings, () => Chain(Picture("symbols/islands"), Pointed(PlainButton("Settings/Export", "export")), PlainButton("Settings/Import", "import")),
            "symbols/tap", "symbols/search", "lock"),
        Help(EnumDialog.Garrison, () => Chain(Together(Unit(EnumUnit.Militia), Good(Bow)), Building("ArcheryRange"), Unit(EnumUnit.Archer)),
            "goods/Coin", "buildings/Watchtower"),
        Help(EnumDialog.BattlePreparation, () => Board(
            Unit(EnumUnit.Archer), Unit(EnumUnit.Recruit), Icon("symbols/attack", Theme.LargeIcon), Unit(EnumUnit.OrcMilita), Unit(EnumUnit.OrcBoss)),
            "symbols/shield", "goods/Cartography"),
        Help(EnumDialog.BattleResult, () => Chain(
            Figure("units/Cavalry", "BattleResult/FirstStrike"),
            Figure("units/Recruit", "BattleResult/NormalStrike"),
            Figure("units/Cannoneer", "BattleResult/LastStrike")), "status/BattleVictory", "status/BattleDefeat"),
        Help(EnumDialog.Islands, () => Board(Picture("symbols/islands"), Picture("ships/FastMerchant"), Picture("symbols/islands")),
            "symbols/search", "goods/SolvanePoint"),
        Help(EnumDialog.IslandSell, () => Chain(Picture("symbols/islands"), Together(Good(Coin), Good(SolvanePoint))),
            "symbols/flag", "buildings/Kontor"),
        Help(EnumDialog.IslandSearch, () => Chain(Unit(EnumUnit.OrcBoss), Good(Cartography), Picture("symbols/islands")),
            "fertilities/Wheat", "units/OrcMilita"),
        Help(EnumDialog.Shipyard, () => Chain(Together(Good(Plank), Good(Linen), Good(Ropes)), Building("ShipyardSmall"), Picture("ships/SmallMerchant")),
            "buildings/Warehouse", "ships/BigMerchant"),
        Help(EnumDialog.Ships, () => new Diorama(
            "t..~~~~~~",
            "t.K~~~~~~",
            "tt.~~~~~~").Show("ships/SmallMerchant", 4.6f, 1.3f, 150).Show("ships/MediumMerchant", 6.9f, 0.8f, 180).Hand(5, 1),
            "unload", "symbols/routes"),
        Help(EnumDialog.Ship, () => Chain(Pointed(Card(Good(Wood)).Pad(Theme.WideGap, 0, Theme.WideGap, Theme.Gap)), Picture("ships/SmallMerchant"), Picture("symbols/islands")),
            "symbols/storage", "symbols/speed"),
        Help(EnumDialog.Routes, Voyage, "symbols/warning"),
        Help(EnumDialog.Route, Voyage, "load", "trash"),
        Help(EnumDialog.Ascension, () => Chain(Icon("buildings/Monument3", 260), Picture("perks/FasterShips"), Picture("symbols/islands")),
            "symbols/warning", "symbols/clock"),
        new(TutorialManager.RoutesIntro, "symbols/routes", Voyage, "load", "unload", "symbols/ships"),
    ];

    private static Sheet Help(EnumDialog dialog, Func<Element> picture, params string[] points) =>
        new($"{dialog}Help", DialogSymbol(dialog), picture, points);

    private static Element Voyage() =>
        Chain(Building("Kontor"), Good(Wheat), Picture("ships/MediumMerchant"), Good(Wheat), Building("Kontor"));
}
