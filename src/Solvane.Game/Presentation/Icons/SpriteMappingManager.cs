/*
 * Turns lists of icon records into one dictionary for each kind of picture and looks sprites up
 * there. The lists are set when the object is made, and a dictionary is built from its list on the
 * first lookup that needs it, then kept. The resource field records feed two dictionaries, one for
 * the normal picture and one for the depleted one.
 */
namespace Solvane.Game.Presentation;

/// <summary>Answers which icon shows a value. A value without a record has none; of two records, the later counts.</summary>
public sealed class SpriteMappingManager : Singleton<SpriteMappingManager>
{
    /// <summary>
    /// An unset list is empty rather than null, so its dictionary can still be built and just holds
    /// nothing.
    /// </summary>
    public IReadOnlyList<ResourceIcon> ResourceIcons { get; init; } = [];

    public IReadOnlyList<ResourceFieldIcon> ResourceFieldIcons { get; init; } = [];

    public IReadOnlyList<PopulationIcon> PopulationIcons { get; init; } = [];

    public IReadOnlyList<FertilityIcon> FertilityIcons { get; init; } = [];

    public IReadOnlyList<DepositIcon> DepositIcons { get; init; } = [];

    public IReadOnlyList<FieldFlagIcon> FieldFlagIcons { get; init; } = [];

    public IReadOnlyList<TileTypeIcon> TileTypeIcons { get; init; } = [];

    /// <summary>
    /// The list is read once, on first use. A record that joins it later is not found, because the
    /// finished dictionary stays in the property's backing field.
    /// </summary>
    private Dictionary<EnumResource, Sprite> ResourceIconsCache => field ??= ResourceIcons.ToDictionary(r => r.resource, r => r.icon);

    private Dictionary<EnumResource, Sprite> ResourceFieldIconsCache =>
        field ??= ResourceFieldIcons.ToDictionary(r => r.Resource, r => r.Icon);

    /// <summary>
    /// Uses the same records and keys as the cache above but is built on its own, so asking for one
    /// picture does not build the table of the other.
    /// </summary>
    private Dictionary<EnumResource, Sprite> ResourceFieldIconsDepletedCache =>
        field ??= ResourceFieldIcons.ToDictionary(r => r.Resource, r => r.IconDepleted);

    private Dictionary<EnumPopulationTier, Sprite> PopulationIconsCache => field ??= PopulationIcons.ToDictionary(r => r.tier, r => r.icon);

    private Dictionary<EnumFertility, Sprite> FertilityIconsCache => field ??= FertilityIcons.ToDictionary(r => r.fertility, r => r.icon);

    private Dictionary<EnumDeposit, Sprite> DepositIconsCache => field ??= DepositIcons.ToDictionary(r => r.deposit, r => r.icon);

    private Dictionary<EnumFieldFlag, Sprite> FieldFlagIconsCache => field ??= FieldFlagIcons.ToDictionary(r => r.flag, r => r.icon);

    private Dictionary<EnumTileType, Sprite> TileTypeIconCache => field ??= TileTypeIcons.ToDictionary(r => r.type, r => r.icon);

    /// <summary>
    /// Callers must be ready for null, here and in the lookups below.
    /// </summary>
    public Sprite? ResourceToIcon(EnumResource resource) => Helper.GetValueOrDefault(ResourceIconsCache, resource);

    /// <summary>
    /// Reads another table than ResourceToIcon, so a resource may have a picture in one and none in
    /// the other.
    /// </summary>
    public Sprite? ResourceFieldToIcon(EnumResource resource) => Helper.GetValueOrDefault(ResourceFieldIconsCache, resource);

    public Sprite? ResourceFieldToDepletedIcon(EnumResource resource) =>
        Helper.GetValueOrDefault(ResourceFieldIconsDepletedCache, resource);

    public Sprite? PopulationToIcon(EnumPopulationTier tier) => Helper.GetValueOrDefault(PopulationIconsCache, tier);

    public Sprite? FertilityToIcon(EnumFertility fertility) => Helper.GetValueOrDefault(FertilityIconsCache, fertility);

    public Sprite? DepositToIcon(EnumDeposit deposit) => Helper.GetValueOrDefault(DepositIconsCache, deposit);

    public Sprite? FieldFlagToIcon(EnumFieldFlag flag) => Helper.GetValueOrDefault(FieldFlagIconsCache, flag);

    public Sprite? TileTypeToIcon(EnumTileType type) => Helper.GetValueOrDefault(TileTypeIconCache, type);
}
