using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>How a trade route is shown in lists. All paths are relative to the route's node.</summary>
public static class RouteViews
{
    public static Element Summary(Element trailing) => Card(Row(
        Icon("symbols/routes", 80),
        Column(
            Label(".Name").Bold(),
            Wrap(
                Stat("symbols/ships", Note(".ShipCountText"), 36),
                Stat("symbols/anchor", Row(Note("Route/Stops"), Note(".WaypointCountText")).Gap(Theme.SmallGap), 36)).Gap(Theme.WideGap),
            WrapList(".Goods", () => Icon(".Icon", 48)).Gap(4),
            Advice()).Gap(4).Grow(),
        trailing));

    /// <summary>What the route still needs before it moves anything.</summary>
    public static Element Advice() => Warning(".Advice").ShownBy(".IsInvalid");
}
