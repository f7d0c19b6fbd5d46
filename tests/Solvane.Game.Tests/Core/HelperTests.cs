/*
 * Pins down the edge cases of the shared helpers by small inputs with known results: number and
 * time formats, table parsing, interpolation, list walks, clearing children and seeded chance.
 * Undisturbed.Run is tested here too, as work that must leave the garbage collector in its normal
 * mode. Most tests are a plain comparison; the walks and the clearing change the collection they
 * work on, which is what they are about.
 */
using System.Globalization;
using System.Runtime;

namespace Solvane.Game.Tests.Core;

/// <summary>The small shared functions for texts, curves and chance.</summary>
public sealed class HelperTests
{
    [Fact]
    public void Amounts_and_durations_read_as_the_player_expects()
    {
        using var game = TestGame.New();
        // The decimal point in "-2.5k" would otherwise depend on the machine's language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // 9999 rounds up to "10k", and 12345 shows no decimal, while -2500 keeps one.
        Assert.Equal(["999", "1k", "10k", "12k", "-2.5k"], new[] { 999, 1000, 9999, 12345, -2500 }.Select(Helper.IntToTextWithUnits));
        // Parts of a second round up, so 59.2 already reads as a full minute.
        Assert.Equal(["00:00", "01:00", "1:02:05"], new[] { 0, 59.2f, 3725 }.Select(Helper.SecondsToTimeString));
        // 90061 seconds are a day, an hour, a minute and a second. Only the three largest units
        // are named, so the second is dropped.
        Assert.Equal(
            ["", "1 minute", "2 minutes, 5 seconds", "1 day, 1 hour, 1 minute"],
            new[] { 0, 59.1f, 125, 90061 }.Select(Helper.SecondsToHumanTimeString));
        // The float nearest to 0.53 lies just below it, and the percentage is cut off, not
        // rounded.
        Assert.Equal("52%", Helper.Percentage(0.53f));
    }

    [Fact]
    public void A_table_splits_at_commas_outside_quotes()
    {
        // Text without a line break gives no row at all, whereas one at the end gives a last row
        // with a single empty cell.
        Assert.Empty(Helper.ParseCSV("a,b"));
        Assert.Equal([["a", "b, \"c\" d", ""], [""]], Helper.ParseCSV("a,\"b, \"\"c\"\" d\",\r\n"));
        // Only the escape with lower-case digits is decoded; the one with capitals stays as
        // written.
        Assert.Equal("é\n\n\\u00E9", Helper.ParseUnicodeChars(@"\u00e9\n<br>\u00E9"));
    }

    /// <summary>
    /// Halfway between the keys 10 and 20 lies 40, halfway between 20 and 60. Beyond either end the
    /// outermost value holds.
    /// </summary>
    [Fact]
    public void A_curve_is_read_between_and_beyond_its_keys() =>
        Assert.Equal([10, 15, 40, 60], new[] { -1, 5, 15, 99 }.Select(at => Helper.LerpArray([0, 10, 20], [10, 20, 60], at)));

    [Theory]
    [InlineData("item and index")]
    [InlineData("item only")]
    [InlineData("any")]
    [InlineData("all")]
    [InlineData("last")]
    public void A_walk_by_index_follows_a_list_that_shrinks_under_it(string walk)
    {
        List<int> items = [1, 2, 3, 4];
        // Through this type the calls reach the helper's ForEach; List has a ForEach of its own,
        // which throws when the list changes.
        IReadOnlyList<int> list = items;
        List<int> seen = [];
        bool Visit(int item)
        {
            seen.Add(item);
            // The first visit removes the last item, so a walk that had fixed its length at four
            // would read past the end.
            items.Remove(4);
            return walk == "all";
        }

        // Visit answers so that no walk stops early: false for "any", true for "all". The last
        // item below 3 is 2, although 3 is visited as well.
        Action run = walk switch
        {
            "item only" => () => list.ForEach(item => Visit(item)),
            "item and index" => () => list.ForEach((item, _) => Visit(item)),
            "any" => () => Assert.False(list.AnyF(Visit)),
            "all" => () => Assert.True(list.AllF(Visit)),
            _ => () => Assert.Equal(2, list.LastF(item => Visit(item) || item < 3)),
        };
        run();

        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public async Task Clearing_the_children_of_a_destroyed_object_returns()
    {
        var parent = new SceneObject("Parent");
        Helper.ForRange(2, i => parent.AddChild(new SceneObject($"Child{i}")));
        var live = new SceneObject("Live");
        Helper.ForRange(2, i => live.AddChild(new SceneObject($"Child{i}")));
        parent.Destroy();

        // On a separate thread, so that a clear that never ends fails the test instead of holding up the run.
        await Task.Run(() =>
        {
            parent.ClearChildrenImmediate();
            live.ClearChildrenImmediate();
        }).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Empty(live.ChildObjects);
    }

    [Fact]
    public void A_seeded_draw_repeats_and_leaves_the_shared_sequence_alone()
    {
        var before = Rng.State;
        Assert.Equal(Helper.RandomFromSeed(7), Helper.RandomFromSeed(7));
        Assert.Equal(before, Rng.State);
    }

    [Theory]
    [InlineData("fails")]
    [InlineData("allocates more than it announced")]
    public void Work_run_undisturbed_gives_the_collector_back_whatever_it_does(string work)
    {
        // The second case allocates 64 MB after announcing 1 MB, which is more than the region
        // without collections has to hold.
        Action act = work == "fails"
            ? () => throw new InvalidOperationException(work)
            : () => Helper.ForRange(64, _ => GC.KeepAlive(new byte[1 << 20]));

        var thrown = Record.Exception(() => Undisturbed.Run(1 << 20, act));

        Assert.Equal(work == "fails" ? work : null, thrown?.Message);
        // A region left open would also affect the tests that run afterwards.
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
