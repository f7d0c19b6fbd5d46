/*
 * Generates hundreds of islands and checks rules that must hold for each, rather than one known
 * result. Islands come either from null settings, as the starting island does, or from settings
 * derived from a seed and a size. Most are generated without becoming active and are removed again
 * after their checks, so they don't pile up in the shared island manager.
 */
namespace Solvane.Game.Tests.World;

/// <summary>What every generated island must have, and that its settings decide it.</summary>
public sealed class GenerationTests : IDisposable
{
    private readonly TestGame _game = TestGame.New();

    private static IslandManager Islands => IslandManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_starting_island_has_its_trading_post_and_a_boss_outside_the_start_area()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            // The seed only counts the runs here; what differs between them is the clock, moved on
            // by a millisecond each time.
            _game.Host.Clock.Advance(TimeSpan.FromMilliseconds(1));
            var island = Islands.GenerateIsland(settings: null, setActive: false);

            Assert.Equal("Kontor", island.Grid[island.StartCoordinate].Object?.Prefab.Identifier);
            // Demands exactly one boss. A camp without a field fails too, because the assertion
            // does not accept null.
            Assert.False(Assert.Single(Camps(island), camp => camp.HasBoss).Field?.IsUnlocked);
            Islands.RemoveIsland(island);
        }
    }

    [Fact]
    public void Islands_of_every_size_lie_in_water_with_a_camp_on_each_locked_sector()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            // Gives the even sizes from 12 to 50, each ten times in 200 runs: seed 19 gives 50 and
            // seed 20 starts again at 12.
            var size = 12 + (seed % 20 * 2);
            var island = Islands.GenerateIsland(Settings(seed, size), setActive: false);

            // A field has eight neighbours unless it lies on the rim of the grid, so no land may
            // touch the rim.
            Assert.DoesNotContain(island.Grid.Values, field => field.IsLand && field.GetNeighbours(1, 0, includeSelf: false).Count < 8);
            Assert.Equal(island.Sectors.Values.Count(sector => !sector.IsConquered), Camps(island).Count(camp => camp.Units.Count > 0));
            Islands.RemoveIsland(island);
        }
    }

    [Fact]
    public void The_same_settings_give_the_same_island_whatever_is_on_screen()
    {
        var first = Islands.GenerateIsland(Settings(seed: 5, size: 24), setActive: false);
        // An island of another size is made active in between, so any influence of the shown
        // island would appear in the second result.
        Islands.GenerateIsland(Settings(seed: 6, size: 50), setActive: true);

        var again = Islands.GenerateIsland(Settings(seed: 5, size: 24), setActive: false);

        Assert.Equal(Land(first), Land(again));

        // Compares the raw JSON of these four members only, so the order of their entries counts
        // as well.
        static string[] Land(Island island)
        {
            var json = JsonElement.Parse(island.ToUtf8Json());
            return [.. new[] { "Grid", "GameEntities", "Sectors", "Fertilities" }.Select(member => json.Required(member).GetRawText())];
        }
    }

    private static IEnumerable<EnemyCamp> Camps(Island island) => island.SceneObject.GetComponentsInChildren<EnemyCamp>();

    /// <summary>
    /// The same seed and size give equal settings. The size must be above 9, since the remainder by
    /// size - 9 would fail at 9. Size 12 allows 0 to 2 mountains and size 50 allows 0 to 40.
    /// </summary>
    private static MapGeneratorSettings Settings(int seed, int size) => new()
    {
        MapGenerationRandomState = Rng.StateOf(seed),
        MapSize = new Vector2Int(size, size),
        MountainCount = seed % (size - 9),
        MountainSize = seed % (size - 9),
        DepositTypeCount = seed % 5,
        DepositExtraCount = seed % 7,
        SectorMinimumUnlockedFields = 1,
    };
}
