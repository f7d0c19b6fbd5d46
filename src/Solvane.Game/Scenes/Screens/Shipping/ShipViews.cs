using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>How a ship is shown in lists. All paths are relative to the ship's node.</summary>
public static class ShipViews
{
    /// <summary>A ship in a list, which a click opens.</summary>
    public static Element Entry() => Summary(Icon(".Icon", 104), Status(), Glyph("right", 36).Tint(Theme.QuietInk)).OnClick(".OnSelect");

    /// <summary>A ship that the button picks for a task. Its picture opens the ship itself.</summary>
    public static Element Choice(Element button) => Summary(Portrait(), Status(), button.OnClick(".OnSelect"));

    /// <summary>The same for a list that holds idle ships only.</summary>
    public static Element IdleChoice(Element button) => Summary(Portrait(), Speed(), button.OnClick(".OnSelect"));

    public static Element Speed() => Stat("symbols/speed", Label(".TravelSpeed"));

    private static Element Portrait() => Pressable(Theme.Sand, Icon(".Icon", Theme.LargeIcon)).Pad(6, 4, 6, 10).OnClick(".OnClickIcon");

    private static Element Status() => Row(
        State("anchor", "Ships/State/Idle").ShownBy(".IsIdle"),
        State("routes", "Ships/State/Trading").ShownBy(".HasArrived").ShownBy(".HasRoute"),
        State("ships", "Ships/State/Sailing").HiddenBy(".HasArrived"),
        Label(".TimeText").FontSize(26).ShownBy(".TimeText")).Gap(Theme.SmallGap);

    private static Element State(string symbol, string text) => Stat("symbols/" + symbol, Note(text).Wrapping(false), 34);

    private static Element Summary(Element picture, Element remark, Element trailing) => Card(Row(
        picture,
        Column(Wrap(Label(".Name").Bold(), remark).Gap(12), WrapList(".Slots", Slot).Gap(6)).Gap(Theme.SmallGap).Grow(),
        trailing)).Pad(Theme.Gap, 12);

    private static Element Slot() => Stack(
        Fill(Theme.Sand, 12).Size(52).ShownBy(".IsEmpty"),
        Stat(".Icon", Number(".Balance").FontSize(26)).Gap(4).Pad(6, 4, 10, 4).Shaped(Theme.Sand, new PanelShape(12))
            .OnClick(".OnClick").HiddenBy(".IsEmpty"));
}
