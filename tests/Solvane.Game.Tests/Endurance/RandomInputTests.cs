using Xunit.Abstractions;

namespace Solvane.Game.Tests.Endurance;

/// <summary>No input, however senseless, breaks the game or makes it write a save that it cannot read.</summary>
public sealed class RandomInputTests(ITestOutputHelper output)
{
    private const int ActionsPerSeed = 500;

    public static TheoryData<int> Seeds => [.. Rounds.Seeds(shortRound: 3, longRound: 600)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_stays_sound_and_every_save_loads(int seed)
    {
        var disk = new RecordingFileStore();
        using var game = (seed % 3) switch
        {
            0 => TestGame.FirstStart(seed),
            1 => TestGame.FromSave(LateGame.Save),
            _ => TestGame.FromSave(SampleGame.Save),
        };
        game.Host.Files = disk;
        var player = new RandomPlayer(game, seed);
        try
        {
            for (var i = 0; i < ActionsPerSeed; i++)
            {
                player.Act();
                game.AssertSound();
            }
        }
        finally
        {
            player.Story.TakeLast(20).ForEach(output.WriteLine);
        }

        output.WriteLine($"{disk.Saves.Count} saves were written.");
        disk.Saves.ForEach(save => GameManager.Instance.LoadFromJson(JsonExtensions.Parse(save)));
    }
}
