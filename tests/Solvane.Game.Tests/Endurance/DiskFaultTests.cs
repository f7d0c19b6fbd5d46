/*
 * Makes a disk that fails on demand break saves, backups, imports, resets and preference writes at
 * one step after another, and checks that the player hears of it and keeps every earlier file.
 * Start gives a saved game on that disk, Prepare sets a task up and returns the action to break,
 * and FailsAt arms the fault, runs the action, mends the disk and runs it again. The fault must be
 * armed after the preparation and mended before the retry.
 */
namespace Solvane.Game.Tests.Endurance;

/// <summary>The disk fails at every step of everything that writes to it.</summary>
public sealed class DiskFaultTests
{
    /// <summary>
    /// Marks the player's old progress: it is the island's name in the first save, and can be
    /// searched for in the files afterwards.
    /// </summary>
    private const string OldName = "Weeks of work";

    private const string NoSpace = "Exception: IOException: No space left on device";

    /// <summary>
    /// Shared by all the games that one test case starts, so FailsAt has to mend it before the next
    /// round.
    /// </summary>
    private readonly FailingFileStore _disk = new();

    [Theory]
    [InlineData("save")]
    [InlineData("backup")]
    [InlineData("import")]
    [InlineData("preferences")]
    [InlineData("reset")]
    [InlineData("save over an unreadable one")]
    public void The_player_is_told_no_file_is_lost_and_the_next_try_works(string task)
    {
        // The longest task takes nine steps.
        const int MostSteps = 30;
        var steps = 0;
        // Tries a single fault and then a lasting one at each step. The loop ends when the task
        // finishes before reaching the fault, so steps is then the number of steps that can fail:
        // with four, steps 0 to 3 fail and step 4 ends it.
        while (FailsAt(task, steps, isLasting: false) && FailsAt(task, steps, isLasting: true))
        {
            steps++;
            Assert.True(steps < MostSteps, $"The {task} still went to the disk at step {steps}, as if it never ended.");
        }

        // Without this, a disk that never failed would end the loop at once and the test would
        // pass having shown nothing.
        Assert.True(steps >= 4, "Creating, writing, flushing and renaming should all have failed.");
    }

    [Fact]
    public void A_fault_is_shown_even_after_an_earlier_one_has_filled_the_dialog()
    {
        using var game = Start();
        Log.Exception(new InvalidOperationException(new string('x', 3000)));
        UIManager.Instance.ErrorDialog.GetComponentsInChildren<Button>().First().Clicked.Invoke();

        _disk.FailAfter(0, isLasting: true);
        GameManager.OnPlayerAction();

        // Both problems must be logged, and AssertTold also looks for the disk's message in the
        // error text, where 3000 characters came before it.
        AssertTold(game, ["Exception: InvalidOperationException: xxx", .. Fault("save", step: 0)]);
    }

    [Fact]
    public void A_start_clears_away_the_drafts_that_a_kill_left()
    {
        using var game = Start();
        // Stands for a backup cut off in the middle of writing.
        File.WriteAllText(GameManager.Instance.GetSavefileBackupFilename() + ".part", "{\"SaveFileVer");

        game.RestartWithoutSaving();

        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.part"));
    }

    private static void AssertTold(TestGame game, string[] problems)
    {
        Assert.True(UIManager.Instance.ErrorDialog.IsActive);
        Assert.Contains("No space left", ErrorManager.Instance.ErrorMessage);
        game.AssertProblems(problems);
    }

    /// <summary>What the game logs of a fault at that step of the task.</summary>
    private static string[] Fault(string task, int step) => task switch
    {
        // The engine writes the preferences, and logs only what went wrong.
        "preferences" => [NoSpace],

        // An import reads the picked file, saves the running game aside in four steps, and then writes the imported one.
        "import" when step is 0 or > 4 => [$"{Saves.FailedImport} No space left on device"],
        _ => ["Error: Error on saving game!", NoSpace],
    };

    /// <summary>
    /// Returns contents rather than names, so a save that was renamed to a backup still counts as
    /// kept.
    /// </summary>
    private static List<string> Texts(TestGame game, params string[] patterns) =>
        [.. patterns.SelectMany(pattern => Directory.GetFiles(game.Host.DataFolder, pattern)).Select(File.ReadAllText)];

    private static Action Prepare(TestGame game, string task)
    {
        switch (task)
        {
            case "backup":
                GameManager.Instance.BackupGame();
                // Makes the second backup differ from the first, so that losing the first one
                // would show.
                game.Island.Name = "Renamed";
                return () => GameManager.Instance.BackupGame();
            case "import":
                var other = Saves.Edited(game.Snapshot(), json => json.At("IslandManager/islands/0")["Name"] = "Imported");
                return () => game.Import(other);
            case "preferences":
                return () => game.Fire("Game.OnToggleBatterySaver");
            case "reset":
                return () => game.Fire("Game.Reset");
            case "save over an unreadable one":
                File.WriteAllText(game.SavePath, OldName);
                game.RestartWithoutSaving();
                game.AssertProblems(Saves.FailedLoad("JsonReaderException"));
                // Closes the message about the unreadable save, so that an open dialog later on
                // can only come from the disk fault.
                ErrorManager.Instance.CloseError();
                game.Fire("Game.Reset");
                return GameManager.Instance.SaveGame;
            default:
                game.Island.Name = "Renamed";
                return GameManager.Instance.SaveGame;
        }
    }

    private TestGame Start()
    {
        var game = TestGame.Start(new HeadlessHost { Files = _disk });
        game.Island.Name = OldName;
        GameManager.OnPlayerAction();
        return game;
    }

    /// <returns>False when the task has fewer steps than that.</returns>
    private bool FailsAt(string task, int step, bool isLasting)
    {
        using var game = Start();
        var run = Prepare(game, task);
        // Taken after the preparation, which writes files of its own, and before the fault.
        var before = Texts(game, "*.dat", "*.bak", "*.json");

        _disk.FailAfter(step, isLasting);
        run();
        _disk.Mend();
        // The task ended before it came to this step, so there is no failure to check.
        if (!_disk.HasFailed)
        {
            return false;
        }

        AssertTold(game, Fault(task, step));
        // Assert.Subset takes the larger set first: everything that could be read before must
        // still be there, while new files are allowed.
        Assert.Subset(Texts(game, "*.dat", "*.bak", "*.json").ToHashSet(), before.ToHashSet());
        Assert.Empty(Texts(game, "*.part"));
        // A failed import must leave the running game in place, not the one named Imported.
        Assert.True(task != "import" || game.Island.Name == OldName);
        game.Watch(seconds: 1);

        run();
        // Renamed after the retry, since an import or a reset replaces the island. Restart saves
        // first, so finding this name again shows that saving works once more.
        game.Island.Name = "Saved afterwards";
        var mode = GameManager.Instance.PerformanceMode;
        game.Restart();

        Assert.Equal(("Saved afterwards", mode), (game.Island.Name, GameManager.Instance.PerformanceMode));
        // These two tasks replace the old progress in the save file, so it has to live on in a
        // backup.
        Assert.True(task is not ("reset" or "save over an unreadable one") || Texts(game, "*.bak").Exists(text => text.Contains(OldName)));
        return true;
    }
}
