/*
 * Binds the texts and buttons to Prompt. The close button, the cancel button and the modal's own
 * handler all lead to Prompt.OnClose, so only the submit button reaches Prompt.OnSubmit.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Asks once more before the game is closed.</summary>
public static class QuitPrompt
{
    public static Element Build() => Modal(
        Window(
            Header("symbols/anchor", "Prompt/Title", HeaderButton("close").OnClick("Prompt.OnClose")),
            Body("Prompt.Content").FontSize(34).Centered().Pad(0, Theme.WideGap),
            Footer(
                PlainButton("Prompt.Cancel").OnClick("Prompt.OnClose"),
                PrimaryButton("Prompt.Submit", "quit").OnClick("Prompt.OnSubmit")))
            .MaxWidth(820),
        "Prompt.OnClose");
}
