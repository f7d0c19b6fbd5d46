using System.Globalization;

namespace Solvane.Game.Core;

public sealed partial class GameManager
{
    public const string SaveFileName = "SaveData";
    public const string SaveFileExtension = ".dat";
    public const string SaveFileTempExtension = ".tmp";
    public const string SaveFileBackupExtension = ".bak";
    public const int SaveFileVersion = 19;

    /// <summary>The save file holds something other than the running game, and there is no other copy of it yet.</summary>
    private bool _holdsUnreadSave;

    private TimeSpan _knownSetBack;

    private static FileStore Files => App.Current.Host.Files;

    public string GetSavefileFilename() => InDataFolder(SaveFileExtension);

    public string GetSavefileTempFilename() => InDataFolder(SaveFileTempExtension);

    public string GetSavefileBackupFilename() => InDataFolder(TimeSuffix() + SaveFileBackupExtension);

    public void SaveGame()
    {
        if (SaveGameToFile(GetSavefileTempFilename()))
        {
            TrySaving(() =>
            {
                KeepUnreadSave();
                Files.Replace(GetSavefileTempFilename(), GetSavefileFilename());
            });
        }
    }

    /// <returns>Whether the whole game is now on the disk under that name.</returns>
    public bool SaveGameToFile(string savefileFilename) => IsSaveFileValid && TrySaving(() => this.WriteToTextFile(savefileFilename));

    /// <returns>Whether the backup was written.</returns>
    public bool BackupGame() => SaveGameToFile(GetSavefileBackupFilename());

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("SaveFileVersion", SaveFileVersion);
        writer.WritePropertyNameAndValue("RatingPromptWasShown", RatingPromptWasShown);
        writer.WritePropertyNameAndObject("PopulationManager", PopulationManager.Instance);
        writer.WritePropertyNameAndObject("IslandManager", IslandManager.Instance);
        writer.WritePropertyNameAndObject("RouteManager", RouteManager.Instance);
        writer.WritePropertyNameAndObject("ShipManager", ShipManager.Instance);
        writer.WritePropertyNameAndObject("ResourceManager", GlobalResourceManager.Instance);
        writer.WritePropertyNameAndObject("GameTimeManager", GameTimeManager.Instance);
        writer.WritePropertyNameAndObject("NotificationManager", NotificationManager.Instance);
        writer.WritePropertyNameAndObject("AscensionManager", AscensionManager.Instance);
        writer.WritePropertyNameAndObject("TutorialManager", TutorialManager.Instance);
        writer.WritePropertyNameAndObject("StatisticsManager", StatisticsManager.Instance);
    }

    private static string InDataFolder(string ending) => Path.Combine(App.Current.Host.DataFolder, SaveFileName + ending);

    private static string TimeSuffix() => App.Current.Time.LocalNow.ToString("_yy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture);

    private static bool TrySaving(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("Error on saving game!");
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>The save on the disk is then dated in the future, and after a crash the time up to that date would be lost.</summary>
    private void SaveIfClockWasSetBack()
    {
        var setBack = App.Current.Time.MeasureSetBack();
        if (setBack != _knownSetBack)
        {
            _knownSetBack = setBack;
            SaveGame();
        }
    }

    /// <summary>Copies a save without a backup aside, under a name that neither replaces a backup nor can be replaced by one.</summary>
    private void KeepUnreadSave()
    {
        if (_holdsUnreadSave && File.Exists(GetSavefileFilename()))
        {
            var copy = Enumerable.Range(1, int.MaxValue)
                .Select(number => InDataFolder($"{TimeSuffix()}_unread{number}{SaveFileBackupExtension}"))
                .First(name => !File.Exists(name));
            Files.WriteAtomically(copy, Files.Read(GetSavefileFilename()));
        }

        _holdsUnreadSave = false;
    }
}
