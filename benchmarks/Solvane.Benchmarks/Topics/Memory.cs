namespace Solvane.Benchmarks.Topics;

/// <summary>
/// The resident memory of the whole process, graphics driver included, over an hour of play in the real window. The hour is sped up:
/// every one of its 18,000 ticks gets a frame, and every second one picture.
/// </summary>
internal static class Memory
{
    private const int SecondsPerAction = 5;
    private const double Megabyte = 1 << 20;

    private static readonly EnumDialog[] Dialogs =
    [
        EnumDialog.IslandStorage, EnumDialog.Population, EnumDialog.Construction, EnumDialog.Garrison, EnumDialog.Islands,
        EnumDialog.Ships, EnumDialog.Routes, EnumDialog.Settings,
    ];

    public static void Measure(Lab lab, Report report)
    {
        var hour = lab.Run(PlayForAnHour, Games.Late.SavedAgo(TimeSpan.FromHours(8)));
        report.Row("memory in the window, at its peak", hour.Peak, "the allowance", 450, "MB", limit: 1);
        var (early, late) = (hour.ByMinute[10..20].Average(), hour.ByMinute[50..].Average());
        report.Row("  in the last ten minutes of an hour", late, "minutes 10 to 20", early, "MB", limit: 1.05);
    }

    private static Hour PlayForAnHour()
    {
        var (clock, chance) = (new SkippingClock(), new Random(1));
        return WindowedGame.Measure(
            loop =>
            {
                loop.Boot();
                WindowedGame.LiftFrameLimit();
                var byMinute = new double[60];
                for (var second = 0; second < 60 * byMinute.Length; second++)
                {
                    if (second % SecondsPerAction == 0)
                    {
                        Act(second / SecondsPerAction, chance);
                    }

                    for (var end = GameTimeManager.TickAfterSeconds(1); GameTimeManager.CurrentTick < end;)
                    {
                        clock.Skip(TimeSpan.FromSeconds(GameTimeManager.SecondsToNextTick));
                        App.Current.RunFrame();
                    }

                    loop.RunRound();
                    byMinute[second / 60] = Environment.WorkingSet / Megabyte;
                }

                return new Hour(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, byMinute);
            },
            clock);
    }

    /// <summary>A restless player: visits an island, zooms, looks at a building, opens a dialog, saves, and begins again.</summary>
    private static void Act(int step, Random chance)
    {
        var (islands, input, ui) = (IslandManager.Instance, InputManager.Instance, UIManager.Instance);
        Action[] actions =
        [
            () => islands.SetIslandActive(AnyOf(islands.Islands.Where(island => island.IsDiscovered))),
            () => input.CameraSize = new Vector2(float.Lerp(input.MinZoom, input.MaxZoom, chance.NextSingle())),
            () => ui.OpenFieldMenu(AnyOf(islands.ActiveIsland.Grid.Values.Where(field => field.HasBuilding))),
            () => ui.OpenDialog(AnyOf(Dialogs)),
            () => GameManager.OnPlayerAction(),
        ];
        actions[step % actions.Length]();

        T AnyOf<T>(IEnumerable<T> choices) => chance.GetItems<T>([.. choices], 1)[0];
    }

    /// <summary>The memory in use over an hour of play.</summary>
    private sealed record Hour(double Peak, double[] ByMinute);
}
