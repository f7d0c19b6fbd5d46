/*
 * Builds the one panel that serves whatever field is selected. Build lists the views for
 * production, houses, shipyards, monuments, camps and upgrades together, and their visibility
 * conditions decide which appear, so choosing another field needs no rebuild here. Paths start at
 * the Selection node, and Under moves a view down to its own part of it. A view ending in
 * ShownBy(".") disappears when that part is absent.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>Describes the selected field and offers what can be done with the thing that stands on it.</summary>
public static class FieldPanel
{
    /// <summary>
    /// CampView gets no Under because it steps into .Camp itself, whereas the monument's body and
    /// its footer button are separate elements and each need .Monument. Pause and resume share the
    /// action .OnPause, and .IsPaused picks which button is seen. The dock receives a function
    /// rather than a field, so it can ask for the current selection later.
    /// </summary>
    public static Element Build(UIManager ui) => SafeArea(Window(
            Header(".Icon", ".Name", HeaderButton("close").OnClick("FieldMenu.OnClose")),
            Note(".Description"),
            ProductionView.InColumns(),
            Hints(),
            HouseView.Build().Under(".House"),
            Shipyard().Under(".Shipyard"),
            MonumentView.Build().Under(".Monument"),
            CampView.Build(),
            Upgrade().Under(".Upgrade"),
            Guarded("FieldPanel/ClearRange", "trash", ".OnDemolishInRange", ".DemolitionWarning").ShownBy(".CanDemolishInRange"),
            Footer(Wrap(
                    Row(
                        PlainButton("FieldPanel/Pause", "pause").OnClick(".OnPause").HiddenBy(".IsPaused"),
                        PrimaryButton("FieldPanel/Resume", "play").OnClick(".OnPause").ShownBy(".IsPaused"))
                        .ShownBy(".CanBePaused"),
                    PlainButton("FieldPanel/BuildMore", "pipette").OnClick(".OnPipette").ShownBy(".CanBePipetted"),
                    SecondaryButton(".Text").OnClick(".OnOpenDialogShortcut").ShownBy(".").Under(".DialogShortcut"),
                    MonumentView.UpgradeButton().Under(".Monument"))
                .Aligned(Align.End).Grow()))
        .With(new FieldDock { ChosenField = () => ui.SelectedField, Reach = 1.5f, SparesButtons = true })
        .Under("Selection"));

    /// <summary>The price of the next stage beside the button that pays it.</summary>
    internal static Element UpgradeOffer(string text) =>
        Row(CostRow(".Cost").Grow(), PrimaryButton(text, "upgrade").MinWidth(0).OnClick(".OnUpgrade").EnabledBy(".CanUpgrade"));

    /// <summary>
    /// The paused status stands outside the inner column, so it does not depend on .HasHints as the
    /// other four do.
    /// </summary>
    private static Element Hints() => Column(
        Status(EnumIndicator.Paused, "FieldPanel/Hint/Paused").ShownBy(".IsPaused"),
        Column(
            Status(EnumIndicator.StorageFull, "FieldPanel/Hint/Full").ShownBy(".Indicators.InternalStorageFull"),
            Status(EnumIndicator.ResourcesMissing, "FieldPanel/Hint/Missing").ShownBy(".Indicators.MissingResources"),
            Status(EnumIndicator.WaitingForCropGrowth, "FieldPanel/Hint/Growing").ShownBy(".Indicators.WaitingForCropsGrowth"),
            Warning("FieldPanel/Hint/NoStorage").ShownBy(".Hints.NoIslandStorageAccess")).ShownBy(".HasHints"));

    /// <summary>
    /// The enum member's name completes the icon path, so EnumIndicator.Paused loads status/Paused
    /// and renaming a member would lose its picture.
    /// </summary>
    private static Element Status(EnumIndicator icon, string text) =>
        Row(Icon($"status/{icon}", 56), Body(text).Weight(FontWeight.SemiBold).Grow());

    private static Element Guarded(string text, string picture, string action, string warning) =>
        Locked(DangerButton(text, picture).Grow().OnClick(action), warning, warnsAbove: true);

    /// <summary>
    /// .IsProducing switches between two faces: progress with a guarded cancel button while a ship
    /// is being built, and the order button otherwise.
    /// </summary>
    private static Element Shipyard() => Column(
        Column(
            Lines(Note(".ProgressText"), Bar(".Progress").Height(20)).Gap(Theme.SmallGap),
            Guarded("FieldPanel/Shipyard/Cancel", "close", ".OnCancel", "FieldPanel/Shipyard/CancelWarning"))
            .ShownBy(".IsProducing"),
        PrimaryButton("FieldPanel/Shipyard/Order", "symbols/ships").OnClick(".OnBuild").HiddenBy(".IsProducing")).ShownBy(".");

    /// <summary>
    /// UpgradeOffer binds relative paths, so here it takes .Cost, .CanUpgrade and .OnUpgrade from
    /// the .Upgrade node, while in HouseView the same row takes them from .House.
    /// </summary>
    private static Element Upgrade() => Card(
        Row(Icon(".CurrentIcon", 88), Glyph("arrow", 32).Tint(Theme.QuietInk), Icon(".NextIcon", 88), Body(".UpgradeText").Grow()).Gap(10),
        UpgradeOffer("FieldPanel/Upgrade")).ShownBy(".");
}
