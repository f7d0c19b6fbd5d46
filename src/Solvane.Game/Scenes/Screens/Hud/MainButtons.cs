/*
 * Lines up the buttons that open the main dialogs, pairing the look from Face with the dialog
 * passed to Entry. Visibility is bound to flags of the tutorial and of the player's settings, and
 * the whole row gives way while Construction.IsActive is set.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The row of buttons at the bottom of the map. The tutorial brings them in one by one.</summary>
public static class MainButtons
{
    /// <summary>
    /// The setting that adds the storage and routes buttons. The corner menu has entries for both
    /// dialogs that do not depend on it, so they stay reachable with the setting off.
    /// </summary>
    private const string ShowsMore = "UI.ShowMoreButtonsOnMainScreen";

    /// <summary>
    /// Routes carries two conditions, since the tutorial must have introduced it and the player
    /// must want the extra buttons.
    /// </summary>
    public static Element Build() => Row(
        Entry("storage", "Hud/Storage", EnumDialog.IslandStorage).ShownBy(ShowsMore),
        Entry("population", "Hud/Population", EnumDialog.Population).ShownBy("Tutorial.UI.ShowPopulation"),
        Entry("garrison", "Hud/Garrison", EnumDialog.Garrison).ShownBy("Tutorial.UI.ShowGarrison"),
        Entry("build", "Hud/Build", EnumDialog.Construction).Tint(Theme.Chosen).Height(172).ShownBy("Tutorial.UI.ShowConstruction"),
        Entry("ships", "Hud/Ships", EnumDialog.Ships).ShownBy("Tutorial.UI.ShowShips"),
        Entry("islands", "Hud/Islands", EnumDialog.Islands).ShownBy("Tutorial.UI.ShowIslands"),
        Entry("routes", "Hud/Routes", EnumDialog.Routes).ShownBy("Tutorial.UI.ShowRoutes").ShownBy(ShowsMore))
        .Gap(10).Aligned(Align.Center, Align.End).MaxWidth(Theme.WindowWidth - 40).HiddenBy("Construction.IsActive");

    /// <summary>A button's look without its action.</summary>
    public static Element Face(string symbol, string text) =>
        Column(Icon("symbols/" + symbol, 80), Caption(text).Bold().Wrapping(false))
            .Gap(0).Aligned(Align.Stretch, Align.Center).Pad(6, 0, 6, 8).MinWidth(176).Height(152)
            .Shaped(Theme.Parchment, new PanelShape(26, 5, Theme.Wood, Lip: 14, Shadow: 6));

    private static Element Entry(string symbol, string text, EnumDialog dialog) => Face(symbol, text).Opens(dialog);
}
