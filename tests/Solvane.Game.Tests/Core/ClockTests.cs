/*
 * Runs the game clock in two ways: Watch and Frame play it as a player sees it, while Pass and a
 * restart after time away make it catch up. The tests queue events or listeners, let time pass,
 * and check the order, the tick reached and the problems logged. Five ticks make a second, which
 * the expected numbers rest on. Each test has a game of its own, from the field _game, disposed of
 * after it.
 */
namespace Solvane.Game.Tests.Core;

/// <summary>The order of queued events, and how ticks pass while playing and while catching up.</summary>
public sealed class ClockTests : IDisposable
{
    private const int TicksPerDay = 86400 * 5;

    private readonly TestGame _game = TestGame.OnMeadow();

    private static GameTimeManager Clock => GameTimeManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Events_run_by_tick_and_then_by_when_they_were_first_queued()
    {
        // The fixed seed gives the same events in each run.
        var random = new Random(3);
        List<int> ran = [];
        var events = Enumerable.Range(0, 500).Select(i => Clock.ExecuteAt(random.Next(1, 4000), () => ran.Add(i))).ToList();
        // About a third of the events are squeezed into ticks 1 to 39, so that many share a tick
        // and the second rule of the order is put to work.
        events.Where(_ => random.Next(3) == 0).ForEach(moved => Clock.UpdateExecuteAt(moved, random.Next(1, 40)));
        events.Where(_ => random.Next(5) == 0).ForEach(cancelled => cancelled.IsActive = false);
        // OrderBy is stable, so events of the same tick keep the order of their index, which is
        // the order of queueing.
        var expected = events.Index()
            .Where(each => each.Item.IsActive)
            .OrderBy(each => each.Item.TriggersAtTick)
            .Select(each => each.Index)
            .ToList();

        // Four seconds are 20 ticks, so the crowded ticks are split between playing and catching
        // up. The 15 minutes after them are 4500 ticks and reach past the last event.
        _game.Watch(seconds: 4);
        _game.Pass(minutes: 15);

        Assert.Equal(expected, ran);
    }

    [Fact]
    public void A_long_frame_gives_one_tick_and_carries_the_rest()
    {
        // Half a second is worth 2.5 ticks. One runs now and one in the next frame; the half that
        // remains is too little for a third.
        _game.Frame(TimeSpan.FromSeconds(0.5));
        Assert.Equal(1, GameTimeManager.CurrentTick);

        _game.Frame(TimeSpan.Zero);
        _game.Frame(TimeSpan.Zero);
        Assert.Equal(2, GameTimeManager.CurrentTick);
        // From tick 2, the delays are 0.5, 1.5, 2.5 and 3.5 ticks. Halves go to the even number,
        // which adds 0, 2, 2 and 4.
        Assert.Equal([2, 4, 4, 6], new[] { 0.1f, 0.3f, 0.5f, 0.7f }.Select(GameTimeManager.TickAfterSeconds));
        Assert.Equal(1, new Factory { Cooldown = 0.2f }.CooldownTicks);
    }

    [Fact]
    public void Quitting_saves_though_one_who_hears_of_going_offline_fails()
    {
        GameTimeManager.OnOffline.Add(() => throw new InvalidOperationException());
        _game.Island.Name = "Kept";

        _game.Restart();

        Assert.Equal("Kept", _game.Island.Name);
        Assert.Single(_game.AssertProblems("Exception: InvalidOperationException"));
    }

    [Fact]
    public void The_end_of_a_catch_up_reaches_every_listener_though_one_fails()
    {
        var heard = 0;
        GameTimeManager.OnOfflineFinished.Add(() => throw new InvalidOperationException());
        // Added after the failing listener, so it is heard only if the failure does not end the
        // round.
        GameTimeManager.OnOfflineFinished.Add(() => heard++);

        _game.Pass(minutes: 1);

        Assert.Equal(1, heard);
        Assert.Single(_game.AssertProblems("Exception: InvalidOperationException"));
    }

    [Fact]
    public void A_catch_up_takes_two_thousand_events_a_frame_and_counts_each_tick_once_though_one_throws()
    {
        Helper.ForRange(5000, i => Clock.ExecuteAt(i + 1, i == 2500 ? () => throw new InvalidOperationException() : () => { }));

        _game.Pass(hours: 1);

        Assert.Equal(3600 * 5, GameTimeManager.CurrentTick);
        // 5000 events at 2000 a frame need three frames, and an hour has 3600 * 5 = 18000 ticks.
        Assert.Contains("18000 ticks processed in 3 frames", _game.Host.Logged[^1].Message);
        Assert.Single(_game.AssertProblems("Exception: InvalidOperationException"));
    }

    [Fact]
    public void Time_away_is_replayed_up_to_seven_days()
    {
        _game.Restart(away: TimeSpan.FromDays(10));

        // Only the replay is cut off; the loading screen still names the whole absence.
        Assert.Equal(7 * TicksPerDay, GameTimeManager.CurrentTick);
        Assert.Equal("10 days", TestGame.Node("Loading.OfflineTime").LastStringValue);
    }

    [Fact]
    public void A_sleeper_woken_early_keeps_its_rhythm_and_a_pause_restarts_the_cooldown()
    {
        var sawmill = _game.Place<Factory>("Sawmill", 5, 5);
        _game.Watch(seconds: (int)sawmill.Cooldown + 1);
        Assert.False(sawmill.IsWaitingForExecution);

        sawmill.InternalStorage!.InputResources.Transact(EnumResource.Wood, 2);
        // The second run stays on the beat counted from the start. With a cooldown of 150 ticks,
        // wood that arrives at tick 155 is used at 300, not at 305.
        Assert.Equal(2 * sawmill.CooldownTicks, sawmill.Execution?.TriggersAtTick);

        sawmill.Pause();
        _game.Restart(away: TimeSpan.FromMinutes(10));
        // The restart builds the objects anew, so the sawmill has to be looked up again.
        sawmill = _game.Field(5, 5).GetComponents<Factory>().Single();
        Assert.Equal(EnumIndicator.Paused, sawmill.IndicatorHandler?.ShownIndicator());

        sawmill.Resume();
        Assert.Equal(GameTimeManager.CurrentTick + sawmill.CooldownTicks, sawmill.Execution?.TriggersAtTick);
    }
}
