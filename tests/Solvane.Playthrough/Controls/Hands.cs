namespace Solvane.Playthrough;

/// <summary>
/// Works the game as a player does: taps on fields, and the controls of the screens that are open. Every order begins and ends with
/// nothing open but the map.
/// </summary>
public sealed partial class Hands(TestGame game, TextWriter diary)
{
    private const int SecondsPerSheet = 10;
    private const int FramesPerFirstClick = 4;
    private const int MostFramesToAppear = 4;

    /// <summary>
    /// How long the player waits, in ticks, for what is under the pointer to stand still: long enough for a panel to make room, the map
    /// to glide and the span after that, twice over.
    /// </summary>
    private static readonly int MostFramesToSettle = (int)Math.Ceiling(2 * (0.8f + Input.SettleSeconds) * GameTimeManager.TICKS_PER_SECOND);

    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1) / GameTimeManager.TICKS_PER_SECOND;

    public int Clicks { get; private set; }

    /// <summary>Clicks take a newcomer's time until this is set. Later they are lost in the hours between visits.</summary>
    public bool IsPractised { get; set; }

    private static UIManager Ui => UIManager.Instance;

    /// <summary>Reads whatever the tutorial has to say, until it sets a quest or is over.</summary>
    public void ReadSheets()
    {
        while (Tutorial.IsSheetOpen || Tutorial.CurrentStep.IsSheet() || Tutorial.WaitToCompleteQuest)
        {
            if (Tutorial.IsSheetOpen)
            {
                game.Watch(seconds: SecondsPerSheet);
                Screen.Press(Tutorial.OpenSheetIdentifier == $"{Tutorial.CurrentStep}" ? "Tutorial.OnCloseStep" : "Tutorial.OnCloseSheet");
                Clicks++;
            }

            game.Frame(Tick);
        }
    }

    public void LookAt(EnumDialog dialog)
    {
        Open(dialog);
        CloseAll();
    }

    public void Tap(GridField field)
    {
        GoTo(field.Island);
        Click(() => Ui.ExecuteFieldClick(field.Position.xy0()));
    }

    public void Ascend(Monument monument, EnumAscensionPerk perk)
    {
        Inspect(monument.Site());
        Press("Selection.DialogShortcut.OnOpenDialogShortcut");
        Press($"{RowNamed("Ascension.Perks", perk.NameDescription().Name)}.OnSelect");
        Press("Ascension.OnAscend");
    }

    private static string Row(string list, Func<LiveBindingEventTreeNode, bool> isWanted) =>
        TestGame.Node(list).Children.FirstOrDefault(row => row.LastBoolValue == true && isWanted(row))?.PathAsString
        ?? throw new InvalidOperationException($"{list} does not show what the player is looking for.");

    private static string RowNamed(string list, string name) => Row(list, row => row.T("Name").LastStringValue == name);

    private static string RowOfType(string list, int type) => Row(list, row => row.T("Type").LastIntValue == type);

    private static void Expect(bool hasWorked, string order)
    {
        if (!hasWorked)
        {
            throw new InvalidOperationException($"After {Timeline.Format(Now)} the game ignored the order: {order}.");
        }
    }

    private void Note(Island island, string deed) => diary.WriteLine($"{Timeline.Format(Now),-14}{Colony.Of(island).Name}: {deed}");

    /// <summary>
    /// Presses the button, after opening its lock if it has one. The button that the lock gives way to has only just appeared, so it
    /// is pressed once it stands still.
    /// </summary>
    private void Press(string path) => Work(path, () =>
    {
        if (Screen.Unlock(path))
        {
            game.Frame(Tick);
            Settle(path);
        }

        Screen.Press(path);
    });

    private void Slide(string path, int value) => Work(path, () => Screen.Slide(path, value));

    /// <summary>
    /// A screen that has just opened takes a frame for each level of its lists to fill. What has just appeared or moved takes no
    /// press, so the player's eye waits until it stands still.
    /// </summary>
    private void Work(string path, Action control) => Click(() =>
    {
        for (var frame = 0; frame < MostFramesToAppear && !Screen.Shows(path); frame++)
        {
            game.Frame(TimeSpan.Zero);
        }

        Settle(path);
        control();
    });

    private void Settle(string path)
    {
        for (var frame = 0; frame < MostFramesToSettle && Screen.Shows(path) && !Screen.HasSettled(path); frame++)
        {
            game.Frame(Tick);
        }
    }

    private void Click(Action control)
    {
        ReadSheets();
        control();
        Clicks++;
        Helper.ForRange(IsPractised ? 1 : FramesPerFirstClick, _ => game.Frame(Tick));
        ReadSheets();
    }

    private void Inspect(GridField field)
    {
        GoTo(field.Island);
        Click(() => Ui.ExecuteHoldField(field.Position.xy0()));
    }

    private void Open(EnumDialog dialog) => Press($"Dialogs.Open{dialog}Dialog");

    private void CloseAll()
    {
        while (Ui.IsDialogOpen || Ui.IsSelectionOpen)
        {
            Press(Ui.IsDialogOpen ? "Dialogs.OnCloseDialog" : "FieldMenu.OnClose");
        }
    }
}
