using System.Net;

namespace Solvane.Game.Core;

// Savegames and messages going out of the game and coming in.
public sealed partial class GameManager
{
    private static IPlatformServices Services => App.Current.Host.Services;

    /// <summary>
    /// Hands over the save file, first brought up to the running game: a new game has none before the player's first step. A game
    /// that could not be loaded writes nothing, and the file it came from goes as it is.
    /// </summary>
    public void SendSaveGame(string subject, string body)
    {
        SaveGame();
        Services.Share(GetSavefileFilename(), subject, body);
    }

    // The backups, which are what a player imports most, lie beside the save.
    public void ShowImportSaveGamePrompt() => Services.PickFile("*/*", App.Current.Host.DataFolder, ImportSaveGame);

    /// <summary>
    /// Replaces the running game by the one in the file, or leaves game and save as they were and says why. Without a running game,
    /// because the save could not be loaded, the file is imported all the same: it is the player's way out.
    /// </summary>
    public void ImportSaveGame(string? filename)
    {
        // The file is read before anything is written: it may be the save or the temporary file itself.
        var hasGame = IsSaveFileValid;
        var readable = filename != null ? ReadImport(filename, hasGame) : null;
        if (readable is not { } imported || (hasGame && !SaveGameToFile(GetSavefileTempFilename())))
        {
            return;
        }

        var replaysTime = !PreserveTimeOnImportSavegame;
        if (replaysTime)
        {
            GameTimeManager.Instance.GoOffline();
        }

        JsonElement? runningGame = hasGame ? JsonExtensions.Parse(this.ToUtf8Json()) : null;
        if (!TryAdopt(imported, replaysTime, hasGame) && runningGame is { } previous)
        {
            Restore(previous);
        }

        if (IsSaveFileValid)
        {
            MapManager.Instance.UpdateSectorClouds();
        }

        if (replaysTime)
        {
            LoadingManager.Instance.GoOnline();
        }
    }

    public void OpenSavegameFolder() => Services.OpenLink(new Uri(App.Current.Host.DataFolder).AbsoluteUri);

    public void SendMail() => SendMailRaw("Greetings developer of the Solvanes", "");

    public void SendMailRaw(string subject, string? body)
    {
        var link = $"mailto:{BuildSettings.FeedbackAddress}?subject={WebUtility.UrlEncode(subject)}";
        Services.OpenLink(body == null ? link : $"{link}&body={WebUtility.UrlEncode(body)}");
    }

    private static JsonElement? ReadImport(string filename, bool hasGame)
    {
        try
        {
            var json = JsonExtensions.LoadFromTextFile(filename);
            SaveCheck.Require(IsOfThisVersion(json), $"The file is no savegame of version {SaveFileVersion}.");
            return json;
        }
        catch (Exception exception)
        {
            ReportRefusedImport(exception, hasGame);
            return null;
        }
    }

    /// <param name="hasGame">Whether a game goes on; otherwise the save that could not be loaded stays as it is.</param>
    private static void ReportRefusedImport(Exception exception, bool hasGame) =>
        ReportImport(hasGame ? "Error/ImportRefused" : "Error/ImportRefusedWithoutGame", exception);

    /// <param name="outcome">A text of the table Strings that says what became of the import.</param>
    private static void ReportImport(string outcome, Exception exception)
    {
        Log.Error($"Error on importing game! {exception.Message}");
        ErrorManager.Instance.ShowError($"{Trans.Translate("Strings", outcome)}\n\n{exception.Message}", append: false);
    }

    private bool TryAdopt(JsonElement imported, bool replaysTime, bool hasGame)
    {
        try
        {
            LoadFromJson(imported);
            BackupAfterLongAbsence();
            if (!replaysTime)
            {
                GameTimeManager.Instance.ForgetTimeAway();
            }

            KeepUnreadSave();
            this.WriteToTextFile(GetSavefileFilename());
        }
        catch (Exception exception) when (IsSaveFileValid && !hasGame)
        {
            // The game was read but not written. There is no other game to go back to, so it goes on, and the next save tries again.
            ReportImport("Error/ImportUnsaved", exception);
        }
        catch (Exception exception)
        {
            ReportRefusedImport(exception, hasGame);
            return false;
        }

        return true;
    }

    private void Restore(JsonElement runningGame)
    {
        try
        {
            LoadFromJson(runningGame);
        }
        catch (Exception exception)
        {
            FailLoading(exception);
        }
    }
}
