using System.Text;
using System.Text.Json.Nodes;

namespace Solvane.Desktop.Tests;

/// <summary>
/// On a desktop with neither a file dialog nor a file manager, the player still gets their files and learns where they are.
/// </summary>
public class WithoutFileDialogTests
{
    /// <summary>What the game logs of the save that <see cref="PlayDamagedSave"/> gives it.</summary>
    internal static readonly string[] DamagedSaveLog =
        ["Error: Error on loading game!", "Exception: InvalidDataException: \"Resources\" is missing."];

    [Fact]
    public void A_damaged_save_is_exported_under_free_names_and_its_folder_and_the_way_to_import_by_hand_are_named_without_an_error()
    {
        using var desktop = new TestDesktop();
        var (game, damaged) = PlayDamagedSave(desktop, player =>
        {
            player.Click("Game.OnShareSavegame");
            player.Click("Game.OnShareSavegame");
            player.Click("Game.OnManageSavegames");
            player.Click("Game.OnImportSavegame");
        });

        var (first, second) = (Path.Combine(desktop.Home, "SaveData.dat"), Path.Combine(desktop.Home, "SaveData_2.dat"));
        Poll.Until(() => File.Exists(second), () => "the second export");
        var answers = new[]
        {
            $"Nothing opens {new Uri(desktop.DataFolder).AbsoluteUri}", $"No file dialog to pick from in {desktop.DataFolder}",
        };
        foreach (var answer in answers)
        {
            Poll.Until(() => game.Process.Log.Any(line => line.Contains(answer) || line.Contains("Error/")), () => answer);
        }

        Assert.Equal(0, game.Close());

        Assert.Equal([damaged, damaged], [File.ReadAllBytes(first), File.ReadAllBytes(second)]);
        desktop.AssertCleanLogs(DamagedSaveLog);
    }

    /// <summary>Starts the game on a save that it reads but cannot load, and plays on the screen it shows for such a save.</summary>
    internal static (RunningGame Game, byte[] Damaged) PlayDamagedSave(TestDesktop desktop, Action<GuidedPlayer> play)
    {
        var damaged = Damaged(PlayingTests.NewGameSavedNow());
        File.WriteAllBytes(desktop.SaveFile, damaged);
        var game = desktop.Play();
        using var twin = TestGame.FromSave(damaged);
        twin.AssertProblems(DamagedSaveLog);
        game.Press("Escape");
        twin.Press(Key.Escape);
        play(new GuidedPlayer(game, twin));
        return (game, damaged);
    }

    private static byte[] Damaged(byte[] save)
    {
        var json = JsonNode.Parse(save)!.AsObject();
        json.Remove("ResourceManager");
        return Encoding.UTF8.GetBytes(json.ToJsonString());
    }
}
