namespace Solvane.Game.Economy;

// Six hours of balances and flows, in a ring of ten-minute periods.
public sealed partial class ResourceStorageItem
{
    /// <summary>The length of one period in minutes.</summary>
    public const int HISTORY_RESOLUTION_PER_MINUTE = 10;

    public const int HISTORY_RESOLUTION = 60 / HISTORY_RESOLUTION_PER_MINUTE * 6;

    /// <summary>The precision to which the texts show a rate per minute.</summary>
    private const float ShownRateStep = 0.1f;

    private const int TicksPerPeriod = GameTimeManager.TICKS_PER_SECOND * 60 * HISTORY_RESOLUTION_PER_MINUTE;

    private int _historyIndex;
    private int _historyTick;

    public bool TrackBalance { get; }

    private Period[] BalanceHistory { get; }

    private int PeriodsSinceLastChange => (GameTimeManager.CurrentTick / TicksPerPeriod) - (_historyTick / TicksPerPeriod);

    public void UpdateHistoryLiveBindings(LiveBindingEventTreeNode node)
    {
        if (!node.IfUpdateBool(TrackBalance, "BalanceHistory"))
        {
            return;
        }

        var gap = PeriodsSinceLastChange;
        var last = BalanceHistory[_historyIndex];
        var shown = new Period[HISTORY_RESOLUTION];
        for (var i = 0; i < shown.Length; i++)
        {
            var isRecorded = i < HISTORY_RESOLUTION - gap;
            shown[i] = isRecorded ? BalanceHistory[(_historyIndex + gap + 1 + i) % HISTORY_RESOLUTION] : new Period(last.Balance, 0, 0);
        }

        // The last recorded period is unfinished and so left out of the rates, unless it has left the chart altogether.
        var unfinished = gap < HISTORY_RESOLUTION ? last : default;
        node.T("BalanceHistory")
            .UpdateArray(shown, (bar, period) => bar.UpdateFloat(MathF.Min(1, period.Balance / (float)Math.Max(1, Cap))), "Balances")
            .UpdateString(Flow(shown.SumF(period => period.Incoming), unfinished.Incoming), "Incoming")
            .UpdateString(Flow(shown.SumF(period => period.Outgoing), unfinished.Outgoing), "Outgoing");

        static string Flow(int total, int unfinished)
        {
            // The rate is shown to a tenth; an outflow too small for that would read "-0.0", so it counts as none.
            var rate = (total - unfinished) / (float)(HISTORY_RESOLUTION_PER_MINUTE * (HISTORY_RESOLUTION - 1));
            return Trans.TranslateFormat(
                "Strings", "IslandStorage/History/InOutValue", total, MathF.Abs(rate) < ShownRateStep / 2 ? 0 : rate);
        }
    }

    private void Track(int amount)
    {
        if (PeriodsSinceLastChange > 0)
        {
            BeginPeriod();
        }

        ref var period = ref BalanceHistory[_historyIndex];
        period = new Period(Balance, period.Incoming + Math.Max(amount, 0), period.Outgoing + Math.Min(amount, 0));
        _historyTick = GameTimeManager.CurrentTick;
    }

    /// <summary>Moves on to the current period. Those that passed without a change repeat the balance before them.</summary>
    private void BeginPeriod()
    {
        var quiet = new Period(BalanceHistory[_historyIndex].Balance, 0, 0);
        var newIndex = GameTimeManager.CurrentTick / TicksPerPeriod % HISTORY_RESOLUTION;
        var isAllStale = PeriodsSinceLastChange >= HISTORY_RESOLUTION;
        var passed = isAllStale ? HISTORY_RESOLUTION : Helper.WrapIndex(newIndex - _historyIndex, HISTORY_RESOLUTION);
        for (var step = 1; step <= passed; step++)
        {
            BalanceHistory[(_historyIndex + step) % HISTORY_RESOLUTION] = quiet;
        }

        _historyIndex = newIndex;
        BalanceHistory[newIndex] = quiet;
    }

    private void WriteHistory(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("historyIndex", _historyIndex);
        writer.WritePropertyNameAndValue("historyTick", _historyTick);
        writer.WriteStartObject("BalanceHistories");
        WriteColumn(writer, "BalanceHistory"u8, BalanceHistory, static period => period.Balance);
        WriteColumn(writer, "IncomingHistory"u8, BalanceHistory, static period => period.Incoming);
        WriteColumn(writer, "OutgoingHistory"u8, BalanceHistory, static period => period.Outgoing);
        writer.WriteEndObject();

        // A column of nothing but zeros is left out. Every storage is saved with each save, so this allocates nothing.
        static void WriteColumn(Utf8JsonWriter writer, ReadOnlySpan<byte> name, Period[] history, Func<Period, int> value)
        {
            var isAllZero = true;
            foreach (var period in history)
            {
                isAllZero &= value(period) == 0;
            }

            if (isAllZero)
            {
                return;
            }

            writer.WriteStartArray(name);
            foreach (var period in history)
            {
                writer.WriteNumberValue(value(period));
            }

            writer.WriteEndArray();
        }
    }

    private void LoadHistory(JsonElement json)
    {
        BalanceHistory.Fill(new Period(Balance, 0, 0));

        // Older saves have only the balances, beside the item's other members.
        if (json.HasValue("BalanceHistories") || json.HasValue("BalanceHistory"))
        {
            var columns = json.HasValue("BalanceHistories") ? json.Member("BalanceHistories").AsObject() : json;
            var (balances, incoming, outgoing) = (Column("BalanceHistory"), Column("IncomingHistory"), Column("OutgoingHistory"));
            if (balances.Length == HISTORY_RESOLUTION && incoming.Length == HISTORY_RESOLUTION && outgoing.Length == HISTORY_RESOLUTION)
            {
                Helper.ForRange(HISTORY_RESOLUTION, i => BalanceHistory[i] = new Period(balances[i], incoming[i], outgoing[i]));
            }

            int[] Column(string name) => columns.HasValue(name) ? columns.DeserializeArray<int>(name) : new int[HISTORY_RESOLUTION];
        }

        _historyIndex = Math.Max(0, json.AsValue("historyIndex", 0)) % HISTORY_RESOLUTION;
        _historyTick = Math.Min(json.AsValue("historyTick", 0), GameTimeManager.CurrentTick);
    }

    /// <summary>The balance after a period's last change, and the sums of what was put in and, negative, taken out.</summary>
    private readonly record struct Period(int Balance, int Incoming, int Outgoing);
}
