using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>
/// What a building takes in and gives out, for one that stands on the map as for one that is only planned. Its paths start at the
/// node of the selection.
/// </summary>
public sealed class ProductionView
{
    private readonly bool _isOneLine;

    private ProductionView(bool isOneLine) => _isOneLine = isOneLine;

    /// <summary>Inputs and outputs each below one another, which suits a narrow panel.</summary>
    public static Element InColumns() => new ProductionView(isOneLine: false).Build();

    /// <summary>All side by side, so that the height is the same for every building.</summary>
    public static Element InOneLine() => new ProductionView(isOneLine: true).Build();

    private static Element Side(Element[] slots) => Column(slots).Gap(Theme.SmallGap).Grow();

    private static Element Timer(params Element[] above) => Lines(
        [.. above, Glyph("arrow", 32).Tint(Theme.QuietInk), Bar(".Progress"), Label(".Time").FontSize(26).Centered()]).Gap(2).MinWidth(84);

    private static Element Service(string path) =>
        Card(Row(Icon(".Icon", 60), Body("FieldPanel/Slot/HousesInRange").Grow(), Title(".FillString"))).Pad(Theme.Gap, 12)
            .ShownBy(".").Under(path);

    /// <summary>How many of the good go into, or come out of, one round of work.</summary>
    private static Element Ratio() =>
        Row(Literal("×").FontSize(26).Tint(Theme.Navy), Number(".Ratio").FontSize(26).Bold().Tint(Theme.Navy))
            .Gap(0).Pad(8, 0).Shaped(Theme.Sand, new PanelShape(12)).ShownBy(".Ratio");

    private Element Build() => Column(
        Goods().ShownBy(".HasProduction"),
        Goods().ShownBy(".HasProductionBig"),
        Training().Under(".Barrack"));

    private Element Goods() => Column(
        Flow(
            [Slot(Ratio()).ShownBy(".").Under(".Input.Special"), Buffer(".Input.0"), Buffer(".Input.1"), Buffer(".Input.2")],
            Timer(Label(".Value").Bold().Tint(Theme.Navy).Centered().ShownBy(".HasValue")).ShownBy(".HasProgress"),
            [Slot().ShownBy(".").Under(".Output.Special"), Buffer(".Output.0"), Buffer(".Output.1")]),
        Column(Service(".SpecialCenter.0"), Service(".SpecialCenter.1")).ShownBy(".HasSpecialCenter")).Under(".Production");

    private Element Training() => Flow(
        [Slot().Under(".InputUnit"), Slot().Under(".InputWeapon"), Slot().Under(".InputCoins")],
        Timer(),
        [Slot().Under(".OutputUnit")]).ShownBy(".");

    private Element Flow(Element[] inputs, Element timer, Element[] outputs) =>
        (_isOneLine ? Row([.. inputs, timer, .. outputs]) : Row(Side(inputs), timer, Side(outputs))).Gap(10);

    private Element Slot(params Element[] besideAmount) => _isOneLine
        ? Card(Row([Icon(".Icon", 56), Label(".FillString").Bold(), .. besideAmount]).Gap(6).Centered(), Note(".Name").Centered())
            .Gap(0).Pad(4, 6).Grow()
        : Card(Row(
            Icon(".Icon", 60),
            Lines(Note(".Name"), Row([Label(".FillString").Bold().Grow(), .. besideAmount]).Gap(4)).Grow()).Gap(Theme.SmallGap)).Pad(10, 8);

    private Element Buffer(string path) => Slot(Ratio()).OnClick(".OnClick").ShownBy(".").Under(path);
}
