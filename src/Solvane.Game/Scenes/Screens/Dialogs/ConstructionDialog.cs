using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The buildings of each tier as cards, and beside them or below them what the chosen one does and costs.</summary>
public static class ConstructionDialog
{
    /// <summary>Room for any building's details. If they grew with a click, they could cover the card before its second click.</summary>
    private const float DetailsHeight = 410;

    public static Element Build() => Dialog(
        EnumDialog.Construction,
        Toolbar(
            RowList(".Tabs", TierTab),
            Row(
                RowList(".Material", () => Stat(".Icon", Number(".Balance").Bold(), 52)).Gap(Theme.WideGap).Grow(),
                PlainButton("Hud/Demolish", "symbols/demolish").Height(72).OnClick(".OnBeginDestruction"))).Gap(12),
        GridList(".Buildings", 5, BuildingCard),
        Aside(Choice(isNarrow: true)),
        Footer(Choice(isNarrow: false).MinHeight(DetailsHeight)))
        .Tall().BodyEndsBetweenRows().Under("Construction");

    /// <summary>The price of the building that is chosen or being placed.</summary>
    internal static Element Price() => Row(
        Note("Construction/Cost"),
        CostRow("Selection.Cost").Grow().ShownBy("Selection.HasCost"),
        Label("Construction/Free").Grow().HiddenBy("Selection.HasCost"));

    private static Element TierTab() => Tab(
            ".IsSelected",
            Lines(
                Icon(".Icon", 52).ShownBy(".CanBeSelected"),
                Glyph("lock", 52).Pad(8).Tint(Theme.Disabled).HiddenBy(".CanBeSelected"),
                Caption(".Name").ColoredBy(".CanBeSelected", Theme.Ink, Theme.QuietInk)))
        .Grow().OnClick(".OnSelect").EnabledBy(".CanBeSelected");

    private static Element BuildingCard() => Card(
            Stack(Icon(".Icon").Size(116, 145).OpacityBy(".Opacity"), Obstacle().At(Align.Center, Align.End)),
            Stack(Caption(".Name").At(Align.Stretch, Align.Center)).Grow(),
            Badge(Number(".Ratio")).Floating(Align.End, Align.Start, -8, 8).ShownBy(".Ratio"))
        .Gap(2).Pad(6, 2, 6, 10).OnClick(".OnClick").SelectedBy(".IsSelected");

    /// <summary>The first thing that keeps a building from being built, if anything does.</summary>
    private static Element Obstacle() => Row(
            Row(Glyph("lock", 26), Icon(".Unlocked.Icon", 38), Number(".Unlocked.Value").FontSize(26).Bold()).Gap(4).HiddenBy(".Unlocked"),
            Label(".LimitText").FontSize(26).Bold().ShownBy(".IsOnLimit"),
            Lack(Icon(".ValidField.Icon", 38)).HiddenBy(".ValidField"),
            Lack(RowList(".MissingCost", () => Icon(".Icon", 34)).Gap(0)).HiddenBy(".CanPay"))
        .Pad(10, 3).Shaped(Theme.Sand, new PanelShape(20, 2, Theme.Line));

    private static Element Lack(Element things) => Row(Glyph("close", 22).Tint(Theme.Lacking), things).Gap(4);

    private static Element Invitation() =>
        Column(Icon("symbols/build", 128), Body("Construction/Choose").Tint(Theme.QuietInk).Centered()).At(Align.Stretch, Align.Center);

    /// <summary>What the chosen building does and costs, or else how to choose one.</summary>
    private static Element Choice(bool isNarrow) => Details(isNarrow).ShownBy(".HasSelectedBuilding").OrElse(Invitation()).Grow();

    private static Element Details(bool isNarrow) => Column(
        Lines(Title("Selection.Name"), Note("Selection.Description")).Grow(),
        (isNarrow ? ProductionView.InColumns() : ProductionView.InOneLine()).Under("Selection")
            .OrElse(Icon("Selection.Icon", 140).HiddenBy(".ShowBuildHint")),
        Stack(Hint(".BuildHint").ShownBy(".BuildHintIsWarning"), Warning(".BuildHint").HiddenBy(".BuildHintIsWarning"))
            .ShownBy(".ShowBuildHint"),
        isNarrow ? Column(Price(), PlaceButton().At(Align.End)) : Row(Price().Grow(), PlaceButton()))
        .Gap(12);

    private static Element PlaceButton() =>
        PrimaryButton("Construction/Place", "symbols/build").OnClick(".OnBeginConstruction").EnabledBy(".SelectedBuildingIsBuildable");
}
