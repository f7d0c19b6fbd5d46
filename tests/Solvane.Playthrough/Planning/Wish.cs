namespace Solvane.Playthrough;

/// <summary>Something an island should get: so many new buildings, or the upgrade of the one on a field.</summary>
public sealed record Wish(GameEntityData Entity, int Count = 1, GridField? Upgraded = null)
{
    public static Wish UpgradeOf(GameComponent building) =>
        new(building.GameEntityData?.Successor() ?? throw new ArgumentException("It has no upgrade."), Upgraded: building.Field);

    public override string ToString() => Count == 1 ? Entity.Identifier : $"{Count}x{Entity.Identifier}";
}
