/*
 * Builds the screens once, stacks them into one canvas and then stores the parts in the UI
 * manager. The locals matter: the element in the canvas and the one in the manager must be the
 * same, since a second Build call would yield one that is not on the canvas.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Puts all screens on one canvas, from back to front, and tells the UI manager where they are.</summary>
public static class ScreenTree
{
    /// <summary>Returns the dormant canvas.</summary>
    public static SceneObject Build(UIManager ui)
    {
        // FieldPanel and Hud receive ui before its portraits are set below, so they cannot count
        // on them while building.
        var fieldPanel = FieldPanel.Build(ui).Inactive();
        var dialogs = Stack(
            ConstructionDialog.Build(),
            PopulationDialog.Build(),
            IslandStorageDialog.Build(),
            AscensionDialog.Build(),
            SettingsDialog.Build(),
            GarrisonDialog.Build(),
            BattlePreparationDialog.Build(),
            BattleResultDialog.Build(),
            IslandsDialog.Build(),
            IslandSellDialog.Build(),
            IslandSearchDialog.Build(),
            ShipyardDialog.Build(),
            ShipsDialog.Build(),
            ShipDialog.Build(),
            RoutesDialog.Build(),
            RouteDialog.Build());
        var dialogContainer = Modal(dialogs, "Dialogs.OnDialogBackgroundClick").Inactive();
        var sheets = Stack(Sheet.BuildAll());
        // Unlike the dialogs' container, this one is given no background handler; the sheets bring
        // their own closing buttons.
        var sheetContainer = Modal(sheets).Inactive();
        var loadingScreen = LoadingScreen.Build().Inactive();
        var prompt = QuitPrompt.Build().Inactive();
        var noteLine = NoteLine.Build().Inactive();
        // Made apart from its dialog because the manager needs the text box itself.
        var errorText = ErrorDialog.TextBox();
        var errorDialog = ErrorDialog.Build(errorText).Inactive();
        // Later entries cover earlier ones, so an error still shows above the loading screen and
        // the prompt.
        var canvas = Stack(
            Hud.Build(ui),
            fieldPanel,
            ModeBars.Build(),
            CornerMenu.Build(),
            RecoveryScreen.Build(),
            dialogContainer,
            sheetContainer,
            loadingScreen,
            prompt,
            errorDialog,
            noteLine);

        ui.CanvasPortrait = canvas.Named("Canvas").With(new Canvas { LeastScale = Theme.LeastScale }).With(new CanvasScaleHelper());
        ui.SelectionPanelPortrait = fieldPanel.Named("SelectionPanel");
        ui.DialogsPortrait = dialogs.Named("Dialogs");
        ui.DialogContainerPortrait = dialogContainer.Named("DialogContainer");
        ui.SheetsPortrait = sheets.Named("Sheets");
        ui.SheetContainerPortrait = sheetContainer.Named("SheetContainer");
        ui.LoadingScreenPortrait = loadingScreen.Named("LoadingScreen");
        ui.PromptContainerPortrait = prompt.Named("PromptContainer");
        ui.ErrorTextBoxPortrait = errorText.Named("ErrorTextBox");
        ui.ErrorDialogPortrait = errorDialog.Named("ErrorDialog");
        // Gets no name here because NoteLine.Build has already given it one.
        ui.NoteLinePortrait = noteLine;
        return canvas;
    }
}
