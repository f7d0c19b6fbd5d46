/*
 * Turns the entries in the entities folder into GameEntityData records, with a template from which
 * copies of the entity are made. Read goes through the files and has ReadEntity called for their
 * entries; that builds the component steps first, then the template, then the record, and stores
 * it in _entities. This dictionary is shared state: it catches repeated identifiers, numbers the
 * entities and later answers the lookups of Reference. Reading the same entries twice with one
 * reader would therefore fail.
 */
namespace Solvane.Game.Content;

/// <summary>
/// Reads the entity definitions. Each component is read once, into a step that adds a fresh one to a scene object, so that copying a
/// template costs no more than its constructors.
/// </summary>
internal sealed partial class EntityReader(ContentFolder files, IReadOnlyList<PopulationTierData> tiers)
{
    public const string Folder = "entities";

    /// <summary>
    /// Case is ignored, so two identifiers that differ only in case clash. Insertion order is kept
    /// and becomes the order of the list that Read returns.
    /// </summary>
    private readonly OrderedDictionary<string, GameEntityData> _entities = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<GameEntityData> Read()
    {
        foreach (var file in files.List(Folder, "*.yaml"))
        {
            files.ReadEntries(file, "Identifier", ReadEntity);
        }

        return _entities.Values;
    }

    /// <summary>
    /// Unlock with the single line "Wendrel: 50" gives ("Wendrel", 50). A section that is empty or
    /// left out gives the fallback, and two names are a fault. Int refuses a written 0, so an
    /// amount of 0 means that the fallback was used.
    /// </summary>
    private static (string Name, int Amount) OneAmount(Fields entity, string name, (string, int) fallback) => entity.Section(name) switch
    {
        { Names: [] } => fallback,
        { Names: [var only] } section => (only, section.Int(only)),
        _ => throw entity.Fault(name, "must hold one name and its amount"),
    };

    private GameEntityData ReadEntity(Fields fields)
    {
        var identifier = fields.Text("Identifier");
        var icon = files.Picture($"buildings/{identifier}", fields.Origin);
        var components = fields.Section("Components");
        // ToArray reads the components now, so that a mistake in one comes up with its entry and
        // not when a copy is made.
        var steps = components.Names.Select(name => ReadComponent(components, name)).ToArray();
        // A resource field is seen through its spots, so its template gets no picture and its
        // preview is the last sprite of a spot.
        var isField = components.Has(nameof(ResourceField));
        var template = EntityTemplates.Entity(identifier, isField ? null : icon, steps);
        var unlock = OneAmount(fields, "Unlock", (nameof(EnumPopulationTier.Wendrel), 0));
        var limit = OneAmount(fields, "Limit", ("", 0));
        // UnlockOrderValue is the count before this entity is added, so 0 for the first and 1 for
        // the second. TryAdd has to stay after it.
        var entity = new GameEntityData
        {
            Identifier = identifier,
            Icon = icon,
            BuildingPreview = isField ? template.Prototype.GetComponent<ResourceField>()?.SpotPrototype.Sprites[^1] : null,
            Prefab = template,
            IsBuildable = fields.Flag("Buildable", true),
            IsBuilding = fields.Flag("IsBuilding", true),
            IsOnlyBuildableNearWater = fields.Flag("NearWater"),
            IsOversized = fields.Flag("Oversized"),
            NeededDeposit = fields.OptionalChoice<EnumDeposit>("Deposit"),
            IsBuiltOnDeposit = fields.Flag("OnDeposit"),
            NeededFertility = fields.OptionalChoice<EnumFertility>("Fertility"),
            LimitGroup = limit.Name,
            LimitPerIsland = limit.Amount,
            UnlockTier = fields.NameAs<EnumPopulationTier>(unlock.Name),
            UnlockAmount = unlock.Amount,
            UnlockOrderValue = _entities.Count,
            Cost = fields.Goods("Cost"),
        };
        fields.Origin.Require(_entities.TryAdd(identifier, entity), "the identifier is used twice");
        return entity;
    }

    /// <summary>An entity may name one that is defined further on, so the name is looked up when the template is first copied.</summary>
    private Lazy<GameEntityData?> Reference(Fields fields, string name, bool isRequired = false)
    {
        var identifier = fields.Text(name, isRequired ? null : "");
        // A required field that is missing already failed above. An unknown identifier fails when
        // the value is first asked for, which must be after its entity was read.
        return new(() => identifier == "" && !isRequired
            ? null
            : _entities.GetValueOrDefault(identifier) ?? throw fields.Fault(name, $"names {identifier}, which is not an entity"));
    }
}
