/*
 * Turns the component sections of an entity's definition into makers, functions that build the
 * component later for a given owner. ReadComponent picks the reader by the section's name. Each
 * reader takes its fields at once and returns a lambda that holds the values, so a wrong field is
 * reported during reading, and a maker can run without the file. References to other entities are
 * the exception: their Value is asked for only when the maker runs.
 */
namespace Solvane.Game.Content;

internal sealed partial class EntityReader
{
    private const int SecondsPerHour = 3600;

    /// <summary>
    /// Reads the two fields that all components with a reach share. The cutting is optional and
    /// cannot exceed twice the range: a range of 3 allows up to 6, or less if
    /// MAX_RANGE_CORNER_CUTTING is lower, and a range of 0 allows only 0.
    /// </summary>
    private static (int Range, int Cutting) ReadReach(Fields fields)
    {
        var range = fields.Int("Range", min: 0, max: GridField.MAX_RANGE);
        return (range, fields.Int("CornerCutting", 0, min: 0, max: Math.Min(2 * range, GridField.MAX_RANGE_CORNER_CUTTING)));
    }

    private static ComponentMaker ReadBuffers(Fields fields)
    {
        // The lists are built here and not in the lambda, so each storage that this maker builds
        // is handed the same two lists.
        var (input, output) = (Buffer("Input"), Buffer("Output"));
        return _ => new InternalStorage { InputResourceList = input, OutputResourceList = output };

        ResourceStorageItem[] Buffer(string name) =>
            [.. fields.Goods(name).Select(item => new ResourceStorageItem(item.Resource, item.Amount))];
    }

    private static ComponentMaker ReadStorageExtension(Fields fields)
    {
        // The space is a single item without a good, only an amount. ProgressionChecks reads it as
        // Space[0].Amount, so the list must not be empty.
        ResourceItem[] space = [new(EnumResource.None, fields.Int("Space"))];
        return _ => new StorageExtension { Space = space };
    }

    private static ComponentMaker ReadGarrisonExtension(Fields fields)
    {
        var space = fields.Int("Space");
        return _ => new GarrisonExtension { Space = space };
    }

    private static ComponentMaker ReadTransporter(Fields fields)
    {
        var (range, cutting) = ReadReach(fields);
        var cooldown = fields.Number("Cooldown");
        var (cap, splash) = (fields.Int("Cap"), fields.Flag("Splash"));
        return _ => new Transporter { Range = range, RangeCornerCutting = cutting, Cooldown = cooldown, Cap = cap, HasSplash = splash };
    }

    private static ComponentMaker ReadFactory(Fields fields)
    {
        var (cooldown, consumes, produces) = (fields.Number("Cooldown"), fields.Goods("Consumes"), fields.Goods("Produces"));
        return _ => new Factory { Cooldown = cooldown, Consumes = consumes, Produces = produces };
    }

    /// <summary>
    /// Serves two components that differ only in their upkeep. Cooldown and Consumes are read just
    /// for the one with a cost, so they do not count as read fields of a plain EffectEmitter.
    /// </summary>
    private static ComponentMaker ReadService(Fields fields, bool hasCost)
    {
        var (range, cutting) = ReadReach(fields);
        var flags = fields.Choices<EnumFieldFlag>("Flags");
        if (!hasCost)
        {
            return _ => new EffectEmitter { Range = range, RangeCornerCutting = cutting, EmittedFlags = flags };
        }

        var (cooldown, cost) = (fields.Number("Cooldown"), fields.Good("Consumes"));
        return _ => new EffectEmitterWithCost
        {
            Range = range,
            RangeCornerCutting = cutting,
            EmittedFlags = flags,
            Cooldown = cooldown,
            Consumes = cost,
        };
    }

    private static ComponentMaker ReadShipyard(Fields fields)
    {
        var (cooldown, ships) = (fields.Number("Cooldown"), fields.Choices<EnumShip>("Ships"));
        return _ => new Shipyard { Cooldown = cooldown, AvailableShips = ships };
    }

    /// <summary>
    /// A barrack uses up a weapon and a fee and turns one kind of unit into another. Both kinds
    /// must be allied, which is checked here, as the choice alone would accept any member of
    /// EnumUnit.
    /// </summary>
    private static ComponentMaker ReadBarrack(Fields fields)
    {
        var (cooldown, weapon, fee) = (fields.Number("Cooldown"), fields.Good("Weapon"), fields.Good("Fee"));
        var (from, to) = (fields.Choice<EnumUnit>("Trains"), fields.Choice<EnumUnit>("Into"));
        fields.Origin.Require(from.IsAlliedUnit() && to.IsAlliedUnit(), "a barrack trains allied units only");
        return _ => new Barrack
        {
            Cooldown = cooldown,
            ConsumedResource = weapon,
            ConsumedCoins = fee,
            ConsumedUnit = from,
            ProducedUnit = to,
        };
    }

    /// <summary>
    /// The names in the files are the class names themselves, so renaming a component class also
    /// changes what the content must say. An unknown name is reported through the enclosing
    /// section. A new component needs a case here and a reader that takes all its fields before it
    /// returns the maker.
    /// </summary>
    private ComponentMaker ReadComponent(Fields components, string name)
    {
        var fields = components.Section(name);
        return name switch
        {
            nameof(InternalStorage) => ReadBuffers(fields),
            nameof(IslandStorageAccess) => _ => new IslandStorageAccess(),
            nameof(StorageExtension) => ReadStorageExtension(fields),
            nameof(GarrisonExtension) => ReadGarrisonExtension(fields),
            nameof(Transporter) => ReadTransporter(fields),
            nameof(Factory) => ReadFactory(fields),
            nameof(EffectEmitter) => ReadService(fields, hasCost: false),
            nameof(EffectEmitterWithCost) => ReadService(fields, hasCost: true),
            nameof(Shipyard) => ReadShipyard(fields),
            nameof(Barrack) => ReadBarrack(fields),
            nameof(Harvester) => ReadHarvester(fields),
            nameof(ResourceField) => ReadResourceField(fields),
            nameof(House) => ReadHouse(fields),
            nameof(Upgrade) => ReadUpgrade(fields),
            nameof(Monument) => ReadMonument(fields),
            nameof(EnemyCamp) => ReadCamp(fields),
            _ => throw components.Fault(name, "is not a known component"),
        };
    }

    private ComponentMaker ReadHouse(Fields fields)
    {
        // The tier's enum value serves as the index into tiers, so that list must be in the order
        // of the enum, with no gaps.
        var (tier, next) = (tiers[(int)fields.Choice<EnumPopulationTier>("Tier")], Reference(fields, "UpgradesTo"));
        return _ => new House { Data = tier, UpgradesTo = next.Value };
    }

    private ComponentMaker ReadUpgrade(Fields fields)
    {
        // The target is required here, while a House or Monument may have none and is then the
        // last of its line.
        var (next, text) = (Reference(fields, "To", isRequired: true), fields.Text("Text"));
        return _ => new Upgrade { UpgradesTo = next.Value, UpgradeText = text };
    }

    private ComponentMaker ReadMonument(Fields fields)
    {
        var next = Reference(fields, "UpgradesTo");
        // Hours is read only when there is something to upgrade to, and may be a fraction: 0.5
        // gives 1800 seconds. The last stage gets 0.
        var seconds = fields.Has("UpgradesTo") ? (int)(fields.Number("Hours") * SecondsPerHour) : 0;
        return _ => new Monument { UpgradesTo = next.Value, SecondsForUpgrade = seconds };
    }

    private ComponentMaker ReadCamp(Fields fields)
    {
        // The normal picture goes by the name of the entry, while the one for the boss is named by
        // a field. Both are looked up during reading, so a missing file is reported then.
        var normal = files.Picture($"buildings/{fields.Origin.Entry}", fields.Origin);
        var boss = files.Picture($"buildings/{fields.Text("BossPicture")}", fields.Origin);
        // The camp needs its owner, since it holds on to the owner's own picture object to show
        // either sprite there.
        return owner => new EnemyCamp
        {
            SpriteContainer = EntityTemplates.PictureOf(owner),
            NormalCamp = normal,
            BossCamp = boss,
        };
    }
}
