/*
 * Wires the HUD to the binding tree, plays the interface sounds and makes the island picture that
 * the player can share. OnCreated brings the canvas up with the dialog, prompt and field menu
 * closed; OnStarted pushes the first values into the tree and binds the handlers that the screens
 * call. From then on control comes in through those events: a click plays a sound, a menu entry
 * shares the picture, a language change runs Retranslate. Sounds go to SoundManager on its UI
 * channel, so the player's switch for that channel silences them.
 */
using System.Globalization;
using SkiaSharp;
using Canvas = Solvane.Engine.UI.Canvas;

namespace Solvane.Game.UI;

/// <summary>The screen controller: the one place that shows and hides dialogs, panels and prompts, and answers taps on the map.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private const float ClickVolume = 0.6f;
    private const int ScreenshotQuality = 95;

    private readonly PreferenceSwitch _showMoreButtons = new("UI.ShowMoreButtonsOnMainScreen", ["UI", "ShowMoreButtonsOnMainScreen"]);

    public AudioClip DialogOpenSound { get; init; } = AudioClip.Named("ui/dialog-open");

    public AudioClip ClickSound { get; init; } = AudioClip.Named("ui/click");

    public AudioClip MonumentUpgradeSound { get; init; } = AudioClip.Named("ui/monument-upgrade");

    public AudioClip MonumentFinishedSound { get; init; } = AudioClip.Named("ui/monument-finished");

    public Vector2Int ScreenshotSize { get; init; } = new(2048, 2048);

    /// <summary>The screens have only their portrait layout, which a wide window shows as a column.</summary>
    public bool IsPortrait => true;

    /// <summary>
    /// The initializer fills the backing field without running the setter, so the tree learns the
    /// state only from an assignment. OnStarted therefore assigns true once more, although the
    /// field already holds it.
    /// </summary>
    public bool IsCornerMenuCollapsed
    {
        get;
        set
        {
            field = value;
            LiveBindingManager.T("CornerMenu").UpdateBool(value, "IsCollapsed");
        }
    } = true;

    public bool ShowMoreButtonsOnMainScreen
    {
        get => _showMoreButtons.IsOn;
        set => _showMoreButtons.IsOn = value;
    }

    /// <summary>Late, so that what is pushed to the screens includes all that the frame has done.</summary>
    protected override FramePhase Phase => FramePhase.Late;

    /// <summary>
    /// Looked up on each use, so it follows a change of the active island.
    /// </summary>
    private static Island ActiveIsland => IslandManager.Instance.ActiveIsland;

    private static ConstructionManager Construction => ConstructionManager.Instance;

    public void ToggleShowMoreButtonsOnMainScreen() => ShowMoreButtonsOnMainScreen = !ShowMoreButtonsOnMainScreen;

    /// <summary>
    /// The comparison with true turns a missing canvas component into false, so the pointer then
    /// counts as being off the UI.
    /// </summary>
    public bool IsCursorOverUI() => Canvas.GetComponent<Canvas>()?.Raycast(App.Current.Input.PointerPosition) == true;

    /// <summary>
    /// Runs for clicks through LiveBindingEvent.OnClick. It is quieter than the sounds sent through
    /// Play, which pass no volume and so get 1.
    /// </summary>
    public void PlayClick() => SoundManager.Instance.PlayClipAtPoint(ClickSound, volume: ClickVolume, channel: SoundManager.ChannelUI);

    public void PlayDialogOpen() => Play(DialogOpenSound);

    public void PlayMonumentUpgrade() => Play(MonumentUpgradeSound);

    public void PlayMonumentFinished() => Play(MonumentFinishedSound);

    /// <summary>
    /// Borrows the game's own camera for one render and puts it back in the finally block, so the
    /// player's view survives a failed render or write. Such a failure also leaves the method
    /// before anything is shared. The name is exact to the second, so two pictures within one
    /// second get the same path.
    /// </summary>
    public void ShareIslandScreenshot()
    {
        var app = App.Current;
        var time = app.Time.LocalNow.ToString("yy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture);
        var path = Path.Combine(app.Host.DataFolder, $"screenshot_{time}.jpg");
        var (camera, map) = (app.Camera, MapManager.Instance);
        var (position, size) = (camera.Position, camera.OrthographicSize);
        try
        {
            // Only X and Y move to the middle of the map; the camera keeps its own Z.
            camera.Position = new Vector3(map.Center - new Vector2(0.5f), position.Z);
            // Two extra cells leave a margin of one on either side. A map 30 cells wide with cells
            // of size 1 gives (30 + 2) * 0.5 = 16. Only the map's X extent counts, in keeping with
            // the square default of ScreenshotSize.
            camera.OrthographicSize = map.CellSize * (ActiveIsland.MapSettings.MapSize.X + 2) * 0.5f;
            app.Host.Files.Write(path, camera.RenderToImage(ScreenshotSize, SKEncodedImageFormat.Jpeg, ScreenshotQuality));
        }
        finally
        {
            (camera.Position, camera.OrthographicSize) = (position, size);
        }

        // The receiver still needs the file after this method has returned, so it is deleted in
        // the callback and not in the finally block.
        app.Host.Services.Share(path, "", "", handedOver: () => Discard(path));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Canvas.SetActive(true);
        CloseDialog();
        ClosePrompt();
        CloseFieldMenu();
        _showMoreButtons.Load();
    }

    protected override void OnStarted()
    {
        LiveBindingManager.T()
            .UpdateBool(true, "IsMobile")
            .UpdateBool(true, "IsAndroid")
            .UpdateBool(false, "IsiOS");
        ShowVersion();
        LiveBindingManager.T("Prompt").UpdateEvent(ClosePrompt, "OnClose").UpdateEvent(SubmitPrompt, "OnSubmit");
        LiveBindingManager.T("FieldMenu").UpdateEvent(CloseFieldMenu, "OnClose");
        LiveBindingManager.T("UI")
            .UpdateBool(IsPortrait, "IsPortrait")
            .UpdateString("", "Note")
            .UpdateEvent(ShareScreenshotFromMenu, "ShareScreenshot")
            .UpdateEvent(ToggleShowMoreButtonsOnMainScreen, "OnToggleShowMoreButtonsOnMainScreen");
        BindDebugMenu(LiveBindingManager.T("Cheats"));
        BindDialogs(LiveBindingManager.T("Dialogs"));
        BindExternalLinks(LiveBindingManager.T("ExternalLinks"), GameManager.Instance.BuildSettings);
        LiveBindingEvent.OnClick.Add(PlayClick);
        TranslationManager.OnLanguageChanged.Add(Retranslate);
        IsCornerMenuCollapsed = true;
    }

    /// <summary>The line under the settings that says which build this is, in the player's language.</summary>
    private static void ShowVersion()
    {
        var version = typeof(UIManager).Assembly.GetName().Version?.ToString(3);
        var line = Trans.TranslateFormat("Strings", "Settings/Version", version, App.EngineName, App.EngineVersion);
        LiveBindingManager.T().UpdateString(line, "Version");
    }

    // The picture was made only to be handed over; each would otherwise stay in the save folder for good.
    private static void Discard(string picture)
    {
        // A picture that cannot be deleted is only logged, because the sharing itself is already
        // done. Exceptions of other kinds still pass through.
        try
        {
            File.Delete(picture);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The island picture {picture} stays: {exception.Message}");
        }
    }

    /// <summary>
    /// No point is passed, so the source gets no rolloff and sounds equally loud wherever the
    /// camera is.
    /// </summary>
    private static void Play(AudioClip clip) => SoundManager.Instance.PlayClipAtPoint(clip, channel: SoundManager.ChannelUI);

    /// <summary>
    /// An empty address gives a false flag, which tells the screens that there is nothing to open.
    /// The flags are pushed once, while the handlers read the address again at each click.
    /// </summary>
    private static void BindExternalLinks(LiveBindingEventTreeNode node, BuildSettings settings) => node
        .UpdateBool(settings.ChatAddress.Length > 0, "HasChat")
        .UpdateBool(settings.WikiAddress.Length > 0, "HasWiki")
        .UpdateBool(settings.FeedbackAddress.Length > 0, "HasFeedback")
        .UpdateEvent(() => App.Current.Host.Services.OpenLink(settings.ChatAddress), "OnOpenChat")
        .UpdateEvent(() => App.Current.Host.Services.OpenLink(settings.WikiAddress), "OnOpenWiki");

    private void ShareScreenshotFromMenu()
    {
        ShareIslandScreenshot();
        IsCornerMenuCollapsed = true;
    }
}
