/*
 * Checks geometry and trade on plain meadow islands, where the expected numbers can be worked out
 * from the size alone. The first tests count the neighbours of a field and find the buildable part
 * of a mountain. The others sell islands and follow the coins, the points, the slots and the
 * choice of the next active island.
 */
namespace Solvane.Game.Tests.World;

/// <summary>Ranges and plateaus of an island, and its sale.</summary>
public sealed class IslandTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A range of 2 spans 25 fields with the middle one, which is not counted. Cutting by 1 takes
    /// one field from each corner and leaves 20; cutting by 2 takes three from each and leaves 12.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 8)]
    [InlineData(1, 1, 4)]
    [InlineData(2, 1, 20)]
    [InlineData(2, 2, 12)]
    public void A_range_is_a_square_with_its_corners_cut(int range, int cornerCutting, int fields) =>
        Assert.Equal(fields, _game.Field(9, 9).GetNeighbours(range, cornerCutting, includeSelf: false).Count);

    [Fact]
    public void Only_the_mountain_behind_the_rock_face_is_level()
    {
        // Raises the square from (4, 4) to (6, 6). Its front row and both side columns are rock
        // face, which leaves (5, 5) and (5, 6).
        _game.Field(5, 5).GetNeighbours(1, 0, includeSelf: true).ForEach(field => field.Type = EnumTileType.Mountain);

        var plateau = _game.Island.Grid.Values.Where(field => field is { Type: EnumTileType.Mountain, IsBuildableLand: true });
        Assert.Equal([new(5, 5), new(5, 6)], plateau.Select(field => field.Coordinate));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(12, 1)]
    [InlineData(20, 16)]
    [InlineData(30, 192)]
    public void A_conquered_island_sells_for_coins_and_points_which_open_slots(int size, int points)
    {
        var island = _game.AddMeadow(size);
        IslandManager.Instance.SetIslandActive(island);

        IslandManager.Instance.SellIsland(island);

        // The land is the square without its rim of water: size 12 gives 2 * 100 + 500 = 700
        // coins.
        Assert.Equal((2 * (size - 2) * (size - 2)) + (10 * 50), GlobalResourceManager.GlobalStorage.Balance(EnumResource.Coin));
        Assert.Equal(points, GlobalResourceManager.GlobalStorage.Balance(EnumResource.SolvanePoint));
        // A slot opens each time the points plus one double: 16 points give 2 + 4 = 6 slots and
        // 192 give 2 + 7 = 9.
        Assert.Equal(2 + (int)Math.Log2(points + 1), IslandManager.Instance.MaxIslandCount());
        Assert.False(Assert.Single(IslandManager.Instance.Islands).IsSellable);
    }

    [Fact]
    public void A_sale_never_leaves_the_player_on_an_undiscovered_island()
    {
        var islands = IslandManager.Instance;
        var (home, first, unknown, second) = (_game.Island, _game.AddMeadow(), _game.AddMeadow(), _game.AddMeadow());
        // Still undiscovered for an hour, and ahead of the second island in the list, so simply
        // taking the first one left would be wrong.
        unknown.DiscoveredAt = GameTimeManager.TickAfterSeconds(3600);
        islands.RemoveIsland(home);

        islands.SellIsland(first);
        // This sale must be refused, because only the undiscovered island would remain.
        islands.SellIsland(second);

        Assert.Equal([unknown, second], islands.Islands);
        Assert.Same(second, islands.ActiveIsland);
    }
}
