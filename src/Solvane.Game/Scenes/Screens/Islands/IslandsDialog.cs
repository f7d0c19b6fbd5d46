/*
 * Shows the islands as cards that change between a normal and a reordering view, both steered by
 * the one flag IsReordering. Build binds the dialog to "Islands", so its dotted paths are read
 * from there, while Entry and its helpers run once per island and read theirs from that island.
 * Conditions on the elements choose what a card shows, so the same tree serves both views.
 */
using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>All of the player's islands, how many more there may be, and the way to the search for another.</summary>
public static class IslandsDialog
{
    /// <summary>
    /// Has no leading dot because it is used at two levels: in the toolbar, under Islands, and
    /// inside an entry, where a dotted path would be looked up on the island.
    /// </summary>
    private const string IsReordering = "Islands.ShowIslandReordering";

    /// <summary>
    /// The two warnings hide independently, so both can be seen at once. The search button follows
    /// a flag of its own, .CanSearch.
    /// </summary>
    public static Element Build() => Dialog(
            EnumDialog.Islands,
            Toolbar(Row(
                Title(".IslandCountText").Grow(),
                PlainButton("Islands/Reorder", "reorder").SelectedBy(IsReordering)
                    .OnClick(".OnToggleShowIslandReordering").ShownBy(".CanReorderIslands"))),
            List(".Islands", Entry),
            Slots(),
            Footer(
                Column(
                    Warning("Islands/NeedsShip").HiddenBy(".HasShips"),
                    Warning("Islands/NeedsSlot").HiddenBy(".HasFreeIslandSlot")).Gap(4).Grow(),
                PrimaryButton("Dialog/Title/IslandSearch", "symbols/search").EnabledBy(".CanSearch").Opens(EnumDialog.IslandSearch)))
        .Tall().Under("Islands");

    /// <summary>
    /// A discovered island normally shows its name, the actions and the details; while reordering,
    /// only the name and the order buttons remain. An undiscovered one shows its arrival instead,
    /// and gets order buttons too, as they depend on the flag alone.
    /// </summary>
    private static Element Entry() => Card(
            Row(
                TextInput(".Name", ".OnNameChange").Grow().ShownBy(".IsDiscovered"),
                Row(Icon("symbols/search"), Lines(Title("Ships/UndiscoveredIsland"), Arrival())).Grow().HiddenBy(".IsDiscovered"),
                Actions().ShownBy(".IsDiscovered").HiddenBy(IsReordering),
                IslandViews.OrderButtons().ShownBy(IsReordering)),
            Column(Figures(), Row(Riches().Grow(), SellButton()).Aligned(Align.End, Align.Center), FinishedBattle())
                .Gap(12).ShownBy(".IsDiscovered").HiddenBy(IsReordering))
        .Gap(12).Pad(20).SelectedBy(".IsCurrent");

    private static Element Arrival() => Row(Note("Islands/DiscoveredIn"), Label(".DiscoveredIn")).Gap(Theme.SmallGap);

    /// <summary>
    /// Badge and button take turns on .IsCurrent and are both 250 wide, so the name field keeps its
    /// width whichever is shown.
    /// </summary>
    private static Element Actions() => Row(
        Row(IslandViews.HereBadge()).Centered().Width(250).ShownBy(".IsCurrent"),
        SecondaryButton("Islands/Visit", "arrow").Size(250, 76).OnClick(".OnTravel").HiddenBy(".IsCurrent"));

    /// <summary>
    /// The click only calls .OnPrepareSell; .OnSell hangs on the locked button in IslandSellDialog.
    /// </summary>
    private static Element SellButton() =>
        PlainButton("Islands/Sell", "symbols/sell").Height(76).OnClick(".OnPrepareSell").ShownBy(".IsSellable");

    /// <summary>
    /// The last two figures take turns on .IsConquered, sectors before and worth after, so five are
    /// seen at a time.
    /// </summary>
    private static Element Figures() => Wrap(
        Figure("symbols/size", "Islands/Size", Number(".Size.Value")),
        Figure(
            ".Population.Icon",
            "Islands/People",
            Row(
                Number(".Population.TotalPopulation"),
                EnumIcon<EnumSatistfactionLevel>(".Population.SatisfactionLevel", "moods", 32).ShownBy(".HasPopulation")).Gap(6)),
        Figure("symbols/buildings", "Islands/Buildings", Label(".Buildings.FillString")),
        Figure("symbols/garrison", "Islands/Units", Label(".Units.Stats")),
        Figure("symbols/flag", "Islands/Conquered", Label(".Sectors.FillString")).HiddenBy(".IsConquered"),
        Figure("goods/SolvanePoint", "Islands/Worth", Label(".SolvaneValue.FillString")).ShownBy(".IsConquered"));

    private static Element Figure(string picture, string name, Element value) =>
        Stat(picture, Lines(Note(name).Wrapping(false), value), 48).Pad(0, 0, 4, 0);

    private static Element Riches() => WrapList(".FertilitiesAndDeposits", Chip).Gap(Theme.SmallGap);

    /// <summary>
    /// Runs per entry of .FertilitiesAndDeposits, so .Icon and .Name belong to that entry, not to
    /// the island.
    /// </summary>
    private static Element Chip() =>
        Stat(".Icon", Note(".Name").Tint(Theme.Ink), 40).Pad(10, 4, 16, 4).Shaped(Theme.Sand, new PanelShape(24));

    /// <summary>
    /// One flag, .Sectors.HasWon, picks both the text and its colour, so the two cannot disagree.
    /// </summary>
    private static Element FinishedBattle() => Row(
            Icon("symbols/attack", 52),
            Either(".Sectors.HasWon", "Islands/BattleWon", "Islands/BattleLost")
                .ColoredBy(".Sectors.HasWon", Theme.Go, Theme.Lacking).Grow(),
            PlainButton("Islands/ToBattle", "arrow").Height(76).OnClick(".OnJumpToBattle"))
        .ShownBy(".Sectors.HasFinishedBattle").HiddenBy(".IsConquered");

    /// <summary>
    /// The first goal is bound to .FreeIslandByPopulation, and its condition "." tests that node
    /// itself. The second reads from Islands and has no condition.
    /// </summary>
    private static Element Slots() => Section(
        "Islands/MoreSlots",
        Goal(".Icon", ".Threshold", ".Name").ShownBy(".").Under(".FreeIslandByPopulation"),
        Goal("goods/SolvanePoint", ".IslandSlotsFromSolvanePoints.NextThreshold", "Islands/SlotByPoints"));

    private static Element Goal(string picture, string amount, string text) =>
        Row(Icon(picture, 56), Body(text).Grow(), Title(amount));
}
