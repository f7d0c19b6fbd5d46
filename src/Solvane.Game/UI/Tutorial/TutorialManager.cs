/*
 * Keeps the current step and derives from it the quest text, the finished state and which parts of
 * the HUD are unlocked, so a save holds just the step and the flag for the routes introduction. A
 * sheet moves on when the player closes it through CloseStep, a quest when OnFrame finds it
 * completed and calls FinishQuest. New game, skip and load all run Interrupt first, which cancels
 * a delayed transition before the step is replaced. The order of the enum matters, because IsPast
 * compares steps by value.
 */
namespace Solvane.Game.UI;

/// <summary>Leads a first game through its sheets and quests, and lets the screens appear as they are explained.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>, ILiveBindingObject, IJsonOptionalObject
{
    public EnumTutorialStep CurrentStep { get; private set; }

    /// <summary>
    /// Starts as true so that OnFrame does not open the introduction until a new first game, a load
    /// or Forget clears it. CloseSheet sets it again when that sheet closes.
    /// </summary>
    public bool HasSeenRoutesIntro { get; private set; } = true;

    /// <summary>Whether the current quest is displayed yet.</summary>
    public bool ShowQuest { get; private set; }

    public bool IsTutorialFinished => CurrentStep == EnumTutorialStep.None;

    public bool HasStep => !IsTutorialFinished;

    public bool HasQuest => CurrentStep.IsQuest();

    public string QuestText => HasQuest ? CurrentStep.Text() : "";

    public bool ShowTutorial => AscensionManager.Instance.IsFirstGame;

    /// <summary>
    /// Like its neighbours, this turns true after the named step, not during it.
    /// </summary>
    public bool UIShowConstruction => IsPast(EnumTutorialStep.Building);

    public bool UIShowPopulation => IsPast(EnumTutorialStep.PopulationIcon);

    public bool UIShowGarrison => IsPast(EnumTutorialStep.BattleRecruit);

    public bool UIShowCamps => IsPast(EnumTutorialStep.Battle);

    public bool UIShowCoins => IsPast(EnumTutorialStep.QuestHaveColonists);

    public bool UIShowShips => IsPast(EnumTutorialStep.ShipList);

    public bool UIShowIslands => IsPast(EnumTutorialStep.IslandListTeaser);

    public bool UIShowRoutes => IsPast(EnumTutorialStep.QuestDiscoverIsland);

    /// <summary>How many materials the bar may show, while that is still limited.</summary>
    public int? UIMaterialCount => CurrentStep switch
    {
        _ when UIShowCoins => null,
        > EnumTutorialStep.Harvester => 2,
        _ => 1,
    };

    public void OnNewGame()
    {
        // Clears whatever the former game left. A game that is not the first stays in this
        // finished state.
        Skip();
        if (ShowTutorial)
        {
            HasSeenRoutesIntro = false;
            ShowStepSheet(EnumTutorialStep.Greeting, isContinued: false);
            // Skip has refreshed the clouds as for a finished tutorial, when camps are shown. The
            // step has changed since, so they are refreshed again.
            MapManager.Instance.UpdateSectorClouds();
        }
    }

    public void Skip()
    {
        Interrupt();
        CurrentStep = EnumTutorialStep.None;
        MapManager.Instance.UpdateSectorClouds();
    }

    /// <summary>The tutorial is over, and routes are introduced as they would be after reading an empty record.</summary>
    public void Forget()
    {
        // Has to come first: it closes the open sheet, and closing the routes introduction would
        // set the flag to true again.
        Skip();
        HasSeenRoutesIntro = false;
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        node.UpdateBool(IsTutorialFinished, "IsFinished").UpdateBool(HasStep, "CanBeSkipped");
        // Both conditions are needed, because during the pause before a quest is introduced
        // HasQuest is already true while ShowQuest is still false.
        node.T("Quest").UpdateBool(HasQuest && ShowQuest).UpdateString(QuestText, "Text");
        node.T("UI")
            .UpdateBool(UIShowCoins, "ShowCoins")
            .UpdateBool(UIShowGarrison, "ShowGarrison")
            .UpdateBool(UIShowPopulation, "ShowPopulation")
            .UpdateBool(UIShowConstruction, "ShowConstruction")
            .UpdateBool(UIShowShips, "ShowShips")
            .UpdateBool(UIShowRoutes, "ShowRoutes")
            .UpdateBool(UIShowIslands, "ShowIslands");
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        // Saved as a number, so inserting or reordering enum members changes what existing saves
        // mean.
        writer.WritePropertyNameAndValue("CurrentStep", (int)CurrentStep);
        writer.WritePropertyNameAndValue("HasSeenRoutesIntro", HasSeenRoutesIntro);
    }

    public void LoadFromJson(JsonElement json)
    {
        // Runs before the values are read, since closing an open sheet can change
        // HasSeenRoutesIntro.
        Interrupt();
        HasSeenRoutesIntro = json.AsValue("HasSeenRoutesIntro", false);
        CurrentStep = json.AsValueCast("CurrentStep", EnumTutorialStep.None);
        // A loaded quest appears at once, without the pause and sound of StartQuest. Interrupt has
        // cleared WaitToCompleteQuest, so OnFrame may test it straight away.
        ShowQuest = HasQuest;
        if (CurrentStep.IsSheet())
        {
            ShowStepSheet(CurrentStep, isContinued: false);
        }

        MapManager.Instance.UpdateSectorClouds();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CloseSheet();
        LiveBindingManager.T("Tutorial")
            .UpdateEvent(CloseSheet, "OnCloseSheet")
            .UpdateEvent(CloseStep, "OnCloseStep")
            .UpdateEvent(ShowFormerSheet, "OnShowFormerSheet")
            .UpdateEvent(SkipAndCloseDialog, "OnSkip");
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsSaveFileValid)
        {
            return;
        }

        // FinishQuest replaces the step at once, so the same quest is not finished again in the
        // next frame while its transition waits.
        if (HasQuest && !WaitToCompleteQuest && CurrentStep.IsCompleted())
        {
            FinishQuest();
        }

        // The pattern covers both dialogs, and no open dialog matches neither. If another sheet is
        // open, the introduction waits until that one closes.
        if (!HasSeenRoutesIntro && !IsSheetOpen && UIManager.Instance.OpenDialogIdentifier is EnumDialog.Routes or EnumDialog.Route)
        {
            ShowSheet(RoutesIntro, playSound: true);
        }

        // The HUD rests behind a dialog, but several quests begin and end there, and the old one must not stay on screen.
        if (UIManager.Instance.IsDialogOpen)
        {
            UpdateLiveBindings(LiveBindingManager.T("Tutorial"));
        }
    }

    /// <summary>
    /// At QuestHaveColonists itself coins are still hidden; any step with a higher value shows
    /// them. None is tested separately, so a finished tutorial unlocks everything whatever its
    /// numeric value.
    /// </summary>
    private bool IsPast(EnumTutorialStep step) => IsTutorialFinished || CurrentStep > step;

    private void SkipAndCloseDialog()
    {
        Skip();
        UIManager.Instance.CloseDialog();
    }
}
