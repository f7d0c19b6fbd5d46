namespace Solvane.Game.Content;

/// <summary>Everything the content folder defines, checked. Nothing in it changes, so one copy serves any number of games.</summary>
public sealed class GameContent
{
    public required BuildSettings Settings { get; init; }

    public required IReadOnlyList<GameEntityData> Entities { get; init; }

    /// <summary>From the lowest tier to the highest.</summary>
    public required IReadOnlyList<PopulationTierData> Tiers { get; init; }

    public required IReadOnlyList<ShipData> Ships { get; init; }

    /// <summary>In the order in which blows fall on them.</summary>
    public required IReadOnlyList<UnitData> AlliedUnits { get; init; }

    /// <summary>In the order in which blows fall on them.</summary>
    public required IReadOnlyList<UnitData> EnemyUnits { get; init; }

    /// <summary>The language codes, in the order of the tables' columns.</summary>
    public required IReadOnlyList<string> Languages { get; init; }

    public required IReadOnlyList<TextAsset> Tables { get; init; }

    public required LocalizedTextAsset IslandNamePrefixes { get; init; }

    public required LocalizedTextAsset IslandNameSuffixes { get; init; }

    public required LocalizedTextAsset ShipNamePrefixes { get; init; }

    public required LocalizedTextAsset ShipNameSuffixes { get; init; }

    public required LocalizedTextAsset RouteNamePrefixes { get; init; }

    public required LocalizedTextAsset RouteNameSuffixes { get; init; }

    public GameEntityData Entity(string identifier) => Entities.FirstOrDefault(entity => entity.Identifier == identifier)
        ?? throw new KeyNotFoundException($"There is no entity {identifier}.");

    /// <summary>A manager for one game's scene that knows every icon.</summary>
    public SpriteMappingManager CreateSpriteMapping() => new()
    {
        ResourceIcons = IconCatalog.Of<EnumResource, ResourceIcon>((good, icon) => new(good, icon)),
        ResourceFieldIcons = IconCatalog.SourcesOfGoods(Entities),
        PopulationIcons = IconCatalog.Of<EnumPopulationTier, PopulationIcon>((tier, icon) => new(tier, icon)),
        FertilityIcons = IconCatalog.Of<EnumFertility, FertilityIcon>((fertility, icon) => new(fertility, icon)),
        DepositIcons = IconCatalog.Of<EnumDeposit, DepositIcon>((deposit, icon) => new(deposit, icon)),
        FieldFlagIcons = IconCatalog.Of<EnumFieldFlag, FieldFlagIcon>((flag, icon) => new(flag, icon)),
        TileTypeIcons = IconCatalog.Of<EnumTileType, TileTypeIcon>((type, icon) => new(type, icon)),
    };
}
