/*
 * Shows the fleet grouped by island, with tabs that narrow it by ship category. Harbour draws an
 * island's heading and passes its ships to ShipViews.Entry.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The fleet, by the island at which each ship lies or for which it is bound.</summary>
public static class ShipsDialog
{
    /// <summary>
    /// The enum names become both binding paths and text keys, .Tabs.X and Ships/Tab/X, so renaming
    /// a member changes both.
    /// </summary>
    private static readonly string[] Categories = Enum.GetNames<EnumShipCategory>();

    /// <summary>
    /// There are two kinds of empty: without .HasShips the picture replaces the list, while a tab
    /// without matching ships keeps the list and shows its NoneOfKind text.
    /// </summary>
    public static Element Build() => Dialog(
            EnumDialog.Ships,
            Toolbar(Tabs([.. Categories.Select(name => Tab(".Tabs." + name, "Ships/Tab/" + name))])),
            List(".Islands", Harbour).Gap(Theme.WideGap).WhenEmpty("Ships/NoneOfKind").ShownBy(".HasShips"),
            Inset(Icon("ships/SmallMerchant", 200), Body("Ships/None").Centered()).Pad(40).HiddenBy(".HasShips"),
            Footer(
                Note("Ships/Note").Grow(),
                SecondaryButton("Dialog/Title/Routes", "symbols/routes").Opens(EnumDialog.Routes).ShownBy("Tutorial.UI.ShowRoutes")))
        .Tall().Under("ShipList");

    /// <summary>
    /// The heading and the ships have separate clicks: the island's .OnClick and, through Entry,
    /// the ship's .OnSelect.
    /// </summary>
    private static Element Harbour() => Column(
        Row(
                Icon("symbols/islands", 56),
                Title(".Name").FontSize(32).Tint(Theme.Navy),
                IslandViews.HereBadge(),
                Spacer(),
                Stat("symbols/ships", Label(".ShipCount")))
            .Pad(Theme.Gap, Theme.SmallGap).Shaped(Theme.Sand, new PanelShape(Theme.Radius)).OnClick(".OnClick"),
        List(".ShipsOfIsland", ShipViews.Entry).Gap(Theme.SmallGap)).Gap(Theme.SmallGap);
}
