/*
 * Lists table and key pairs for texts whose keys follow a naming pattern. Of joins one group per
 * kind of name, and Keys expands each group by putting every name into every pattern. A new enum
 * member or entity is therefore covered without a change here, while a new pattern or a new fixed
 * word needs its own entry.
 */
namespace Solvane.Game.Content;

/// <summary>The keys that the game puts together from identifiers, enum names and parts, which no search of its code would find.</summary>
internal static class ImpliedTexts
{
    private static readonly string[] Described = ["{0}", "{0}Description"];

    /// <summary>
    /// The list is built in full on each call and repeats are kept, so a perk that two units share
    /// yields its keys twice. Entities without an Upgrade, or with a null UpgradeText, drop out
    /// through OfType.
    /// </summary>
    public static IEnumerable<(string Table, string Key)> Of(GameContent content) =>
    [
        .. Keys("Buildings", content.Entities.Select(entity => entity.Identifier), Described),
        .. Keys("Buildings", content.Entities.Select(entity => entity.Component<Upgrade>()?.UpgradeText).OfType<string>(), "{0}"),
        .. Keys("Ressources", Members<EnumResource>.All, "{0}"),
        .. Keys("Ships", Members<EnumShip>.All, Described),
        .. Keys("Tutorial", Members<EnumTutorialStep>.All.Where(step => step.IsQuest()), "{0}"),
        .. Keys("Battle", Members<EnumUnit>.All, Described),
        .. Keys("Battle", content.AlliedUnits.Concat(content.EnemyUnits).SelectMany(unit => unit.Perks()), Described),
        .. Keys("Strings", Enum.GetValues<EnumTileType>(), "Tile{0}", "Tile{0}Description"),
        .. Keys("Strings", [EnumTileType.None], "Tile{0}TutorialDescription"),
        .. Keys("Strings", Members<EnumDeposit>.All, "Deposit/{0}", "Deposit/{0}/SpotName", "Deposit/{0}/SpotDescription"),
        .. Keys("Strings", Members<EnumFertility>.All, "Fertility/{0}"),
        .. Keys("Strings", Members<EnumPopulationTier>.All, "Population{0}", "Population/HintUnlock/{0}"),
        .. Keys("Strings", Members<EnumAscensionPerk>.All, "Ascension{0}", "Ascension{0}Description"),
        .. Keys("Strings", RosterChecks.Services, "FieldFlag/{0}"),
        .. Keys("Strings", ["Victory", "Defeat"], "Notifications/Battle/{0}/Caption", "Notifications/Battle/{0}/Text"),
        .. Keys("Strings", ["Short", "Medium", "Long"], "Notifications/Idle/{0}/Caption", "Notifications/Idle/{0}/Text"),
        .. Keys("Strings", ["Idle", "Battle", "Island", "Ship"], "Notifications/{0}/Channel/Name", "Notifications/{0}/Channel/Description"),
        .. Keys("Strings", ["Size", "Mountains", "FertilityCount", "DepositCount", "DepositSpotCount"], "IslandSearch/Parameter/{0}"),
        .. Keys("Strings", ["Shape", "Fertility", "Deposit"], "IslandSearch/Section/{0}"),
        .. Keys("Strings", ["WarningDeposit"], "IslandSearch/{0}"),
        .. Keys("Strings", Members<EnumAttackStage>.All, "BattleResult/{0}"),
    ];

    /// <summary>
    /// The name's text replaces the placeholder wherever it stands in the pattern.
    /// EnumTileType.None with "Tile{0}TutorialDescription" in "Strings", for example, gives the key
    /// "TileNoneTutorialDescription" in that table.
    /// </summary>
    private static IEnumerable<(string, string)> Keys<T>(string table, IEnumerable<T> names, params string[] patterns) =>
        names.SelectMany(name => patterns.Select(pattern => (table, pattern.Replace("{0}", $"{name}"))));
}
