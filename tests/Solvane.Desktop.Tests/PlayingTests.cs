/*
 * Plays a new game by real clicks and keys, then loads the save that the game writes on closing to
 * check what came of them. The executable and a headless twin start from the same bytes, and
 * GuidedPlayer sends each click to both, so the twin's state tells where to click next.
 * NewGameSavedNow, NearestField and TreesOn also serve the sound test.
 */
namespace Solvane.Desktop.Tests;

/// <summary>
/// The executable can be played with nothing but a mouse and a keyboard. The clicks are quick enough for the window manager to echo
/// them, and one that counted twice would unmark the building site again.
/// </summary>
public class PlayingTests
{
    private const string NewName = "Haven of Saws";

    [Fact]
    public void Clicks_fell_trees_build_a_lumberjack_pause_it_and_rename_the_island()
    {
        using var desktop = new TestDesktop();
        var start = NewGameSavedNow();
        File.WriteAllBytes(desktop.SaveFile, start);
        var game = desktop.Play();
        Vector2Int forest, site;
        using (var twin = TestGame.FromSave(start))
        {
            var player = new GuidedPlayer(game, twin);
            forest = FellTrees(player, twin);
            site = BuildAndPauseLumberjack(player, twin);
            player.Click("Dialogs.OpenIslandsDialog");
            player.Click("Islands.Islands.0.OnNameChange");
            game.Press("ctrl+a");
            // The keys go to the window alone. The twin keeps the old name, so only the save can
            // show the new one.
            game.Type(NewName);
            player.Click("Dialogs.OnCloseDialog");

            // Once the map's buttons show again, the game has taken in all that was typed.
            player.Click("Dialogs.OpenPopulationDialog");
        }

        Assert.Equal(0, game.Close());

        using var saved = TestGame.FromSave(File.ReadAllBytes(desktop.SaveFile));
        // The field may hold several trees, and one felled is enough to show that the clicks there
        // counted.
        Assert.Contains(TreesOn(saved.Island.Grid[forest]), tree => tree.IsDepleted);
        Assert.Equal("Lumberjack", saved.Island.Grid[site].Object?.Prefab.Identifier);
        Assert.True(saved.Island.Grid[site].GetComponents<Harvester>().Single().IsPaused);
        Assert.Equal(NewName, saved.Island.Name);
        desktop.AssertCleanLogs();
    }

    internal static byte[] NewGameSavedNow()
    {
        var host = new HeadlessHost();
        // The save is stamped with the present, so the executable does not find a long absence to
        // make up when it loads it.
        host.Clock.AdjustTime(DateTimeOffset.UtcNow);
        using var game = TestGame.Start(host);
        game.Fire("Tutorial.OnSkip");
        return game.Snapshot();
    }

    /// <returns>Where the first of them stood.</returns>
    private static Vector2Int FellTrees(GuidedPlayer player, TestGame twin)
    {
        // The price and the means to pay it are read from the twin, whose stock stands in step
        // with the game's as long as both take the same clicks.
        var price = TestGame.Content.Entity("Lumberjack").Cost;
        // This is kept because Forest moves on to another field once the nearest has no standing
        // tree left.
        var first = Forest();
        for (var clicks = 0; !GlobalResourceManager.Instance.CanPay(price); clicks++)
        {
            Assert.True(clicks < 100, "Clicking on trees brings no wood.");
            player.Click(Forest());
        }

        return first.Coordinate;

        GridField Forest() => NearestField(twin, field => TreesOn(field).Any(tree => !tree.IsDepleted));
    }

    private static Vector2Int BuildAndPauseLumberjack(GuidedPlayer player, TestGame twin)
    {
        // The site is chosen once, since building on it makes it unfit and a second search would
        // give another field.
        var site = NearestField(twin, field => field is { IsEmpty: true, IsBuildableLand: true });
        player.Click("Dialogs.OpenConstructionDialog");
        // The card is found by its name and clicked by its own path, so its place in the list does
        // not matter.
        var card = TestGame.Node("Construction.Buildings").Children.First(node => node.T("Name").LastStringValue == "Lumberjack");
        player.Click(card.PathAsString + ".OnClick");
        player.Click("Construction.OnBeginConstruction");
        player.Click(site);
        player.Click("Construction.OnExecuteBuild");
        // The same field is clicked twice: before the build it marks the site, and now it selects
        // the new building so that it can be paused.
        player.Click(site);
        player.Click("Selection.OnPause");
        player.Click("FieldMenu.OnClose");
        return site.Coordinate;
    }

    /// <summary>
    /// Searching outwards from the camera favours fields that are in view and can be clicked. It
    /// throws if no unlocked field suits.
    /// </summary>
    internal static GridField NearestField(TestGame twin, Func<GridField, bool> suits) => twin.Island.Grid.Values
        .Where(field => field.IsUnlocked && suits(field))
        .OrderBy(field => Vector2.Distance(field.Position, twin.App.Camera.Position.xy()))
        .First();

    /// <summary>
    /// A field without a ResourceField gives an empty sequence.
    /// </summary>
    internal static IEnumerable<Resource> TreesOn(GridField field) =>
        field.GetComponents<ResourceField>().SelectMany(trees => trees.ResourceSpots);
}
