/*
 * Offers the ship types in a grid and shows the details, price and order button for the one at
 * .SelectedShip. Clicking a type changes that selection; the details and the footer both hang
 * under it and so follow along. The stock of material belongs to the shipyard itself and stays the
 * same whichever type is selected.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The ship types side by side, and the order for one of them.</summary>
public static class ShipyardDialog
{
    /// <summary>
    /// The footer lies under .SelectedShip, so the busy flag needs its full path,
    /// Shipyard.IsProducing; a leading dot would look for it on the ship type. Both warnings can
    /// show at once, and the button depends on .CanBuild alone.
    /// </summary>
    public static Element Build() => Dialog(
            EnumDialog.Shipyard,
            Title(".Name"),
            GridList(".Ships", 4, ShipType),
            Details().Under(".SelectedShip"),
            Section("Shipyard/Stock", WrapList(".AvailableMaterial", () => Stat(".Icon", Number(".Balance"), 56)).Gap(Theme.WideGap)),
            Footer(Column(
                Warning("Shipyard/NotHere").HiddenBy(".IsAvailable"),
                Warning("Shipyard/Busy").ShownBy("Shipyard.IsProducing"),
                Row(
                    Note("Shipyard/Price"),
                    CostRow(".Cost").Grow(),
                    PrimaryButton("Shipyard/Order", "symbols/ships").EnabledBy(".CanBuild").OnClick(".OnBuild"))).Grow())
                .Under(".SelectedShip"))
        .Tall().MaxHeight(1560).Under("Shipyard");

    /// <summary>
    /// Only the picture and caption fade, not the lock and the count. The click does not depend on
    /// .IsAvailable, so the details of a locked type can still be read.
    /// </summary>
    private static Element ShipType() => Card(Column(Icon(".Icon", 128), Caption(".TypeName")).Gap(0).FadedUnless(".IsAvailable"))
        .Containing(
            Glyph("lock", 36).Tint(Theme.QuietInk).Floating(Align.Start, Align.Start, 14, 14).HiddenBy(".IsAvailable"),
            Owned().Floating(Align.End, Align.Start, -12, 12).ShownBy(".IsOwned"))
        .SelectedBy(".IsSelected").OnClick(".OnClick");

    // A bare number on a ship could be read as a price or a capacity, so it says what it counts.
    private static Element Owned() =>
        Badge(Row(Label("Shipyard/Owned").FontSize(22).Tint(Color.White), Number(".Count").FontSize(26).Bold().Tint(Color.White)).Gap(6));

    private static Element Details() => Inset(
        Lines(Title(".TypeName"), Note(".Description")),
        Row(
            UnitViews.Figure(Icon("symbols/storage"), "Shipyard/Holds", Label(".StorageText")),
            UnitViews.Figure(Icon("symbols/speed"), "Shipyard/Speed", Label(".TravelSpeed"))),
        Label("Shipyard/Material"),
        AmountRow(".BuildCost").Gap(Theme.WideGap),
        Note("Shipyard/MaterialNote"));
}
