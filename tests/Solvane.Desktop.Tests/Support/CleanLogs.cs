namespace Solvane.Desktop.Tests.Support;

/// <summary>The check that every test makes of how its games went, once they have ended.</summary>
public static class CleanLogs
{
    /// <summary>
    /// Ends the games started on the desktop that still run, and fails on every one that ended with a status the test did not bring
    /// about, and on every line of their whole logs that reports a warning, an error or an exception, but for those that the test
    /// brings about on purpose. Each of those must have been logged, so that a test cannot excuse what never happens.
    /// </summary>
    /// <param name="desktop">Where the games ran.</param>
    /// <param name="provoked">A part of each line that the test brings about.</param>
    public static void AssertCleanLogs(this TestDesktop desktop, params string[] provoked)
    {
        var games = desktop.EndGames();
        var lines = games.SelectMany(game => game.Process.Log).ToList();
        var missing = provoked.Where(text => !lines.Any(line => line.Contains(text))).ToList();
        var unexpected = lines.Where(line => IsTrouble(line) && !provoked.Any(line.Contains)).ToList();
        var endings = games.Index()
            .Where(game => !game.Item.Endings.Contains(game.Item.Process.ExitCode))
            .Select(game => $"Game {game.Index + 1} of {games.Count} ended with status {game.Item.Process.ExitCode}, not "
                + $"{string.Join(" or ", game.Item.Endings)}, having logged:\n{string.Join('\n', game.Item.Process.Log)}")
            .ToList();
        Assert.True(missing.Count == 0, $"The log lacks what the test brings about:\n{string.Join('\n', missing)}");
        Assert.True(unexpected.Count == 0, $"The log reports trouble:\n{string.Join('\n', unexpected)}");
        Assert.True(endings.Count == 0, string.Join("\n\n", endings));
    }

    /// <summary>
    /// The game begins such a line with its level, as it does for everything but plain information, and the runtime so begins the
    /// exception that the game dies of.
    /// </summary>
    private static bool IsTrouble(string line) =>
        line.StartsWith("Unhandled exception.", StringComparison.Ordinal) || Enum.GetValues<LogLevel>()
            .Any(level => level != LogLevel.Log && line.StartsWith($"{level}: ", StringComparison.Ordinal));
}
