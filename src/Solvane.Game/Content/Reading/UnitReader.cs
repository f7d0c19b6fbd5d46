/*
 * Builds UnitData for allied units from units.yaml and for all other unit types from enemies.yaml.
 * Both public methods split the unit enum by IsAlliedUnit and share ReadUnit. Allies may name a
 * building that unlocks them, so the entities have to be read first and passed in; enemies get
 * null there.
 */
namespace Solvane.Game.Content;

/// <summary>Reads the unit types of both sides.</summary>
internal static class UnitReader
{
    public const string EnemyFile = "enemies.yaml";

    /// <summary>
    /// UnlockedBy is optional: without it the unit has no unlocking building. ReadEnemies does not
    /// read the field.
    /// </summary>
    public static IReadOnlyList<UnitData> ReadAllies(ContentFolder files, IReadOnlyList<GameEntityData> entities) => files.ReadOnePerType(
        "units.yaml",
        "Type",
        Members<EnumUnit>.All.Where(type => type.IsAlliedUnit()),
        (type, fields) => ReadUnit(files, type, fields, fields.Has("UnlockedBy") ? UnlockBuilding(fields, entities) : null));

    public static IReadOnlyList<UnitData> ReadEnemies(ContentFolder files) => files.ReadOnePerType(
        EnemyFile,
        "Type",
        Members<EnumUnit>.All.Where(type => !type.IsAlliedUnit()),
        (type, fields) => ReadUnit(files, type, fields, null));

    private static GameEntityData UnlockBuilding(Fields fields, IReadOnlyList<GameEntityData> entities)
    {
        var identifier = fields.Text("UnlockedBy");
        // This comparison is case-sensitive, unlike the entity reader's own dictionary, so the
        // identifier must be written exactly as in its entry.
        return entities.FirstOrDefault(entity => entity.Identifier == identifier)
            ?? throw fields.Fault("UnlockedBy", $"names {identifier}, which is not an entity");
    }

    private static UnitData ReadUnit(ContentFolder files, EnumUnit type, Fields fields, GameEntityData? unlockBuilding)
    {
        // Each section is taken once, because a second call would track its reads separately.
        // Leaving out Damage fails at its missing Min, while leaving out the camp or island
        // sections gives zeros.
        var (damage, camps, islands) = (fields.Section("Damage"), fields.Section("CampStrengths"), fields.Section("IslandSizes"));
        var stages = fields.Choices<EnumAttackStage>("Strikes");
        // Number already demands more than 0, so with the check below accuracy lies above 0 and up
        // to 1.
        var accuracy = fields.Number("Accuracy");
        // MinDamage serves as the lower bound of MaxDamage: with a Min of 5, a Max of 5 passes and
        // 4 is a fault. The zeros for loot and sizes come from leaving fields out, since a written
        // 0 is below the default minimum of 1.
        return new UnitData
        {
            Type = type,
            UnlockBuilding = unlockBuilding,
            IsAvailableForPlayer = type.IsAlliedUnit(),
            Icon = files.Picture($"units/{type}", fields.Origin),
            WeaponIcon = files.Picture($"weapons/{type}", fields.Origin),
            Health = fields.Int("Health"),
            MinDamage = damage.Int("Min"),
            MaxDamage = damage.Int("Max", min: damage.Int("Min")),
            Accuracy = accuracy <= 1 ? accuracy : throw fields.Fault("Accuracy", "must be at most 1"),
            FirstStrike = stages.Contains(EnumAttackStage.FirstStrike),
            NormalStrike = stages.Contains(EnumAttackStage.NormalStrike),
            LastStrike = stages.Contains(EnumAttackStage.LastStrike),
            Ranged = fields.Flag("Ranged"),
            HasSplash = fields.Flag("Splash"),
            HasFlanking = fields.Flag("Flanking"),
            IsBoss = fields.Flag("Boss"),
            Cost = fields.Goods("Cost"),
            CampCost = fields.Int("Strength"),
            CarthographyLoot = fields.Int("Cartography", 0),
            MinCampSize = camps.Int("Min", 0),
            MaxCampSize = camps.Int("Max", 0),
            MinIslandSize = islands.Int("Min", 0),
            MaxIslandSize = islands.Int("Max", 0),
        };
    }
}
