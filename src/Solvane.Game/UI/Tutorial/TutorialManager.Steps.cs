namespace Solvane.Game.UI;

// Moving from step to step, and the sheets that belong to no step: help, and the introduction to routes.
public sealed partial class TutorialManager
{
    public const string RoutesIntro = "RoutesIntro";

    /// <summary>The pause, in seconds, that lets the player see one step end before the next begins.</summary>
    private const float Beat = 1;

    private DeferredTask? _transition;

    public AudioClip SheetOpenSound { get; init; } = AudioClip.Named("ui/sheet-open");

    public AudioClip QuestStartedSound { get; init; } = AudioClip.Named("ui/quest-started");

    public AudioClip QuestFinishedSound { get; init; } = AudioClip.Named("ui/quest-finished");

    public string? OpenSheetIdentifier { get; private set; }

    public bool IsSheetOpen => OpenSheetIdentifier != null;

    /// <summary>Holds back the test of a quest until the player has had time to read it.</summary>
    public bool WaitToCompleteQuest { get; private set; }

    public bool SaveOnSheetChange => !GameManager.IsLoadingGame;

    /// <returns>Whether there is such a sheet.</returns>
    public bool ShowSheet(string identifier, bool playSound)
    {
        if (!UIManager.ShowOnly(UIManager.Instance.Sheets, identifier))
        {
            Log.Warning($"Did not found tutorial sheet '{identifier}'!");
            CloseSheet();
            return false;
        }

        UIManager.Instance.SheetContainer.SetActive(true);
        OpenSheetIdentifier = identifier;
        Play(playSound ? SheetOpenSound : null);
        return true;
    }

    public void CloseSheet()
    {
        HasSeenRoutesIntro |= OpenSheetIdentifier == RoutesIntro;
        UIManager.Instance.SheetContainer.SetActive(false);
        OpenSheetIdentifier = null;
    }

    public void ShowStepSheet(EnumTutorialStep step, bool isContinued)
    {
        if (step.IsQuest())
        {
            Log.Error($"Tried to open quest {step} as sheet!");
            CloseStep();
            return;
        }

        CurrentStep = step;
        if (ShowSheet(step.ToString(), playSound: !isContinued) && SaveOnSheetChange)
        {
            GameManager.OnPlayerAction();
        }
    }

    public void StartQuest(EnumTutorialStep step)
    {
        if (!step.IsQuest())
        {
            Log.Error($"Tried to start sheet {step} as quest!");
            return;
        }

        CurrentStep = step;
        BeginTransition(IntroduceQuest());
    }

    public void FinishQuest()
    {
        Play(QuestFinishedSound);
        CurrentStep = CurrentStep.Following();
        BeginTransition(ShowSheetAfterABeat(CurrentStep));
    }

    /// <summary>The player has read the current step's sheet.</summary>
    public void CloseStep()
    {
        var showedCamps = UIShowCamps;
        var next = CurrentStep.Following();
        if (next.IsSheet())
        {
            ShowStepSheet(next, isContinued: true);
        }
        else if (next.IsQuest())
        {
            StartQuest(next);
            GameManager.OnPlayerAction();
            CloseSheet();
        }
        else
        {
            CurrentStep = EnumTutorialStep.None;
            CloseSheet();
        }

        if (UIShowCamps && !showedCamps)
        {
            MapManager.Instance.UpdateSectorClouds();
        }
    }

    public void ShowFormerSheet()
    {
        if (CurrentStep.Prev().IsSheet())
        {
            ShowStepSheet(CurrentStep.Prev(), isContinued: false);
        }
    }

    /// <summary>The back key. Only the step's own sheet moves the tutorial on; any other just closes.</summary>
    public void Close()
    {
        if (OpenSheetIdentifier == CurrentStep.ToString())
        {
            CloseStep();
        }
        else
        {
            CloseSheet();
        }
    }

    private static void Play(AudioClip? clip) => SoundManager.Instance.PlayClipAtPoint(clip, channel: SoundManager.ChannelUI);

    /// <summary>Drops whatever is shown or about to be, so that nothing of the old step can come back.</summary>
    private void Interrupt()
    {
        _transition?.Cancel();
        ShowQuest = WaitToCompleteQuest = false;
        CloseSheet();
    }

    private void BeginTransition(IEnumerable<Wait> steps)
    {
        _transition?.Cancel();
        _transition = StartTask(steps);
    }

    private IEnumerable<Wait> IntroduceQuest()
    {
        (ShowQuest, WaitToCompleteQuest) = (false, true);
        yield return Wait.RealSeconds(Beat);
        Play(QuestStartedSound);
        ShowQuest = true;
        yield return Wait.RealSeconds(Beat);
        WaitToCompleteQuest = false;
    }

    private IEnumerable<Wait> ShowSheetAfterABeat(EnumTutorialStep sheet)
    {
        yield return Wait.RealSeconds(Beat);
        ShowStepSheet(sheet, isContinued: false);
    }
}
