using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Solvane.Game.Tests.Endurance;

/// <summary>No input, however senseless, breaks the game or makes it write a save that it cannot read.</summary>
public sealed class RandomInputTests(ITestOutputHelper output)
{
    private const int ActionsPerSeed = 500;

    /// <summary>Well below what a round writes: the fewest of 360 rounds wrote 7.</summary>
    private const int LeastSaves = 3;

    public static TheoryData<int> Seeds => [.. Rounds.Seeds(shortRound: 3, longRound: 600)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_stays_sound_and_every_save_loads(int seed)
    {
        var saves = Play(seed);
        output.WriteLine($"{saves.Count} saves were written.");
        Assert.True(saves.Count >= LeastSaves, $"Only {saves.Count} saves were written, and at least {LeastSaves} were expected.");

        // Each save starts the game as the next start would, which begins a new game instead of one of another version.
        foreach (var save in saves)
        {
            using var game = TestGame.FromSave(save);
            Assert.True(GameManager.IsSaveFileValid);
            Assert.Equal(Identity(save), Identity(game.Snapshot()));
        }
    }

    /// <summary>What tells a game from a new one: how far it has come, and its islands.</summary>
    private static (int Tick, string Islands) Identity(byte[] save)
    {
        var json = JsonNode.Parse(save)!;
        var islands = json.At("IslandManager/islands").AsArray().Select(island => (string?)island!["UID"]);
        return ((int)json.At("GameTimeManager/current_tick")!, string.Join(' ', islands));
    }

    /// <summary>Plays a round at random, and gives every save and backup that it put in place.</summary>
    private List<byte[]> Play(int seed)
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

        return disk.Saves;
    }
}
