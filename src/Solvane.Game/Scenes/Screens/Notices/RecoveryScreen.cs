using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Stands in for the map and the HUD while there is no game, because the savegame could not be loaded.</summary>
public static class RecoveryScreen
{
    public static Element Build() => Stack(
        Fill(Theme.Sea),
        SafeArea(Window(
            Header("symbols/warning", "Recovery/Title"),
            Body("Recovery/Text"),
            Grid(
                2,
                PlainButton("Settings/Export", "export").OnClick("Game.OnShareSavegame"),
                PlainButton("Settings/Import", "import").OnClick("Game.OnImportSavegame")),
            PlainButton("Settings/Folder", "folder").OnClick("Game.OnManageSavegames"),
            Locked(DangerButton("Settings/Reset", "reset").Grow().OnClick("Game.Reset"), "Recovery/ResetWarning"),
            Footer(PrimaryButton("Settings/Quit", "quit").OnClick("Game.OnQuitGame")))))
        .Named("RecoveryScreen").HiddenBy("Game.IsSaveFileValid");
}
