/*
 * Sends a game through closings, sleep, clock changes and broken-off catch-ups, and compares its
 * tick counter with the time that should have been given. The seeded test draws a way to leave and
 * an interruption for each step; Departures and Interruptions return these as names with actions,
 * and nothing happens until an action is called. Two fixed tests cover the limit of seven days and
 * a clock that was set back. KeepClockBusy has to come before the absence, or the catch-up could
 * be over before it is interrupted.
 */
namespace Solvane.Game.Tests.Endurance;

/// <summary>Whatever befalls the clock and the program, the game is given exactly the time that passed.</summary>
public sealed class TimeTests
{
    /// <summary>Two hours before the clocks of the zone below go forward, and two before they go back.</summary>
    private static readonly DateTimeOffset[] BeforeChanges =
        [new(2026, 3, 28, 23, 0, 0, TimeSpan.Zero), new(2026, 10, 24, 23, 0, 0, TimeSpan.Zero)];

    /// <summary>
    /// An hour ahead of UTC, and one more from the last Sunday of March at 2 to the last Sunday of
    /// October at 3, local time. Being made by hand, it does not depend on the time zones that the
    /// machine knows.
    /// </summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(1), "", "", "", [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            LastSunday(month: 3, hour: 2), LastSunday(month: 10, hour: 3)),
    ]);

    public static TheoryData<int> Seeds => [.. Rounds.Seeds(shortRound: 4, longRound: 100)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_time_is_lost_or_repeated(int seed)
    {
        var random = new Random(seed);
        var host = new HeadlessHost(seed);
        host.Clock.SetLocalTimeZone(Zone);
        // Even seeds start before the change in spring, odd ones before that in autumn. The
        // shortest absence of 150 minutes is longer than the two hours left, so the first one can
        // carry the clock across.
        host.Clock.SetUtcNow(BeforeChanges[seed % 2]);
        using var game = TestGame.Start(host);
        KeepClockBusy(game);
        var passed = TimeSpan.Zero;

        for (var step = 0; step < 15; step++)
        {
            var away = TimeSpan.FromMinutes(random.Next(150, 300));
            // The clock is set back by 1 to 2999 minutes, which can be more than the absence, so
            // it may read earlier on return than on departure.
            var (departure, leave) = random.Pick(Departures(game, away, setBack: TimeSpan.FromMinutes(random.Next(1, 3000))));
            var (interruption, interrupt) = random.Pick(Interruptions(game, setBack: TimeSpan.FromMinutes(random.Next(1, 3000))));
            leave();
            game.Frame(TimeSpan.Zero);
            // Guards the test itself: without a catch-up under way, the interruption would have
            // nothing to interrupt.
            Assert.True(LoadingManager.Instance.IsGoingOnline);
            game.Frame(TimeSpan.FromSeconds(1));
            interrupt();
            game.CatchUp();

            // Neither clock changes nor interruptions count, only the absence and the one second
            // of the frame above: 200 minutes away add 12,001 seconds. The sum runs over the
            // steps, as the tick counter does.
            passed += away + TimeSpan.FromSeconds(1);
            var given = TimeSpan.FromSeconds(GameTimeManager.CurrentTick) / GameTimeManager.TICKS_PER_SECOND;
            Assert.True(given == passed, $"{given} were given for {passed}, {departure} and then {interruption}.");
        }
    }

    [Fact]
    public void Ten_days_away_give_seven_however_often_the_catch_up_is_quit()
    {
        using var game = TestGame.New();
        KeepClockBusy(game);
        Minimised(game, () => game.Host.Clock.Advance(TimeSpan.FromDays(10)));

        // Each round begins the catch-up with one frame and quits in the middle of it. The time
        // still owed has to outlast the save, neither lost nor granted twice.
        Helper.ForRange(3, _ =>
        {
            game.Frame(TimeSpan.Zero);
            game.App.Quit();
            game.Launch();
        });
        game.CatchUp();

        // Seven days are 604,800 seconds; the other three of the ten are forfeited.
        Assert.Equal(7 * 86400 * GameTimeManager.TICKS_PER_SECOND, GameTimeManager.CurrentTick);
    }

    [Fact]
    public void A_clock_set_back_while_the_game_is_closed_gives_nothing_and_holds_nothing_up()
    {
        using var game = TestGame.New();
        game.App.Quit();
        game.Host.Clock.Shift(TimeSpan.FromDays(-400));

        // This start finds a save that lies 400 days ahead of the clock and may give nothing for
        // it. The next one has to count its minute from the new reading; if the old one were kept,
        // that minute would be lost as well.
        game.RestartWithoutSaving();
        game.Restart(away: TimeSpan.FromMinutes(1));

        Assert.Equal(60 * GameTimeManager.TICKS_PER_SECOND, GameTimeManager.CurrentTick);
    }

    /// <summary>Ways to be away for so long. Each ends with a catch-up about to begin.</summary>
    private static (string, Action)[] Departures(TestGame game, TimeSpan away, TimeSpan setBack)
    {
        var clock = game.Host.Clock;
        return
        [
            ("closed", () => Closed(game.App.Quit)),
            ("killed", () => Closed(GameManager.Instance.SaveGame)),
            ("minimised", () => Minimised(game, () => clock.Advance(away))),
            ("asleep while minimised", () => Minimised(game, () => clock.Shift(away))),
            ("minimised with the clock set back", () => Minimised(game, () => { clock.Advance(away); clock.Shift(-setBack); })),
            ("minimised after the clock was set back", () => { clock.Shift(-setBack); Minimised(game, () => clock.Advance(away)); }),
            ("asleep", Asleep),
        ];

        // The last act makes the difference: a closed program quits, while a killed one merely has
        // its latest save to go by.
        void Closed(Action lastAct)
        {
            lastAct();
            game.Launch(away);
        }

        void Asleep()
        {
            // The program learns of its sleep only after waking, so the time of the last frame is
            // read before the clock moves and is handed over as the start of the pause.
            var lastFrame = clock.GetUtcNow();
            clock.Shift(away);
            game.App.SetPaused(true, since: lastFrame);
            game.App.SetPaused(false);
        }
    }

    /// <summary>What may happen in the middle of a catch-up, taking no time itself.</summary>
    private static (string, Action)[] Interruptions(TestGame game, TimeSpan setBack) =>
    [
        ("left alone", () => { }),
        ("quit", () => game.Restart()),
        ("killed", () => game.RestartWithoutSaving()),
        ("saved and killed", () => { game.App.SetFocused(false); game.Frame(TimeSpan.Zero); game.RestartWithoutSaving(); }),
        ("set back", () => game.Host.Clock.Shift(-setBack)),
        ("set back and quit", () => { game.Host.Clock.Shift(-setBack); game.Restart(); }),
        ("set back and killed", () => { game.Host.Clock.Shift(-setBack); game.Frame(TimeSpan.Zero); game.RestartWithoutSaving(); }),
        ("importing itself", () => game.Import(game.Snapshot())),
        ("refusing an import", () => RefuseImport(game)),
    ];

    private static void RefuseImport(TestGame game)
    {
        // Without the missing ShipManager this would be the running game's own save. Refusing it
        // must leave the catch-up as it was, and the one problem expected here is the refusal.
        game.Import(Saves.Edited(game.Snapshot(), json => json.Remove("ShipManager")));
        Assert.Single(game.AssertProblems($"{Saves.FailedImport} \"Ships\" is missing."));
    }

    private static void Minimised(TestGame game, Action meanwhile)
    {
        game.App.SetPaused(true);
        meanwhile();
        game.App.SetPaused(false);
    }

    /// <summary>People eat every second, which makes a catch-up take many frames.</summary>
    private static void KeepClockBusy(TestGame game) => game.Place("WendrelHouse", 5, 5, game.AddMeadow(size: 8));

    /// <summary>
    /// Week 5 means the last such weekday of the month, even if there are only four. The hour is
    /// added to DateTime.MinValue because the rule accepts a time of day without a date.
    /// </summary>
    private static TimeZoneInfo.TransitionTime LastSunday(int month, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(DateTime.MinValue.AddHours(hour), month, week: 5, DayOfWeek.Sunday);
}
