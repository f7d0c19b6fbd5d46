namespace Solvane.Game.Economy;

/// <summary>Counts the milestones of the player's history.</summary>
public sealed class StatisticsManager : Singleton<StatisticsManager>, IJsonOptionalObject, ILiveBindingObject
{
    private CountDictionary<EnumStatistic> _statistics = [];

    public IReadOnlyDictionary<EnumStatistic, int> Statistics => _statistics;

    public int Value(EnumStatistic statistic) => _statistics[statistic];

    public void Inc(EnumStatistic statistic, int step = 1) => _statistics.Inc(statistic, step);

    public void Max(EnumStatistic statistic, int value) => _statistics[statistic] = Math.Max(Value(statistic), value);

    public void OnNewGame()
    {
        foreach (var kind in Helper.EnumToArray<EnumStatistic>().Where(kind => !kind.IsPersistent()))
        {
            _statistics.Remove(kind);
        }
    }

    public void Forget()
    {
        _statistics = [];
        CountIslandsFound();
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) =>
        Helper.EnumForEach<EnumStatistic>(kind => node.UpdateInt(Value(kind), $"{kind}"));

    public void WriteAsJson(Utf8JsonWriter writer) =>
        writer.WriteDictionary("Statistics", _statistics, entry => ((int)entry.Key, entry.Value));

    public void LoadFromJson(JsonElement json)
    {
        json.DeserializeCountDictionary("Statistics", out _statistics, entry => ((EnumStatistic)entry.Key, SaveCheck.Count(entry.Value)));
        CountIslandsFound();
    }

    /// <summary>
    /// Every island but the first was found by a search, so a file that lacks the largest size found, or lags behind it, is raised to
    /// the widest of them: the islands are read by then, and the starting island can be sold again once one is wide enough.
    /// </summary>
    private void CountIslandsFound()
    {
        foreach (var island in IslandManager.Instance.Islands)
        {
            if (!island.IsStartingIsland)
            {
                Max(EnumStatistic.IslandsMaxSize, island.MapSettings.MapSize.X);
            }
        }
    }
}
