/*
 * Hands a set of cheat actions to the binding tree as named events, where each one changes the
 * active island or the manager that owns the state directly, without a cost or a condition.
 */
namespace Solvane.Game.UI;

// Shortcuts for testing. The actions are always there; only the menu is hidden.
public sealed partial class UIManager
{
    private const int TimeJumpSeconds = 3600;

    private static void CheatAwayResources()
    {
        ActiveIsland.ResetResources();
        GlobalResourceManager.Instance.Reset();
    }

    private static void CheatResources()
    {
        ActiveIsland.CheatResources();
        GlobalResourceManager.Instance.CheatResources();
    }

    private static void CheatShips()
    {
        var shipyards = ShipyardManager.Instance;
        // None stands for no ship, so it is taken out before ship data is looked up.
        foreach (var type in Helper.EnumToArray<EnumShip>().Except([EnumShip.None]))
        {
            shipyards.CreateShip(shipyards.GetShipData(type), ActiveIsland);
        }
    }

    /// <summary>
    /// The method groups fix their Instance while binding, so GarrisonManager and PopulationManager
    /// must exist by then; the lambdas look theirs up on each click.
    /// </summary>
    private void BindDebugMenu(LiveBindingEventTreeNode node) => node
        .UpdateEvent(CheatAwayResources, "ResetResources")
        .UpdateEvent(CheatResources, "AddResources")
        .UpdateEvent(() => GameTimeManager.Instance.Cheat(TimeJumpSeconds), "TimeJump")
        .UpdateEvent(CheatShips, "Ships")
        .UpdateEvent(GarrisonManager.Instance.Cheat, "Garrison")
        .UpdateEvent(() => OpenDialog(EnumDialog.Ascension), "Ascension")
        .UpdateEvent(PopulationManager.Instance.Cheat, "Population")
        .UpdateEvent(() => ActiveIsland.Sectors.Values.ForEach(sector => sector.Reveal()), "Reveal");
}
