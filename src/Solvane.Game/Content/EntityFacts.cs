namespace Solvane.Game.Content;

/// <summary>What can be told about a kind of entity from its template, without placing one.</summary>
public static class EntityFacts
{
    public static T? Component<T>(this GameEntityData entity)
        where T : class => entity.Prefab.Prototype.GetComponent<T>();

    public static IReadOnlyList<EnumResource> Inputs(this GameEntityData entity) =>
        [.. entity.Component<InternalStorage>()?.InputResourceList.Select(item => item.Type) ?? []];

    public static IReadOnlyList<EnumResource> Outputs(this GameEntityData entity) =>
        [.. entity.Component<InternalStorage>()?.OutputResourceList.Select(item => item.Type) ?? []];

    /// <summary>The goods it uses up while it works.</summary>
    public static IEnumerable<EnumResource> Supplies(this GameEntityData entity) => entity.Inputs()
        .Concat(entity.Component<EffectEmitterWithCost>() is { } service ? [service.Consumes.Resource] : [])
        .Concat(entity.Component<Barrack>() is { } barrack ? [barrack.ConsumedCoins.Resource] : []);

    public static IReadOnlyList<EnumFieldFlag> Services(this GameEntityData entity) =>
        entity.Component<IEffectEmitter>()?.EmittedFlags ?? [];

    /// <summary>The entity that an upgrade of any kind turns it into.</summary>
    public static GameEntityData? Successor(this GameEntityData entity) =>
        entity.Component<House>()?.UpgradesTo ?? entity.Component<Monument>()?.UpgradesTo ?? entity.Component<Upgrade>()?.UpgradesTo;

    public static IEnumerable<ShipData> ShipsOf(this GameContent content, GameEntityData yard) =>
        yard.Component<Shipyard>()?.AvailableShips.Select(type => content.Ships.First(ship => ship.Type == type)) ?? [];

    /// <summary>The goods it takes to build the entity, to keep it working, and to pay for the ships and units that it offers.</summary>
    public static IEnumerable<EnumResource> GoodsNeededBy(this GameContent content, GameEntityData entity) => entity.Cost
        .Concat(content.ShipsOf(entity).SelectMany(ship => ship.Cost))
        .Concat(content.AlliedUnits.Where(unit => unit.UnlockBuilding == entity).SelectMany(unit => unit.Cost))
        .Goods()
        .Concat(entity.Supplies());

    public static IEnumerable<EnumResource> Goods(this IEnumerable<ResourceItem> items) => items.Select(item => item.Resource);

    public static bool IsIslandGood(this EnumResource good) => ResourceMethods.AllResources.Contains(good);
}
