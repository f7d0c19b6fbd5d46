using Solvane.Desktop.Loop;

namespace Solvane.Benchmarks;

/// <summary>The game started as its executable starts it, in the real window, with the rounds of its loop in a probe's hands.</summary>
internal static class WindowedGame
{
    public static T Measure<T>(Func<FrameLoop, T> probe, TimeProvider? clock = null)
    {
        List<T> result = [];
        Desktop.Program.Play(clock ?? TimeProvider.System, loop =>
        {
            List<LogEntry> log = [];
            App.Current.Logged.Add(log.Add);
            result.Add(probe(loop));
            if (log.Find(entry => entry.Level >= LogLevel.Error) is { Message: { } problem })
            {
                throw new InvalidOperationException($"The game logged a problem: {problem}");
            }
        });
        return result[0];
    }

    /// <summary>Runs until the island has been shown.</summary>
    public static void Boot(this FrameLoop loop)
    {
        Timing.While(() => GameTimeManager.IsOffline, loop.RunRound, "The start");
    }

    /// <summary>From now on a round takes as long as its work, without a rest after it.</summary>
    public static void LiftFrameLimit() => (App.Current.Display.TargetFrameRate, App.Current.Display.VSyncCount) = (int.MaxValue, 0);

    /// <summary>Looks at the middle of the island's buildings, from as far away as the game allows.</summary>
    public static void SurveyIsland()
    {
        var built = IslandManager.Instance.ActiveIsland.Grid.Values.Where(field => field.HasBuilding).Select(field => field.Position);
        InputManager.Instance.CameraSize = new Vector2(InputManager.Instance.MaxZoom);
        InputManager.Instance.CameraPosition = new Vector3(built.Average(at => at.X), built.Average(at => at.Y), 0);
    }
}
