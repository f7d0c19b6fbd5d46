/*
 * Lays out the sale as two cards of the same shape, one in coins and one in SolvanePoint. Under
 * binds the whole dialog to Islands.SelledIsland, so the paths that begin with a dot are read from
 * that island, and inside a bill's list from the single entry.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The bill for an island, shown before it is given up for good.</summary>
public static class IslandSellDialog
{
    public static Element Build() => Dialog(
            EnumDialog.IslandSell,
            Stat("symbols/islands", Title(".Name").FontSize(44), Theme.LargeIcon).Gap(Theme.Gap),
            Bill("Coin", ".SellValues", ".CurrentSellValue"),
            Bill("SolvanePoint", ".SolvaneValues", ".CurrentSolvaneValue"),
            Warning("IslandSell/NotConquered").HiddenBy(".SellableForSolvanePoints"),
            Hint("IslandSell/Consequences"),
            Footer(
                PlainButton("IslandSell/Keep").OnClick("Dialogs.OnCloseDialog"),
                Spacer(),
                Locked(DangerButton("Dialog/Title/IslandSell", "symbols/sell").OnClick(".OnSell"))))
        .Under("Islands.SelledIsland");

    /// <summary>
    /// The currency completes both a text key and a picture name: "Coin" gives
    /// IslandSell/Total/Coin and goods/Coin, so a further currency needs both.
    /// </summary>
    private static Element Bill(string currency, string lines, string total) => Card(
        List(lines, () => Line(Body(".Text"), Number(".Value"), ".Icon").FadedUnless(".Unlocked")).Gap(6),
        Divider(),
        Line(Label("IslandSell/Total/" + currency).Bold(), Number(total).FontSize(40).Bold(), "goods/" + currency)).Pad(Theme.WideGap);

    private static Element Line(Element text, Element value, string picture) => Row(text.Grow(), value, Icon(picture, Theme.SmallIcon));
}
