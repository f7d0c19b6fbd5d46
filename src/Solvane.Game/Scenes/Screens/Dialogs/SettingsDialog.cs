/*
 * Puts together the settings page from sections whose rows are mostly toggles. A toggle reads its
 * state from one path and sends its click to an action path, and the small helpers at the end
 * derive both, along with the text keys, from a short name. Nothing is stored here, so a new
 * preference needs a matching state, action and text under the derived names. The backup and
 * feedback buttons differ: they call GameManager directly instead of naming an action.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Every preference, the savegame actions and the links, in one scrolling page.</summary>
public static class SettingsDialog
{
    public static Element Build() => Dialog(
        EnumDialog.Settings,
        Row(Label("Settings/Language").Bold().Tint(Theme.Navy).Grow(), LanguageChoice()),
        Card(Row(Hint("Settings/TutorialNote").Grow(), PlainButton("Settings/SkipTutorial", "skip").OnClick("Tutorial.OnSkip")))
            .ShownBy("Tutorial.CanBeSkipped"),
        Section("Settings/Sound", Grid(2, Sound("Music"), Sound("Atmo"), Sound("SFX"), Sound("UI")).Gap(12)),
        Controls(),
        Display(),
        Notifications(),
        Savegame(),
        Links(),
        Footer(Note("Version").Grow(), SecondaryButton("Settings/Quit", "quit").OnClick("Game.OnQuitGame")));

    /// <summary>
    /// The last row names another action node because its state is read from
    /// UI.ShowBalanceHistoryRates while its click goes to Settings.OnToggleShowBalanceHistoryRates,
    /// the same pair that the storage dialog uses.
    /// </summary>
    private static Element Controls() => Section(
        "Settings/Interface",
        Setting("UI", "ShowMoreButtonsOnMainScreen"),
        Setting("Construction", "QuickSelection"),
        Setting("Construction", "ShowBuildingCounts"),
        Setting("Population", "ShowConsumptionRate"),
        Setting("UI", "ShowBalanceHistoryRates", actionNode: "Settings"));

    private static Element Display() => Section(
        "Settings/Display",
        Setting("Game", "WindowedMode").ShownBy("Game.CanUseFullscreen"),
        Setting("Game", "RunInBackground"),
        Setting("Game", "BatterySaver"),
        Setting("Game", "HighPerformanceMode"));

    /// <summary>
    /// Channels and reminders alternate in the argument list so that each kind gets its own column
    /// in the grid of two; adding a single entry in the middle would swap the columns after it.
    /// </summary>
    private static Element Notifications() => Section(
        "Settings/Notifications",
        Note("Settings/Notifications/Note"),
        Grid(2, Channel("Ship"), Reminder("Short"), Channel("Battle"), Reminder("Medium"), Channel("Island"), Reminder("Long")).Gap(12));

    private static Element Savegame() => Section(
        "Settings/Savegame",
        Grid(
            2,
            PlainButton("Settings/Export", "export").OnClick("Game.OnShareSavegame"),
            PlainButton("Settings/Import", "import").OnClick("Game.OnImportSavegame"),
            BackupButton(),
            PlainButton("Settings/Folder", "folder").OnClick("Game.OnManageSavegames")).Gap(12),
        Setting("Game", "PreserveTimeOnImportSavegame"),
        Locked(DangerButton("Settings/Reset", "reset").Grow().OnClick("Game.Reset"), "Settings/ResetWarning"));

    /// <summary>
    /// The note attached to the badge is the same object that the click handler captures, which is
    /// how the click reaches the badge. The badge starts inactive and the note is shown when
    /// BackupGame returns true, so a failed backup gives no confirmation.
    /// </summary>
    private static Element BackupButton()
    {
        var note = new PassingNote();
        var done = Badge(Label("Settings/Backup/Done"), Theme.Go).Floating(Align.End, Align.Start, 8, -16).With(note).Inactive();
        return PlainButton("Settings/Backup", "backup").Containing(done).OnClick(() =>
        {
            if (GameManager.Instance.BackupGame())
            {
                note.Show();
            }
        });
    }

    private static Element Links() => Row(
        PlainButton("Settings/Chat", "chat").Grow().OnClick(".OnOpenChat").ShownBy(".HasChat"),
        PlainButton("Settings/Wiki", "book").Grow().OnClick(".OnOpenWiki").ShownBy(".HasWiki"),
        PlainButton("Settings/Feedback", "mail").Grow().OnClick(() => GameManager.Instance.SendMail()).ShownBy(".HasFeedback"))
        .Gap(12).Under("ExternalLinks");

    /// <summary>
    /// For example, "Game" and "BatterySaver" give the state Game.BatterySaver, the texts
    /// Settings/BatterySaver and Settings/BatterySaver/Note, and the action
    /// Game.OnToggleBatterySaver.
    /// </summary>
    private static Element Setting(string node, string name, string? actionNode = null) =>
        Toggle($"{node}.{name}", $"Settings/{name}", $"Settings/{name}/Note").OnClick($"{actionNode ?? node}.OnToggle{name}");

    private static Element Sound(string channel) =>
        Toggle($"Sound.{channel}.Enabled", $"Settings/Sound/{channel}").OnClick($"Sound.OnToggle{channel}Enabled");

    /// <summary>
    /// "Ship" reads Notifications.Ship but calls Notifications.OnToggleShipChannelActive; the
    /// action's name has a suffix that the state's lacks.
    /// </summary>
    private static Element Channel(string name) =>
        Toggle($"Notifications.{name}", $"Settings/Notifications/{name}").OnClick($"Notifications.OnToggle{name}ChannelActive");

    /// <summary>
    /// "Short" reads Notifications.Idle.Short and calls Notifications.OnToggleIdleShortActive: Idle
    /// is a node in the first path but part of the method's name in the second.
    /// </summary>
    private static Element Reminder(string span) =>
        Toggle($"Notifications.Idle.{span}", $"Settings/Notifications/{span}").OnClick($"Notifications.OnToggleIdle{span}Active");
}
