using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>An island's goods and units as cargo to pick from, for a ship's hold or for a stop of a route.</summary>
public static class CargoViews
{
    private const int Columns = 3;

    public static Element Categories() =>
        Tabs([.. Enum.GetNames<EnumResourceCategory>().Select(name => Tab(".IslandStorage.Tabs." + name, "IslandStorage/Tab/" + name))]);

    public static Element Goods() =>
        GridList(".IslandStorage.Resources", Columns, () => Entry(".Balance")).Gap(Theme.SmallGap).WhenEmpty("Cargo/NoGoods");

    public static Element Units() => GridList(".IslandUnits", Columns, () => Entry(".Idle")).Gap(Theme.SmallGap);

    private static Element Entry(string amount) =>
        Card(Row(Icon(".Icon", 60), Lines(Note(".Name").Tint(Theme.Ink), Number(amount).Bold()).Grow()).Gap(Theme.SmallGap))
            .Pad(10, Theme.SmallGap, 4, Theme.SmallGap).OnClick(".OnClick");
}
