using static Solvane.Game.World.EnumDeposit;
using static Solvane.Game.World.EnumFertility;

namespace Solvane.Playthrough;

/// <summary>An island that the player means to have, and the cartography that the search for it takes.</summary>
public sealed record Colony(string Name, int Size, EnumFertility[] Fertilities, EnumDeposit[] Deposits, int Cartography, int ExtraSpots = 0)
{
    private const int SmallestSize = 12;

    public static Colony Capital { get; } = new("Home", 20, [Potatoes, Linseed], [Copper], Cartography: 0);

    /// <summary>Conquered only to be sold, which finishes the tutorial and earns an island slot.</summary>
    public static Colony Prize { get; } = new("Prize", SmallestSize, [], [], Cartography: 0);

    /// <summary>In the order in which they are searched for. Their bosses pay for the searches that follow.</summary>
    public static IReadOnlyList<Colony> Overseas { get; } =
    [
        new("Granary", 16, [Wheat], [Clay], Cartography: 6),
        Prize,
        new("Forge", 16, [Tobacco, Hops], [Iron], Cartography: 13, ExtraSpots: 1),
        new("Mines", 18, [], [Halite, Gold, Marble], Cartography: 25),
        new("Gardens", 18, [Silk, Indigo, Grapes], [Gemstone, Reef], Cartography: 41),
        new("Meadows", 16, [Honey], [Salpetre], Cartography: 16),
    ];

    public static IEnumerable<Colony> All => Overseas.Prepend(Capital);

    public int SizeSteps => (Size - SmallestSize) / 2;

    /// <summary>Its island, from the moment a ship sets out for it.</summary>
    public Island? Island => IslandManager.Instance.Islands.Find(WasSearchedAs);

    public static Colony Of(Island island) => All.First(colony => colony.WasSearchedAs(island));

    public bool Suits(GameEntityData building) =>
        Fertilities.Contains(building.NeededFertility) || Deposits.Contains(building.NeededDeposit);

    private bool WasSearchedAs(Island island) =>
        island.MapSettings.FertilityPool.SetEquals(Fertilities) && island.MapSettings.DepositPool.SetEquals(Deposits);
}
