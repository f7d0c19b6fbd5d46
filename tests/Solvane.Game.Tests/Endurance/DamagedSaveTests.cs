using Xunit.Abstractions;

namespace Solvane.Game.Tests.Endurance;

/// <summary>A damaged save either gives a game that works, or is refused at no cost to anything else.</summary>
public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    public static TheoryData<int> Seeds => [.. Rounds.Seeds(shortRound: 20, longRound: 2000)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void It_loads_and_runs_or_is_refused_and_kept(int seed)
    {
        var sound = seed % 4 == 0 ? LateGame.Save : SampleGame.Save;
        var damage = new SaveDamage(new Random(seed));
        var damaged = damage.Apply(sound);
        output.WriteLine(damage.Story);
        using var game = TestGame.FromSave(sound);

        var wasImported = TryImport(game, damaged);
        var wasLoaded = TryStart(game, damaged);

        output.WriteLine(wasLoaded ? "Loaded." : "Refused.");
        Assert.Equal(wasLoaded, wasImported);
    }

    private static bool TryImport(TestGame game, byte[] damaged)
    {
        GameManager.OnPlayerAction();
        var saved = File.ReadAllBytes(game.SavePath);

        // Otherwise a damaged date costs a week of catching up here as well as at the start.
        GameManager.Instance.PreserveTimeOnImportSavegame = true;
        game.Import(damaged);

        var isRefused = UIManager.Instance.ErrorDialog.IsActive;
        if (isRefused)
        {
            Assert.StartsWith("Error on importing game!", Assert.Single(game.TakeProblems()).Message);
            Assert.Equal(saved, File.ReadAllBytes(game.SavePath));
            Assert.Equal(Saves.Timeless(saved), Saves.Timeless(game.Snapshot()));
        }

        game.Watch(seconds: 2);
        game.AssertSound();
        return !isRefused;
    }

    private static bool TryStart(TestGame game, byte[] damaged)
    {
        File.WriteAllBytes(game.SavePath, damaged);
        game.Host.Logged.Clear();
        game.RestartWithoutSaving(away: TimeSpan.FromHours(1));

        var hasFailed = !GameManager.IsSaveFileValid;
        var beganAnew = game.Host.Logged.Exists(entry => entry.Message == "Reset Storage activated!");
        if (hasFailed)
        {
            Assert.True(UIManager.Instance.ErrorDialog.IsActive);
            Assert.Equal(2, game.TakeProblems().Count);
            game.Fire("Game.Reset");
        }
        else if (!beganAnew)
        {
            game.TourScreens();
        }

        game.AssertSound();
        game.Restart(away: TimeSpan.FromSeconds(10));
        game.AssertSound();
        if (hasFailed || beganAnew)
        {
            Assert.Contains(game.Backups(), backup => File.ReadAllBytes(backup).AsSpan().SequenceEqual(damaged));
        }

        return !hasFailed && !beganAnew;
    }
}
