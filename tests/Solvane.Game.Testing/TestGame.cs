using Solvane.Game.Content;
using Solvane.Game.Scenes;

namespace Solvane.Game.Testing;

/// <summary>The whole game on a headless host. Disposing it fails the test if anything logged an error that was not expected.</summary>
public sealed partial class TestGame : HeadlessApp
{
    private TestGame(HeadlessHost host)
        : base(host)
    {
    }

    public static GameContent Content { get; } = ContentLoader.Load(Assets.Folder);

    public Island Island => IslandManager.Instance.ActiveIsland;

    public string SavePath => Path.Combine(Host.DataFolder, "SaveData.dat");

    /// <summary>A first start, with the tutorial's greeting on screen.</summary>
    public static TestGame FirstStart(int seed = 1) => Start(new HeadlessHost(seed));

    /// <summary>A new game with the tutorial skipped.</summary>
    public static TestGame New(int seed = 1)
    {
        var game = FirstStart(seed);
        game.Fire("Tutorial.OnSkip");
        return game;
    }

    /// <summary>Starts on whatever the host's data folder holds, and catches up.</summary>
    public static TestGame Start(HeadlessHost host)
    {
        var game = new TestGame(host);
        try
        {
            game.Boot();
            game.FinishCatchUp();
        }
        catch
        {
            // A start that fails here makes way for the next test's game.
            game.App.Dispose();
            throw;
        }

        return game;
    }

    /// <summary>Starts from a save at the very moment it was written, so that there is nothing to catch up.</summary>
    public static TestGame FromSave(byte[] save)
    {
        var host = new HeadlessHost();
        host.Clock.AdjustTime(JsonElement.Parse(save).Required("GameTimeManager").Required<DateTime>("offline_time"));
        File.WriteAllBytes(Path.Combine(host.DataFolder, "SaveData.dat"), save);
        return Start(host);
    }

    public static LiveBindingEventTreeNode Node(string path) => LiveBindingManager.T(path.Split('.'));

    /// <summary>Does what a control bound to the path would do, and lets the screens catch up.</summary>
    public void Fire(string path)
    {
        (Node(path).LiveBindingEvent ?? throw new InvalidOperationException($"{path} has no action.")).Invoke();
        Frame(TimeSpan.Zero);
    }

    /// <summary>Lets time pass the way it does while the game is minimised: through the catch-up.</summary>
    public void Pass(int hours = 0, int minutes = 0, int seconds = 0)
    {
        App.SetPaused(true);
        Host.Clock.Advance(new TimeSpan(hours, minutes, seconds));
        App.SetPaused(false);
        CatchUp();
    }

    /// <summary>Lets time pass in front of the player, a tick to a frame.</summary>
    public void Watch(int minutes = 0, int seconds = 0)
    {
        // A frame of this length is a tick, so twice as many frames as ticks are plenty.
        var (start, end) = (GameTimeManager.CurrentTick, GameTimeManager.TickAfterSeconds((minutes * 60) + seconds));
        for (var frame = 0; GameTimeManager.CurrentTick < end; frame++)
        {
            if (frame > 2 * (end - start))
            {
                throw new InvalidOperationException(
                    $"The clock stands still: {GameTimeManager.CurrentTick - start} of {end - start} ticks passed in {frame} frames.");
            }

            Frame(TimeSpan.FromMilliseconds(200));
        }
    }

    /// <summary>Quits in good order and starts again.</summary>
    public void Restart(TimeSpan away = default)
    {
        App.Quit();
        RestartWithoutSaving(away);
    }

    /// <summary>Pulls the plug and starts again from what is on the disk.</summary>
    public void RestartWithoutSaving(TimeSpan away = default)
    {
        Launch(away);
        FinishCatchUp();
    }

    /// <summary>The same, but runs only the first frame of the catch-up.</summary>
    public void Launch(TimeSpan away = default)
    {
        App.Dispose();
        Host.Clock.Advance(away);
        App = new App(Host);
        Boot();
    }

    public void CatchUp()
    {
        Frame(TimeSpan.Zero);
        FinishCatchUp();
    }

    /// <summary>The game as it would be saved now.</summary>
    public byte[] Snapshot() => GameManager.Instance.ToUtf8Json().ToArray();

    /// <summary>Closes the tutorial's sheets one after the other, as a player who reads none of them does.</summary>
    public void CloseTutorialSheets()
    {
        // The tutorial shows each of its sheets once at most.
        var sheets = StepSheets.All.Count();
        for (var closed = 0; TutorialManager.Instance.IsSheetOpen; closed++)
        {
            if (closed == sheets)
            {
                throw new InvalidOperationException(
                    $"The tutorial still shows {TutorialManager.Instance.OpenSheetIdentifier} after {closed} sheets were closed.");
            }

            TutorialManager.Instance.Close();
            Frames(3);
        }
    }

    /// <summary>
    /// Fails unless the errors and exceptions logged since the last look are those that the test brings about on purpose, and each
    /// of those was logged. A test names each by its level and the start of its message, as a line of the log begins: "Error: Error
    /// on saving game!". From then on they count as expected.
    /// </summary>
    /// <returns>What was logged, for a test that also counts it.</returns>
    public List<LogEntry> AssertProblems(params string[] provoked) => AssertProblems(provoked, tolerated: []);

    /// <summary>The same, where what the test brings about may also be reported on the way by the problems named as tolerated.</summary>
    public List<LogEntry> AssertProblems(string[] provoked, string[] tolerated)
    {
        var problems = Host.Logged.FindAll(entry => entry.Level >= LogLevel.Error);
        Host.Logged.RemoveAll(entry => entry.Level >= LogLevel.Error);
        var missing = provoked.Where(name => !problems.Exists(problem => Line(problem).StartsWith(name, StringComparison.Ordinal)));
        var unexpected = problems.Where(problem =>
            !provoked.Concat(tolerated).Any(name => Line(problem).StartsWith(name, StringComparison.Ordinal)));
        var faults = missing.Select(name => $"The log lacks what the test brings about: {name}")
            .Concat(unexpected.Select(problem => $"The game logged a problem: {Line(problem)}\n{problem.StackTrace}"))
            .ToList();
        return faults.Count == 0 ? problems : throw new InvalidOperationException(string.Join('\n', faults));

        static string Line(LogEntry entry) => $"{entry.Level}: {entry.Message}";
    }

    public override void Dispose()
    {
        base.Dispose();
        AssertProblems();
    }

    private void Boot()
    {
        BootScene.Load(App, Content);
        Frame(TimeSpan.Zero);
        Frame(TimeSpan.Zero);
    }

    private void FinishCatchUp()
    {
        // A week away from the late game, the longest catch-up there is, takes about 1,150 frames.
        const int MostFrames = 20_000;
        for (var frame = 0; LoadingManager.Instance.IsGoingOnline; frame++)
        {
            if (frame == MostFrames)
            {
                var (done, left) = (LoadingManager.Instance.TicksProcessed, GameTimeManager.Instance.OfflineTicksToNow(capTime: true));
                throw new InvalidOperationException(
                    $"The catch-up did not end in {MostFrames} frames: {done} ticks were replayed and {left} are left.");
            }

            Frame(TimeSpan.Zero);
        }
    }
}
