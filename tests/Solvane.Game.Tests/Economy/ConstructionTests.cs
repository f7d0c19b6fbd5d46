/*
 * Drives building and demolition on a meadow island much as a player would, by choosing a
 * building, tapping fields and firing the action that carries it out. The private Choose method
 * does the first two steps, and ConstructionManager holds the mode and the selected fields between
 * calls. Some tests ask the manager directly whether a site fits, or read the advice on screen.
 */
namespace Solvane.Game.Tests.Economy;

/// <summary>Choosing sites, building on them and demolishing.</summary>
public sealed class ConstructionTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so a case starts with its own meadow and Dispose
    /// ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.OnMeadow();

    private static ConstructionManager Construction => ConstructionManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sites_are_built_in_the_order_chosen_as_far_as_the_goods_last()
    {
        _game.Island.Storage.Transact(TestGame.Content.Entity("Lumberjack").Cost.Times(2));

        // The goods pay for two. Field 6 comes first, the second tap on 3 costs it its early turn,
        // 0 gets no building, and 4 takes the last goods before 5.
        Choose("Lumberjack", (6, 5), (3, 5), (0, 5), (4, 5), (5, 5), (3, 5));
        _game.Fire("Construction.OnExecuteBuild");

        // The fields are read in grid order, hence 4 before 6 although 6 was chosen first.
        Assert.Equal([4, 6], _game.Island.Grid.Values.Where(field => field.HasBuilding).Select(field => field.Coordinate.X));
        Assert.False(Construction.IsConstructing);
    }

    /// <summary>
    /// The rows come in pairs on both sides of a border: the Fisherman fits at x = 1 but not at 2,
    /// the ClayPit on the deposit but not beside it, and the Well at y = 14 but not at 13, where
    /// the Monument placed at (12, 12) still reaches.
    /// </summary>
    [Theory]
    [InlineData("Fisherman", 1, 5, true)]
    [InlineData("Fisherman", 2, 5, false)]
    [InlineData("ClayPit", 7, 7, true)]
    [InlineData("ClayPit", 7, 8, false)]
    [InlineData("Well", 11, 13, false)]
    [InlineData("Well", 11, 14, true)]
    public void A_building_goes_only_where_it_can_work(string building, int x, int y, bool fits)
    {
        _game.Field(7, 7).DepositType = EnumDeposit.Clay;
        _game.Place("Monument", 12, 12);

        Assert.Equal(fits, Construction.IsBuildingConstructableAtTarget(TestGame.Content.Entity(building), _game.Field(x, y)));
    }

    /// <summary>
    /// The Warehouse at x = 5 serves a Lumberjack at 7 but not at 8. At 13 the Weaver helps the
    /// LinseedFarm but not the Lumberjack. A null warning stands for the "Confirm" text.
    /// </summary>
    [Theory]
    [InlineData("Lumberjack", 7, null)]
    [InlineData("Lumberjack", 8, "OutOfReach")]
    [InlineData("LinseedFarm", 13, null)]
    [InlineData("Lumberjack", 13, "OutOfReach")]
    [InlineData("Sawmill", 7, null)]
    [InlineData("Sawmill", 8, "NoSupply")]
    [InlineData("Well", 8, null)]
    public void The_build_bar_warns_of_a_site_that_no_carrier_serves(string building, int x, string? warning)
    {
        _game.Place("Warehouse", 5, 5);
        _game.Place("Weaver", 15, 5);
        PopulationManager.Instance.Cheat();
        _game.Island.Storage.Transact(TestGame.Content.Entity(building).Cost);

        Choose(building, (x, 5));
        _game.Frames(2);

        var advice = Trans.Translate("Strings", $"Construction/Advice/{warning ?? "Confirm"}");
        Assert.Contains(advice, ShownTexts.In(UIManager.Instance.Canvas));
    }

    [Fact]
    public void A_tap_anywhere_on_the_monument_means_all_of_it()
    {
        _game.Place("Monument", 12, 12);

        _game.Fire("Construction.OnBeginDestruction");
        // The tap lands on another field than the one the Monument was placed at, and still the
        // whole building has to go.
        _game.Tap(_game.Field(13, 13));
        _game.Fire("Construction.OnExecuteDestruction");

        Assert.Equal(0, _game.Island.BuildingCount);
    }

    [Theory]
    [InlineData("island change")]
    [InlineData("reset")]
    [InlineData("import")]
    public void A_selection_ends_with_its_mode_and_does_not_follow_to_another_island(string change)
    {
        // Taken before anything is chosen, so the import below brings back an island without a
        // selection.
        var emptyMeadow = _game.Snapshot();
        Choose("Well", (5, 5));
        Construction.BeginDestruction();
        Assert.Equal((false, 0), (Construction.IsConstructing, Construction.SelectedFields.Count));

        _game.Tap(_game.Field(6, 6));
        // Without taps this just switches the mode, which has to drop the field marked for
        // demolition.
        Choose("Well");
        Assert.Equal((false, 0), (Construction.IsDestructing, Construction.SelectedFields.Count));

        _game.Tap(_game.Field(7, 7));
        switch (change)
        {
            case "island change":
                IslandManager.Instance.SetIslandActive(_game.AddMeadow());
                break;
            case "reset":
                _game.Fire("Game.Reset");
                break;
            default:
                _game.Import(emptyMeadow);
                break;
        }

        Assert.Equal((false, 0, null), (Construction.IsConstructing, Construction.SelectedFields.Count, Construction.LastSelectedField));
    }

    private void Choose(string building, params (int X, int Y)[] taps)
    {
        Construction.BeginConstruction(TestGame.Content.Entity(building));
        taps.ForEach(tap => _game.Tap(_game.Field(tap.X, tap.Y)));
    }
}
