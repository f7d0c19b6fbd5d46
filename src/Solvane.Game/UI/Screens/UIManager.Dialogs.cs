namespace Solvane.Game.UI;

// Which dialog is open, and where closing it leads. The memory is one dialog deep.
public sealed partial class UIManager
{
    private Action? promptAction;

    public EnumDialog OpenDialogIdentifier { get; private set; }

    public EnumDialog LastOpenDialogIdentifier { get; private set; }

    /// <summary>The island offered in the sell dialog.</summary>
    public Island? SelledIsland { get; private set; }

    public bool IsDialogOpen => DialogContainer.IsActive;

    /// <summary>A dialog, the prompt, the error or a help sheet: each lies over the map and has the player's attention.</summary>
    public bool IsAnyDialogOpen => IsDialogOpen || IsPromptOpen || ErrorDialog.IsActive || TutorialManager.Instance.IsSheetOpen;

    public bool IsSelectionOpen => SelectionPanel.IsActive;

    public bool IsPromptOpen => promptAction != null;

    public bool IsBuildOpen => Construction.IsConstructing;

    public void OpenDialog(EnumDialog identifier) => OpenDialog(identifier, isReturn: false);

    /// <summary>
    /// Shows the dialog. Going back to a dialog from one opened out of it (<paramref name="isReturn"/>) picks up where the player
    /// left it instead of starting it afresh.
    /// </summary>
    private void OpenDialog(EnumDialog identifier, bool isReturn)
    {
        DialogContainer.SetActive(ShowOnly(Dialogs, $"{identifier}Dialog"));
        if (!IsDialogOpen)
        {
            return;
        }

        PlayDialogOpen();
        (LastOpenDialogIdentifier, OpenDialogIdentifier) = (OpenDialogIdentifier, identifier);
        IsCornerMenuCollapsed = true;
        switch (identifier)
        {
            case EnumDialog.Garrison:
                GarrisonManager.Instance.OnRecruitDialogOpen();
                break;
            case EnumDialog.IslandSearch when isReturn:
                IslandSearchManager.Instance.Resume();
                break;
            case EnumDialog.IslandSearch:
                IslandSearchManager.Instance.Reset();
                break;
            case EnumDialog.Islands:
                IslandManager.Instance.ShowIslandReordering = false;
                break;
            case EnumDialog.Routes:
                RouteManager.Instance.OnRoutesDialogOpen();
                break;
        }
    }

    public void OpenDialogByString(string identifier) =>
        Helper.EnumToArray<EnumDialog>().Where(dialog => $"{dialog}Dialog" == identifier).ForEach(OpenDialog);

    public void CloseDialog()
    {
        DialogContainer.SetActive(false);
        switch (OpenDialogIdentifier)
        {
            case EnumDialog.IslandSell or EnumDialog.IslandSearch:
                SelledIsland = null;
                OpenDialog(EnumDialog.Islands);
                return;
            case EnumDialog.Ship:
                ReturnFromShip();
                return;
            case EnumDialog.Route:
                RouteManager.Instance.CloseRoute();
                return;
            case EnumDialog.BattlePreparation:
                BattleManager.Instance.Clear();
                break;
        }

        (LastOpenDialogIdentifier, OpenDialogIdentifier) = (OpenDialogIdentifier, EnumDialog.None);
    }

    public void CloseAll()
    {
        IsCornerMenuCollapsed = true;
        HideFieldPanel();
        CloseDialog();
    }

    /// <summary>Closes the dialog without going back to the one before it, which may show a route of a game that is gone.</summary>
    public void AbandonDialogs()
    {
        DialogContainer.SetActive(false);
        (OpenDialogIdentifier, LastOpenDialogIdentifier, SelledIsland) = (EnumDialog.None, EnumDialog.None, null);
    }

    public void OpenFieldMenu(GridField? field)
    {
        PlayClick();
        CloseAll();
        SelectionPanel.SetActive(true);
        SelectedField = field;
    }

    public void CloseFieldMenu()
    {
        HideFieldPanel();
        if (ConstructionManager.Exists)
        {
            Construction.EndConstruction();
            Construction.EndDestruction();
        }
    }

    public void OpenConstructionDialog()
    {
        if (!IsBuildOpen)
        {
            CloseAll();
            Construction.EndConstruction();
            OpenDialog(EnumDialog.Construction);
        }
    }

    public void OpenIslandSellDialog(Island island)
    {
        SelledIsland = island;
        SyncSelledIsland();
        OpenDialog(EnumDialog.IslandSell);
    }

    public void ExecuteIslandSell()
    {
        if (SelledIsland != null)
        {
            IslandManager.Instance.SellIsland(SelledIsland);
            OpenDialog(EnumDialog.Islands);
        }
    }

    public void ShowClosePrompt()
    {
        // Without a game nothing works on while the player is away, nor is there one to go back to; what they want to hear is that
        // the file is left alone.
        var (content, cancel) = GameManager.IsSaveFileValid
            ? ("ConfirmationDialog/Content/Close", "Prompt/Cancel")
            : ("ConfirmationDialog/Content/CloseWithoutGame", "Prompt/CancelWithoutGame");
        LiveBindingManager.T("Prompt")
            .UpdateString(Trans.Translate("Strings", content), "Content")
            .UpdateString(Trans.Translate("Strings", cancel), "Cancel")
            .UpdateString(Trans.Translate("Strings", "ConfirmationDialog/Submit/Close"), "Submit");
        promptAction = App.Current.RequestQuit;
        PromptContainer.SetActive(true);
    }

    public void ClosePrompt()
    {
        PromptContainer.SetActive(false);
        promptAction = null;
    }

    public void SubmitPrompt()
    {
        PromptContainer.SetActive(false);
        if (promptAction is { } action)
        {
            action();
            promptAction = null;
        }
    }

    /// <summary>The back key closes the topmost thing, and with nothing open asks whether to quit.</summary>
    public void ExecuteBack()
    {
        if (ErrorDialog.IsActive)
        {
            ErrorManager.Instance.CloseError();
        }
        else if (TutorialManager.Instance.IsSheetOpen)
        {
            TutorialManager.Instance.Close();
        }
        else if (!IsCornerMenuCollapsed)
        {
            // The menu unfolds over the bar and the panel, so like the error it is the topmost thing and goes first.
            IsCornerMenuCollapsed = true;
        }
        else if (IsDialogOpen)
        {
            CloseDialog();
        }
        else if (IsSelectionOpen || IsBuildOpen || Construction.IsDestructing)
        {
            // Demolishing opens no panel, only a bar with a close button, and while it lasts each tap takes a building down. The
            // back key ends it before it would ask about quitting, so that a player who reaches for Esc to stop is not asked to leave.
            CloseFieldMenu();
        }
        else if (IsPromptOpen)
        {
            ClosePrompt();
        }
        else
        {
            ShowClosePrompt();
        }
    }

    /// <summary>The enter key answers the prompt as its main button does. Only the error can lie over the prompt, and then waits.</summary>
    public void ExecuteConfirm()
    {
        if (IsPromptOpen && !ErrorDialog.IsActive)
        {
            SubmitPrompt();
        }
    }

    private void HideFieldPanel()
    {
        ClearOverlay();
        SelectionPanel.SetActive(false);
        SelectedField = null;
    }

    private void ReturnFromShip()
    {
        var (back, beforeThat) = LastOpenDialogIdentifier switch
        {
            EnumDialog.IslandSearch => (EnumDialog.IslandSearch, EnumDialog.IslandSearch),
            EnumDialog.Route => (EnumDialog.Route, EnumDialog.Routes),
            _ => (EnumDialog.Ships, EnumDialog.Ship),
        };
        OpenDialog(back, isReturn: true);
        LastOpenDialogIdentifier = beforeThat;
    }

    private void BindDialogs(LiveBindingEventTreeNode node)
    {
        node.UpdateEvent(CloseDialog, "OnCloseDialog")
            .UpdateEvent(CloseDialog, "OnDialogBackgroundClick")
            .UpdateEvent(OpenHelp, "OnOpenHelpDialog");
        foreach (var dialog in Helper.EnumToArray<EnumDialog>())
        {
            node.UpdateEvent(dialog == EnumDialog.Construction ? OpenConstructionDialog : () => OpenDialog(dialog), $"Open{dialog}Dialog");
        }
    }

    private void OpenHelp()
    {
        if (IsDialogOpen)
        {
            TutorialManager.Instance.ShowSheet($"{OpenDialogIdentifier}Help", playSound: true);
        }
    }
}
