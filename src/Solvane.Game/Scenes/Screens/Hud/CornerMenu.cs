using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The menu that unfolds from the top right corner, for what is needed less often.</summary>
public static class CornerMenu
{
    private const string IsCollapsed = "CornerMenu.IsCollapsed";

    public static Element Button(UIManager ui) =>
        Plaque(Glyph("menu", 52).ShownBy(IsCollapsed), Glyph("close", 52).HiddenBy(IsCollapsed)).Named("CornerMenuButton").Pad(0).Centered()
            .OnClick(() => ui.IsCornerMenuCollapsed = !ui.IsCornerMenuCollapsed);

    public static Element Build() => SafeArea(Entries().Floating(Align.End, Align.Start, -20, Hud.PlaqueHeight + 40));

    private static Element Entries() => Plaque(Lines(
        Entry("storage", "Hud/Storage").Opens(EnumDialog.IslandStorage),
        Entry("routes", "Hud/Routes").Opens(EnumDialog.Routes).ShownBy("Tutorial.UI.ShowRoutes"),
        Entry("demolish", "Hud/Demolish").OnClick("Construction.OnBeginDestruction").ShownBy("Tutorial.UI.ShowConstruction"),
        Entry("camera", "Hud/Screenshot").OnClick("UI.ShareScreenshot"),
        Entry("settings", "Dialog/Title/Settings").Opens(EnumDialog.Settings)).Grow())
        .Named("CornerMenu").Pad(14).MinWidth(400).MinHeight(200).HiddenBy(IsCollapsed);

    private static Element Entry(string symbol, string text) =>
        Row(Icon("symbols/" + symbol), Label(text)).Pad(Theme.Gap, 12).Shaped(Theme.Parchment, new PanelShape(Theme.Radius));
}
