/*
 * Checks where the import and export dialogs begin by putting a fake zenity first on the PATH. The
 * script appends its arguments to a file and exits as if cancelled, and Locations picks the
 * starting paths out of that file. The game must then still close with status 0 and leave the
 * expected logs.
 */
namespace Solvane.Desktop.Tests;

/// <summary>The system's file dialog opens where the player most likely wants to be.</summary>
public class FileDialogTests
{
    [Fact]
    public void Import_begins_in_the_save_folder_beside_the_backups_and_export_in_the_home_folder()
    {
        using var desktop = new TestDesktop();
        var answered = Path.Combine(desktop.Home, "dialogs");
        var tools = Directory.CreateDirectory(Path.Combine(desktop.Home, "tools")).FullName;
        // The script is written while the arguments are evaluated, so it is there before chmod
        // makes it executable.
        desktop.Run("chmod", "+x", StandInDialog(Path.Combine(tools, "zenity"), answered));
        desktop.Variables["PATH"] = $"{tools}:{Environment.GetEnvironmentVariable("PATH")}";
        var (game, _) = WithoutFileDialogTests.PlayDamagedSave(desktop, player =>
        {
            player.Click("Game.OnImportSavegame");
            // Waiting for the first record before the second click fixes the order of the paths
            // compared below.
            Poll.Until(() => Locations(answered).Length == 1, () => "the import's dialog");
            player.Click("Game.OnShareSavegame");
            Poll.Until(() => Locations(answered).Length == 2, () => "the export's dialog");
        });

        Assert.Equal(0, game.Close());

        Assert.Equal([desktop.DataFolder + "/", Path.Combine(desktop.Home, "SaveData.dat")], Locations(answered));
        desktop.AssertCleanLogs(WithoutFileDialogTests.DamagedSaveLog);
    }

    /// <summary>A dialog that writes down where it was asked to begin, one argument a line, and is then cancelled.</summary>
    private static string StandInDialog(string path, string answered)
    {
        // A question for the version is answered without being recorded, so only requests for a
        // dialog reach the file.
        File.WriteAllText(path, $"""
            #!/bin/sh
            [ "$1" = --version ] && echo 4.0.1 && exit 0
            printf '%s\n' "$@" >> '{answered}'
            exit 1
            """);
        return path;
    }

    private static string[] Locations(string answered)
    {
        var arguments = File.Exists(answered) ? File.ReadAllLines(answered) : [];
        // Pairs each line with the one after it, so a path is whatever follows "--filename".
        return [.. arguments.Zip(arguments.Skip(1)).Where(pair => pair.First == "--filename").Select(pair => pair.Second)];
    }
}
