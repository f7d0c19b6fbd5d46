namespace Solvane.Game.Core;

/// <summary>The game clock: counts ticks, and runs every queued event when its tick has come.</summary>
public sealed partial class GameTimeManager : Singleton<GameTimeManager>, IJsonSerializableObject
{
    public const int TICKS_PER_SECOND = 5;

    private const float SecondsPerTick = 1f / TICKS_PER_SECOND;

    /// <summary>Over twelve years of play, with room above it for every timer.</summary>
    private const int LatestLoadableTick = 2_000_000_000;

    private static float _tickTimer;

    public static int CurrentTick { get; private set; }

    /// <summary>Whether the last online frame processed a tick.</summary>
    public static bool Ticked { get; private set; }

    public static float SecondsToNextTick => MathF.Max(0, SecondsPerTick - _tickTimer);

    /// <summary>The share of the current tick that has passed.</summary>
    public static float TickProgress => MathF.Min(1, _tickTimer * TICKS_PER_SECOND);

    private GameTimeQueue WaitingEvents { get; } = new();

    public static int TickAfterSeconds(float seconds) => CurrentTick + Helper.Round(seconds * TICKS_PER_SECOND);

    public static float RemainingSecondsToTick(int tick) => MathF.Max(0, (tick - CurrentTick) / (float)TICKS_PER_SECOND);

    public GameTimeEvent ExecuteAt(int triggersAtTick, Action callback)
    {
        var timeEvent = new GameTimeEvent(triggersAtTick, callback);
        WaitingEvents.Enqueue(timeEvent);
        return timeEvent;
    }

    public GameTimeEvent ExecuteInSeconds(float seconds, Action callback) => ExecuteAt(TickAfterSeconds(seconds), callback);

    public void UpdateExecuteAt(GameTimeEvent registeredEvent, int triggersAtTick) => WaitingEvents.Rekey(registeredEvent, triggersAtTick);

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("current_tick", CurrentTick);
        writer.WritePropertyNameAndValue("offline_time", IsOffline && OfflineSince is { } since ? since : Now);
    }

    public void LoadFromJson(JsonElement json)
    {
        CurrentTick = SaveCheck.InRange(json.Required<int>("current_tick"), 0, LatestLoadableTick, "tick");
        OfflineSince = json.Required<DateTime>("offline_time");
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsSaveFileValid || IsOffline)
        {
            return;
        }

        _tickTimer += App.Current.Time.DeltaTime;
        Ticked = _tickTimer >= SecondsPerTick;
        if (Ticked)
        {
            _tickTimer -= SecondsPerTick;
            ProcessOnlineTick();
        }
    }

    protected override void ResetClassState()
    {
        (_tickTimer, CurrentTick, Ticked, IsOffline) = (0, 0, false, true);
        OnOffline.Clear();
        OnOfflineFinished.Clear();
    }

    private void ProcessOnlineTick()
    {
        CurrentTick++;
        while (WaitingEvents.TakeDueBy(CurrentTick) is { } due)
        {
            due.Callback();
        }
    }
}
