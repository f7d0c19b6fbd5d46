namespace Solvane.Game.Core;

/// <summary>The spine of the program: loads or begins a game, follows the app's life and saves after what the player does.</summary>
public sealed partial class GameManager : Singleton<GameManager>, IJsonSerializableObject
{
    /// <summary>Whether the game state is complete. While it is not, nothing is saved and nothing runs.</summary>
    public static bool IsSaveFileValid
    {
        get;
        private set
        {
            field = value;
            if (LiveBindingManager.Exists)
            {
                LiveBindingManager.T("Game").UpdateBool(value, "IsSaveFileValid");
            }
        }
    }

    public static bool IsLoadingGame { get; private set; }

    /// <summary>Set for the final teardown, in which nothing needs undoing.</summary>
    public static bool IsQuitting { get; private set; }

    public required BuildSettings BuildSettings { get; init; }

    public bool RatingPromptWasShown { get; private set; }

    /// <summary>Saves now, or after a delay that lets an animation play first.</summary>
    public static void OnPlayerAction(float? delay = null)
    {
        if (delay is { } seconds)
        {
            Instance.StartTask(Instance.SaveGameDeferred(seconds));
        }
        else
        {
            Instance.SaveGame();
        }
    }

    public void StartNewGame() => StartNewGame(earned: null);

    /// <summary>
    /// Ends the running game, which a dated backup keeps, and saves the new one as soon as it stands whole, so that a crash brings
    /// back neither the game that ended nor half of the new one.
    /// </summary>
    /// <param name="earned">What the ending game earns for the ones after it, which its backup must not hold.</param>
    public void StartNewGame(Action? earned)
    {
        BeginNewGame(earned);
        SaveGame();
    }

    public void ShowRatingPrompt(float delay)
    {
        if (!RatingPromptWasShown)
        {
            RatingPromptWasShown = true;
            StartTask(RatingPrompt(delay));
        }
    }

    public void QuitGame() => App.Current.RequestQuit();

    protected override void OnCreated()
    {
        base.OnCreated();
        ReadSettings();
        Log.Guard(() => Files.DiscardDrafts(App.Current.Host.DataFolder, SaveFileName + "*"));
        if (!LoadGame())
        {
            BeginNewGame(earned: null);
        }
    }

    protected override void OnStarted()
    {
        LiveBindingManager.T("Game")
            .UpdateEvent(() => SendSaveGame("", ""), "OnShareSavegame")
            .UpdateEvent(ShowImportSaveGamePrompt, "OnImportSavegame")
            .UpdateEvent(OpenSavegameFolder, "OnManageSavegames")
            .UpdateEvent(ToggleBatterySaver, "OnToggleBatterySaver")
            .UpdateEvent(ToggleHighPerformanceMode, "OnToggleHighPerformanceMode")
            .UpdateEvent(ToggleRunInBackground, "OnToggleRunInBackground")
            .UpdateEvent(ToggleWindowedMode, "OnToggleWindowedMode")
            .UpdateEvent(TogglePreserveTimeOnImportSavegame, "OnTogglePreserveTimeOnImportSavegame")
            .UpdateEvent(StartNewGame, "Reset")
            .UpdateEvent(QuitGame, "OnQuitGame");
        FollowDisplay();
        LoadingManager.Instance.GoOnline();
    }

    protected override void OnFrame()
    {
        FollowDisplay();
        SaveIfClockWasSetBack();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            GameTimeManager.Instance.GoOffline();
            SaveGame();
        }
        else
        {
            LoadingManager.Instance.GoOnline();
        }
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveGame();
        }
    }

    protected override void OnAppQuit()
    {
        IsQuitting = true;
        GameTimeManager.Instance.GoOffline();
        SaveGame();
    }

    protected override void OnDestroyed()
    {
        IsQuitting = true;
        base.OnDestroyed();
    }

    protected override void ResetClassState() => IsSaveFileValid = IsLoadingGame = IsQuitting = false;

    private void BeginNewGame(Action? earned)
    {
        // Without its backup, the save file is all that is left of the game that ends here.
        _holdsUnreadSave |= IsSaveFileValid && !SaveGameToFile(GetSavefileBackupFilename());

        // Until the new game stands whole nothing is saved, though the tutorial's greeting asks for a save as it opens.
        IsSaveFileValid = false;

        // After the backup, and before the starting island, which the perks shape.
        earned?.Invoke();
        RouteManager.Instance.Reset();
        ShipManager.Instance.Reset();
        GlobalResourceManager.Instance.Reset();
        IslandManager.Instance.ClearAndGenerateStartingIsland();
        PopulationManager.Instance.Reset();
        GarrisonManager.Instance.Reset();
        NotificationManager.Instance.Clear();
        AscensionManager.Instance.OnNewGame();
        TutorialManager.Instance.OnNewGame();
        StatisticsManager.Instance.OnNewGame();
        IsSaveFileValid = true;
    }

    private static IEnumerable<Wait> RatingPrompt(float delay)
    {
        yield return Wait.RealSeconds(delay);
        var request = App.Current.Host.Services.RequestReview();
        yield return Wait.Until(() => request.IsCompleted);
        if (request is { IsCompletedSuccessfully: true, Result: { } launch })
        {
            var review = launch();
            yield return Wait.Until(() => review.IsCompleted);
        }
    }

    private IEnumerable<Wait> SaveGameDeferred(float delay)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;
        SaveGame();
    }
}
