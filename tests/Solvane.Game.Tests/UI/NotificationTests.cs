/*
 * Looks at the news scheduled with the host when the game is paused and withdrawn when it resumes.
 * Each test has a ship under way to a second island, 7200 seconds from arrival, and HandedOver
 * leaves and returns once to list what was scheduled. Most tests then restart the game to see what
 * remains.
 */
namespace Solvane.Game.Tests.UI;

/// <summary>What the system is asked to tell the player while the game is away.</summary>
public sealed class NotificationTests : IDisposable
{
    private readonly TestGame _game = TestGame.New();

    public NotificationTests() => _game.Island.Launch().Move(_game.AddMeadow());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void News_is_handed_over_on_leaving_withdrawn_on_return_and_dropped_once_it_is_past()
    {
        var camp = _game.Island.WeakestCamp();
        _game.Attack(camp, EnumUnit.Militia, 50);
        var battle = camp.BattleResult!.Duration;
        Assert.Empty(_game.Host.Notifications.Scheduled);
        Assert.Equal([("battle", battle), ("ship", 7200)], HandedOver());

        // Being away for just the battle's length puts its news in the past and brings the ship's
        // closer: a battle of 600 seconds would leave 7200 - 600 = 6600.
        _game.Restart(TimeSpan.FromSeconds(battle));
        Assert.Equal([("ship", 7200 - battle)], HandedOver());
        Assert.Single(NotificationManager.Instance.PendingNotifications);
    }

    [Fact]
    public void The_switches_choose_what_is_sent_and_are_remembered()
    {
        _game.Fire("Notifications.OnToggleShipChannelActive");
        _game.Fire("Notifications.OnToggleIdleShortActive");
        _game.Fire("Notifications.OnToggleIdleLongActive");
        _game.Restart();
        // The ship's news was on at first and is now off, while the two idle ones were switched
        // on: 43200 and 604800 seconds.
        Assert.Equal([("idle", 12 * 3600), ("idle", 7 * 24 * 3600)], HandedOver());

        _game.Fire("Notifications.OnToggleShipChannelActive");
        Assert.Contains(("ship", 7200), HandedOver());
    }

    [Fact]
    public void What_a_game_that_could_not_be_loaded_hands_over_is_withdrawn_on_every_return()
    {
        _game.Fire("Notifications.OnToggleIdleShortActive");
        // The snapshot is taken after the switch was turned, so the broken save still carries that
        // choice.
        File.WriteAllBytes(_game.SavePath, Saves.Edited(_game.Snapshot(), json => json.Remove("ResourceManager")));
        _game.RestartWithoutSaving();
        Assert.False(GameManager.IsSaveFileValid);
        _game.AssertProblems(Saves.FailedLoad("InvalidDataException: \"Resources\" is missing."));

        Assert.Equal([("idle", 12 * 3600)], HandedOver());
        // The second round shows that the first return left nothing behind to be handed over
        // twice.
        Assert.Equal([("idle", 12 * 3600)], HandedOver());
    }

    /// <summary>Leaves and returns at once, and gives the channels and delays of what was scheduled in between.</summary>
    private List<(string Channel, int Seconds)> HandedOver()
    {
        // This list is filled by pausing and emptied by resuming, so the news must be copied out
        // of it between the two calls.
        var scheduled = _game.Host.Notifications.Scheduled;
        _game.App.SetPaused(true);
        var news = scheduled.ConvertAll(each => (each.Channel, (int)(each.FireTime - _game.App.Time.UtcNow).TotalSeconds));
        _game.App.SetPaused(false);
        _game.CatchUp();
        Assert.Empty(scheduled);
        return news;
    }
}
