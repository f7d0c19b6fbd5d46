/*
 * Supplies the help pages that Sheet.BuildAll adds after the tutorial's. An entry gives a dialog,
 * the pictures for its numbered texts and a function that draws the illustration. Sheet derives
 * the rest from the dialog: EnumDialog.Ships becomes the name ShipsHelp, under which the texts are
 * looked up. The number of pictures decides how many numbered texts are shown, so both must change
 * together.
 */
using static Solvane.Game.Economy.EnumResource;
using static Solvane.Game.Scenes.Figures;
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The page behind each dialog's question mark, and the introduction to trade routes.</summary>
public static class HelpSheets
{
    /// <summary>
    /// Reading this makes new records, but the illustrations are not drawn until a page calls its
    /// Picture function.
    /// </summary>
    public static IEnumerable<Sheet> All => [.. AtHome(), .. AtWar(), .. AtSea()];

    /// <summary>
    /// Names with a slash are drawn as icons and others, such as "lock", as glyphs. The population
    /// board follows the enum, so a new tier appears by itself and needs a picture under tiers. In
    /// the construction scene the warehouse stands on field 3, 1; a reach of 2 lights columns 1 to
    /// 5 in all three rows, which takes in the first house but not the well.
    /// </summary>
    private static Sheet[] AtHome() =>
    [
        new(EnumDialog.Population, ["symbols/storage", "buildings/Well", "upgrade"], () => Board(
            [.. Enum.GetValues<EnumPopulationTier>().Select(Tier)])),
        new(EnumDialog.IslandStorage, ["symbols/tap", "status/StorageFull"], () => Chain(
            Together(Building("Kontor"), Building("Warehouse")), Figure("symbols/storage", "Hud/Storage"))),
        new(EnumDialog.Construction, ["lock", "buildings/Warehouse", "fertilities/Wheat"], () => new Diorama(
            "._t......",
            "tLFS.HWH.",
            "t.t.....t").Reach(3, 1, 2).Hand(7, 1)),
        new(EnumDialog.Settings, ["symbols/tap", "symbols/search", "lock"], () => Chain(
            Picture("symbols/islands"), Pointed(PlainButton("Settings/Export", "export")), Picture("symbols/storage"))),
        new(EnumDialog.Ascension, ["symbols/warning", "symbols/clock"], () => Chain(
            FinishedMonument(), Picture("perks/FasterShips"), Picture("symbols/islands"))),
    ];

    /// <summary>
    /// Together makes militia and bow a single link, so no arrow comes between them. The battle
    /// result calls Figure instead of Unit to caption the pictures with the strikes, not with the
    /// units' names.
    /// </summary>
    private static Sheet[] AtWar() =>
    [
        new(EnumDialog.Garrison, ["goods/Coin", "buildings/Watchtower"], () => Chain(
            Together(Unit(EnumUnit.Militia), Good(Bow)), Building("ArcheryRange"), Unit(EnumUnit.Archer))),
        new(EnumDialog.BattlePreparation, ["symbols/shield", "goods/Cartography"], () => Board(
            Unit(EnumUnit.Archer), Unit(EnumUnit.Recruit), Picture("symbols/attack"), Unit(EnumUnit.OrcBoss))),
        new(EnumDialog.BattleResult, ["status/BattleVictory", "status/BattleDefeat"], () => Chain(
            Figure("units/Cavalry", "BattleResult/FirstStrike"),
            Figure("units/Recruit", "BattleResult/NormalStrike"),
            Figure("units/Cannoneer", "BattleResult/LastStrike"))),
    ];

    /// <summary>
    /// Show and Hand take fields, not pixels, and add half a field to reach the centre, so the hand
    /// at 5, 1 falls on the right end of the small ship. RoutesIntro passes its own symbol, where
    /// the others take their dialog's.
    /// </summary>
    private static Sheet[] AtSea() =>
    [
        new(EnumDialog.Islands, ["symbols/search", "goods/SolvanePoint"], () => Chain(
            Picture("symbols/islands"), Pointed(SecondaryButton("Islands/Visit", "arrow")), Picture("symbols/islands"))),
        new(EnumDialog.IslandSell, ["symbols/flag", "buildings/Kontor"], () => Chain(
            Picture("symbols/islands"), Together(Good(Coin), Good(SolvanePoint)))),
        new(EnumDialog.IslandSearch, ["fertilities/Wheat", "units/OrcMilita"], () => Chain(
            Unit(EnumUnit.OrcBoss), Good(Cartography), Picture("symbols/islands"))),
        new(EnumDialog.Shipyard, ["buildings/Warehouse", "ships/BigMerchant"], () => Chain(
            ShipMaterials(), Building("ShipyardSmall"), Picture("ships/SmallMerchant"))),
        new(EnumDialog.Ships, ["unload", "symbols/routes"], () => new Diorama(
            ".t.~~~~~~",
            "t.K~~~~~~",
            "tt.~~~~~~").Show("ships/SmallMerchant", 4.6f, 1.3f, 150).Show("ships/MediumMerchant", 6.9f, 0.8f, 180).Hand(5, 1)),
        new(EnumDialog.Ship, ["symbols/storage", "symbols/speed"], () => Chain(
            Pointed(Card(Icon("goods/Wood", Theme.LargeIcon))), Picture("ships/SmallMerchant"), Picture("symbols/islands"))),
        new(EnumDialog.Routes, ["symbols/warning"], () => Chain(
            Pointed(PrimaryButton("Routes/Add", "plus")), Picture("symbols/routes"), Picture("ships/MediumMerchant"))),
        new(EnumDialog.Route, ["load", "trash"], Voyage),
        new(TutorialManager.RoutesIntro, "symbols/routes", ["load", "unload", "symbols/ships"], Voyage),
    ];

    /// <summary>
    /// Passed as a function to two sheets, so each page gets elements of its own.
    /// </summary>
    private static Element Voyage() => Chain(
        Together(Picture("buildings/Kontor"), Figure("goods/Wheat", "Route/Load", Theme.LargeIcon)),
        Picture("ships/MediumMerchant"),
        Together(Figure("goods/Wheat", "Route/Unload", Theme.LargeIcon), Picture("buildings/Kontor")));
}
