using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Tells of an unexpected failure, and offers to pass its details on together with the savegame.</summary>
public static class ErrorDialog
{
    public static Element TextBox() => Literal("").FontSize(28).Weight(FontWeight.Regular).Wrapping();

    public static Element Build(Element textBox) => Stack(Modal(Window(
        Header("symbols/warning", "Error/Title", HeaderButton("close").OnClick(Close)),
        Scroll(textBox).Pad(Theme.WideGap).MaxHeight(640).Shaped(Theme.Sand, new PanelShape(Theme.Radius)),
        Hint("Error/Text"),
        Footer(
            PlainButton("Error/Close").OnClick(Close),
            PrimaryButton("Error/Send", "export").OnClick(() => ErrorManager.Instance.SendError())))));

    private static void Close() => ErrorManager.Instance.CloseError();
}
