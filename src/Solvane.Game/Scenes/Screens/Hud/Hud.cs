using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>What is always on the map: the island and the quest at the top left, the stocks and the menu at the top right.</summary>
public static class Hud
{
    internal const float PlaqueHeight = 104;

    private const string ShowsIslands = "Tutorial.UI.ShowIslands";

    // The active island is always a discovered one, so this bool turns true with the game's first values and never shows an empty frame.
    public static Element Build(UIManager ui) => SafeArea(
        Column(
            Row(Stack(IslandPlaques()).Grow(), MaterialBar(), CornerMenu.Button(ui).Size(PlaqueHeight)).Gap(12),
            Row(Stack(Column(QuestLine(), IdleShips(), DebugMenu.Build()).Aligned(Align.Start)).Grow(), CornerMenuRoom(Treasury()))
                .Aligned(Align.Start, Align.Start)),
        MainButtons.Build().At(Align.Center, Align.End))
        .Named("Hud").ShownBy("Islands.Current.IsDiscovered");

    // The island's name opens the list of islands, where it is renamed and others are visited. Until the tutorial brings in that list,
    // the name lies flat on the map, so that it does not look like a button that does nothing.
    private static Element[] IslandPlaques() =>
    [
        IslandPlaque(Plaque).Opens(EnumDialog.Islands).ShownBy(ShowsIslands).At(Align.Start),
        IslandPlaque(children => Row(children).Pad(Theme.WideGap, 12).Shaped(Theme.Parchment with { A = 0.85f }, new PanelShape(26)))
            .HiddenBy(ShowsIslands).At(Align.Start),
    ];

    private static Element IslandPlaque(Func<Element[], Element> frame) => frame(
        [
            Icon(".Population.Icon").ShownBy(".HasPopulation"),
            Lines(
                Title(".Name").FontSize(34),
                Row(EnumIcon<EnumSatistfactionLevel>(".SatisfactionLevel", "moods", 34), Number(".TotalPopulation").FontSize(28))
                    .Gap(Theme.SmallGap).Under(".Population").ShownBy(".HasPopulation")),
        ])
        .Gap(12).Pad(Theme.WideGap, 0).Height(PlaqueHeight).MaxWidth(640).Under("Islands.Current");

    private static Element MaterialBar() => Plaque(RowList("Island.Current.Material", Material).Gap(0)).Pad(12, 0).Height(PlaqueHeight);

    private static Element Material() =>
        Row(Icon(".Icon", 60), Lines(Number(".Balance").Bold(), Bar(".FillProgress").Height(10)).Gap(2).Width(88))
            .Gap(Theme.SmallGap).Pad(10, 8).Shaped(Theme.Parchment, new PanelShape(Theme.Radius)).OnClick(".OnClick");

    // The corner menu unfolds over the treasury, so the quest beside it stops where the menu begins and wraps in a narrow window.
    private static Element CornerMenuRoom(Element treasury) =>
        Stack(treasury.At(Align.End, Align.Start)).MinWidth(CornerMenu.Reach);

    private static Element Treasury() =>
        Plaque(Column(Wealth(EnumResource.Coin), Wealth(EnumResource.Cartography), Wealth(EnumResource.SolvanePoint)).Gap(4))
            .ShownBy("Tutorial.UI.ShowCoins");

    private static Element Wealth(EnumResource good) =>
        Row(Icon(".Icon", 48), Number(".Balance").Bold().Aligned(Align.End).MinWidth(90).Grow()).Under("GlobalStorage." + good);

    private static Element QuestLine() => Plaque(Icon("symbols/quest", 56), Body(".Text").Weight(FontWeight.SemiBold))
        .MaxWidth(700).OnClick("Tutorial.OnShowFormerSheet").ShownBy(".").Under("Tutorial.Quest");

    // Named as the ship list names its tab, which this plaque opens, so that the player meets one name for one state.
    private static Element IdleShips() => Plaque(Icon("symbols/anchor", 48), Label("Ships/Tab/Idle").FontSize(26), Badge(Number(".")))
        .Gap(12).Opens(EnumDialog.Ships).ShownBy(".").Under("Islands.Current.IdleShipCount");
}
