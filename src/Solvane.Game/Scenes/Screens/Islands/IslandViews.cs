using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>How an island is shown in lists. All paths are relative to the island's node.</summary>
public static class IslandViews
{
    /// <summary>One of a list of islands to choose from, with what grows and lies there.</summary>
    public static Element Choice(params Element[] trailing) => Card(Row([
        Icon("symbols/islands"),
        Lines(Label(".Name"), WrapList(".FertilitiesAndDeposits", () => Icon(".Icon", Theme.SmallIcon)).Gap(4)).Grow(),
        .. trailing,
    ])).Pad(Theme.Gap, 12);

    /// <summary>Marks the island that is on the map.</summary>
    public static Element HereBadge() => Badge(Label("Islands/Here"), Theme.Go).ShownBy(".IsCurrent");

    /// <summary>The two buttons that move an entry up and down its list.</summary>
    public static Element OrderButtons() => Row(
        IconButton("up").EnabledBy(".CanOrderEarlier").OnClick(".OnOrderEarlier"),
        IconButton("down").EnabledBy(".CanOrderLater").OnClick(".OnOrderLater")).Gap(Theme.SmallGap);
}
