namespace Solvane.Game.Content;

/// <summary>The icons that need no entry anywhere, because they are named after the members of an enum.</summary>
internal static class IconCatalog
{
    private static readonly Dictionary<Type, string> Folders = new()
    {
        [typeof(EnumResource)] = "goods",
        [typeof(EnumPopulationTier)] = "tiers",
        [typeof(EnumFertility)] = "fertilities",
        [typeof(EnumDeposit)] = "deposits",
        [typeof(EnumFieldFlag)] = "flags",
        [typeof(EnumTileType)] = "tiletypes",
        [typeof(EnumIndicator)] = "status",
        [typeof(EnumAscensionPerk)] = "perks",
    };

    /// <summary>Every icon, with the name of the member it shows.</summary>
    public static IEnumerable<(string Member, string Picture)> All => Folders.Keys.SelectMany(type => Enum.GetValues(type).Cast<Enum>())
        .Where(member => member.ToString() != "None")
        .Select(member => (member.ToString(), NameOf(member)));

    public static TRecord[] Of<TEnum, TRecord>(Func<TEnum, Sprite, TRecord> record)
        where TEnum : struct, Enum => [.. Members<TEnum>.All.Select(member => record(member, IconOf(member)))];

    /// <summary>The pictures of where goods grow or lie. A good with several sources, such as wool, is shown as itself.</summary>
    public static ResourceFieldIcon[] SourcesOfGoods(IEnumerable<GameEntityData> entities) =>
    [
        .. entities.Select(SourceIcon).OfType<ResourceFieldIcon>().GroupBy(source => source.Resource).Select(
            sources => sources.Count() == 1 ? sources.First() : new(sources.Key, IconOf(sources.Key), IconOf(sources.Key))),
    ];

    private static ResourceFieldIcon? SourceIcon(GameEntityData entity)
    {
        if (entity.Component<ResourceField>()?.SpotPrototype is { } spot)
        {
            return new ResourceFieldIcon(spot.ResourceType, spot.Sprites[^1], DepletedIcon(spot));
        }

        if (entity.Component<Harvester>() is { IsGatherer: true } gatherer)
        {
            var ground = gatherer.IsDepositGatherer ? IconOf(gatherer.GatherDepositType) : IconOf(gatherer.GatherTileType);
            return new ResourceFieldIcon(gatherer.GatheredResource, ground, ground);
        }

        return null;
    }

    /// <summary>A stump as it stands on the map is too small to make an icon.</summary>
    private static Sprite DepletedIcon(Resource spot) =>
        spot.ResourceType == EnumResource.Wood ? Sprite.Named("symbols/stump") : spot.Sprites[0];

    private static Sprite IconOf(Enum member) => Sprite.Named(NameOf(member));

    private static string NameOf(Enum member) => member switch
    {
        EnumTileType.CopperDeposit => NameOf(EnumDeposit.Copper),
        EnumTileType.ClayDeposit => NameOf(EnumDeposit.Clay),
        _ => $"{Folders[member.GetType()]}/{member}",
    };
}
