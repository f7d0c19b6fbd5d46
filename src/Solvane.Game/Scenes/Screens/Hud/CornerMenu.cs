using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The menu that unfolds from the top right corner, for what is needed less often.</summary>
public static class CornerMenu
{
    /// <summary>How far the unfolded menu reaches in from the right edge of the screen's safe area.</summary>
    internal const float Reach = Inset + Width;

    private const string IsCollapsed = "CornerMenu.IsCollapsed";
    private const float Inset = 20;

    // A steady width, which the plaques below the top row keep clear of: a longer entry shrinks rather than widening the menu.
    private const float Width = 400;

    public static Element Button(UIManager ui) =>
        Plaque(Glyph("menu", 52).ShownBy(IsCollapsed), Glyph("close", 52).HiddenBy(IsCollapsed)).Named("CornerMenuButton").Pad(0).Centered()
            .OnClick(() => ui.IsCornerMenuCollapsed = !ui.IsCornerMenuCollapsed);

    public static Element Build() => SafeArea(Entries().Floating(Align.End, Align.Start, -Inset, Hud.PlaqueHeight + 40));

    private static Element Entries() => Plaque(Lines(
        Entry("storage", "Hud/Storage").Opens(EnumDialog.IslandStorage),
        Entry("routes", "Hud/Routes").Opens(EnumDialog.Routes).ShownBy("Tutorial.UI.ShowRoutes"),
        Entry("demolish", "Hud/Demolish").OnClick("Construction.OnBeginDestruction").ShownBy("Tutorial.UI.ShowConstruction"),
        Entry("camera", "Hud/Screenshot").OnClick("UI.ShareScreenshot"),
        Entry("settings", "Dialog/Title/Settings").Opens(EnumDialog.Settings)).Grow())
        .Named("CornerMenu").Pad(14).Width(Width).MinHeight(200).HiddenBy(IsCollapsed);

    private static Element Entry(string symbol, string text) =>
        Row(Icon("symbols/" + symbol), Label(text)).Pad(Theme.Gap, 12).Shaped(Theme.Parchment, new PanelShape(Theme.Radius));
}
