using System.Runtime.InteropServices;

namespace Solvane.Game.Core;

public sealed partial class GameManager
{
    private const int LogLineLength = 200;

    /// <summary>What a game takes in memory for each byte of its save, with some to spare: about 27 in the late game.</summary>
    private const long BytesBuiltPerByteRead = 40;

    /// <returns>
    /// False when there is no save of this version, so that a new game should begin. A save that fails to load gives true: the game
    /// is then invalid and the file is left alone.
    /// </returns>
    public bool LoadGame()
    {
        var saveFile = GetSavefileFilename();
        try
        {
            if (!File.Exists(saveFile) && File.Exists(GetSavefileTempFilename()))
            {
                Files.WriteAtomically(saveFile, Files.Read(GetSavefileTempFilename()));
            }

            if (!File.Exists(saveFile))
            {
                IsSaveFileValid = false;
                return false;
            }

            var json = JsonExtensions.LoadFromTextFile(saveFile);
            if (!IsOfThisVersion(json))
            {
                _holdsUnreadSave = json.GetPropertyCount() > 0;
                return false;
            }

            LoadFromJson(json);
            BackupAfterLongAbsence();
        }
        catch (Exception exception)
        {
            FailLoading(exception);
        }

        return true;
    }

    /// <summary>Reads the members in the order in which they depend on each other.</summary>
    public void LoadFromJson(JsonElement json) =>
        Undisturbed.Run(JsonMarshal.GetRawUtf8Value(json).Length * BytesBuiltPerByteRead, () => ReadMembers(json));

    private void ReadMembers(JsonElement json)
    {
        IsSaveFileValid = false;
        IsLoadingGame = true;
        try
        {
            RatingPromptWasShown = json.AsValue("RatingPromptWasShown", false);
            LoadIfPresent("AscensionManager", AscensionManager.Instance);
            json.LoadObject("GameTimeManager", GameTimeManager.Instance);
            json.LoadObject("IslandManager", IslandManager.Instance);
            json.LoadObject("RouteManager", RouteManager.Instance);
            json.LoadObject("ShipManager", ShipManager.Instance);
            json.LoadObject("ResourceManager", GlobalResourceManager.Instance);
            json.LoadObject("PopulationManager", PopulationManager.Instance);
            json.LoadObject("NotificationManager", NotificationManager.Instance);
            LoadIfPresent("TutorialManager", TutorialManager.Instance);
            LoadIfPresent("StatisticsManager", StatisticsManager.Instance);
            IsSaveFileValid = true;
        }
        finally
        {
            IsLoadingGame = false;
        }

        void LoadIfPresent(string member, IJsonOptionalObject manager)
        {
            if (json.HasValue(member))
            {
                json.LoadObject(member, manager);
            }
            else
            {
                manager.Forget();
            }
        }
    }

    private static bool IsOfThisVersion(JsonElement json) =>
        json.HasValue("SaveFileVersion") && json.Required<int>("SaveFileVersion") == SaveFileVersion;

    /// <summary>Stops the game, so that the save file stays as it is, and tells the player.</summary>
    private void FailLoading(Exception exception)
    {
        IsSaveFileValid = false;
        _holdsUnreadSave = true;
        Log.Error("Error on loading game!");
        Log.Exception(exception);
        Log.Info("Aaaargh");
        if (!string.IsNullOrEmpty(exception.StackTrace))
        {
            Helper.Chunks(exception.StackTrace, LogLineLength).ForEach(Log.Info);
        }

        ErrorManager.Instance.ShowError($"{exception.Message}\n\n{exception.StackTrace}", append: false);
    }

    private void BackupAfterLongAbsence()
    {
        if (GameTimeManager.Instance.OfflinceSinceLastDay)
        {
            BackupGame();
        }
    }
}
