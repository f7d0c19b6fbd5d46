namespace Solvane.Game.Core;

// Time away: the clock stands still, and later jumps from event to event until it has caught up.
public sealed partial class GameTimeManager
{
    public const int MAX_DAYS_OFFLINE = 7;

    private const int HoursAwayWithoutBackup = 5;

    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1) / TICKS_PER_SECOND;
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromDays(MAX_DAYS_OFFLINE);

    public static bool IsOffline { get; private set; } = true;

    public static CallbackList OnOffline { get; } = new();

    public static CallbackList OnOfflineFinished { get; } = new();

    /// <summary>
    /// The moment, in UTC, that the current tick stands for while the clock is offline. It moves with a wall clock that is set back,
    /// which would otherwise swallow the time away.
    /// </summary>
    public DateTime? OfflineSince
    {
        get => field - App.Current.Time.MeasureSetBack();
        private set => field = value + App.Current.Time.MeasureSetBack();
    }

    public float OfflineSecondsToNow => OfflineTicksToNow(capTime: false) / (float)TICKS_PER_SECOND;

    public bool OfflinceSinceLastDay => OfflineSince is { } since
        && (App.Current.Time.ToLocal(since).DayOfYear != App.Current.Time.LocalNow.DayOfYear
            || (Now - since).Hours > HoursAwayWithoutBackup);

    private static DateTime Now => App.Current.Time.UtcNow;

    public void GoOffline()
    {
        if (!IsOffline)
        {
            OfflineSince = Now;
            IsOffline = true;

            // Pausing and quitting save right after this, whatever the listeners run into.
            OnOffline.InvokeGuarded();
        }
    }

    /// <summary>Lets the game go on from its current tick, with nothing to catch up.</summary>
    public void ForgetTimeAway() => OfflineSince = Now;

    public int OfflineTicksToNow(bool capTime)
    {
        if (!IsOffline || OfflineSince is not { } since)
        {
            return 0;
        }

        var away = Now - since;
        var counted = capTime && away > LongestCatchUp ? LongestCatchUp : away;
        return (int)Math.Clamp(counted.Ticks / TickLength.Ticks, 0, int.MaxValue);
    }

    /// <summary>Replays missed time, and goes online if all of it fits into the limit.</summary>
    /// <returns>The ticks replayed.</returns>
    public int GoOnline(int? maxProcessedEvents = null)
    {
        if (!IsOffline)
        {
            return 0;
        }

        if (!GameManager.IsSaveFileValid)
        {
            // Nothing is replayed over a half-read game, but the clock stands ready for the new game that may follow, and what going
            // offline handed to the desktop is withdrawn as after any return.
            FinishGoingOnline();
            return 0;
        }

        var earliest = Now - LongestCatchUp;
        if (OfflineSince < earliest)
        {
            OfflineSince = earliest;
        }

        var remaining = OfflineTicksToNow(capTime: true);
        var done = ProcessOfflineTicks(remaining, maxProcessedEvents);
        if (done < remaining)
        {
            OfflineSince += TimeSpan.FromTicks(TickLength.Ticks * done);
        }
        else
        {
            FinishGoingOnline();
        }

        return done;
    }

    /// <returns>The ticks advanced: all of them, unless the limit of events was reached first.</returns>
    public int ProcessOfflineTicks(int remainingOfflineTicks, int? maxProcessedEvents = null)
    {
        var first = CurrentTick;
        var last = first + remainingOfflineTicks;
        for (var budget = maxProcessedEvents ?? long.MaxValue; budget > 0; budget--)
        {
            if (WaitingEvents.TakeDueBy(last) is not { } due)
            {
                CurrentTick = last;
                break;
            }

            CurrentTick = Math.Max(CurrentTick, due.TriggersAtTick);
            Log.Guard(due.Callback);
        }

        return CurrentTick - first;
    }

    private void FinishGoingOnline()
    {
        (IsOffline, OfflineSince) = (false, null);

        // Among the listeners is the one that withdraws what was handed to the desktop, which must run whatever those before it do.
        OnOfflineFinished.InvokeGuarded();
    }

    /// <summary>Jumps ahead by so many seconds.</summary>
    public void Cheat(int duration)
    {
        Log.Info("Cheat GameTimeManager activated!");
        IsOffline = true;
        ProcessOfflineTicks(duration * TICKS_PER_SECOND);
        IsOffline = false;
    }
}
