/*
 * Feeds the search's view from the search that is open. Each update rebuilds the sections, the
 * ship rows and the enemy previews from the present settings, and binds the callbacks that send
 * the ship or pick and drop one. Those callbacks change the manager's own state, which a later
 * update then reads.
 */
namespace Solvane.Game.World;

public sealed partial class IslandSearchManager
{
    public void UpdateLiveBindings(LiveBindingEventTreeNode node)
    {
        // Submit leaves Settings null, and Sections would then throw through Wish.
        if (Settings == null)
        {
            return;
        }

        node.UpdateBool(SelectedShip != null, "SelectedShip");
        SelectedShip?.UpdateLiveBindings(node.T("SelectedShip"));
        var idleShips = ShipManager.Instance.Ships.Where(ship => ship.IsIdle).OrderBy(ship => ship.Name).ToList();
        // Taken once, since each call builds all sections anew. The shape comes first and is bound
        // apart from the rest.
        var sections = Sections();
        node.UpdateList(idleShips, UpdateShipRow, "Ships")
            .UpdateBool(idleShips.Count > 0, "HasAvailableShips")
            .UpdateInt(RemainingCartography, "RemainingCartography")
            .UpdateString(Helper.SecondsToHumanTimeString(TravelTime), "TravelTime")
            .UpdateEvent(Submit, "OnSearch")
            .UpdateEvent(() => SelectedShip = null, "OnDeselect")
            .UpdateList(sections.Skip(1), "Sections")
            .UpdateObject(sections[0], "SectionShape")
            .UpdateList(EnemyPreviews(Settings.MapSize.X), "EnemyPreviews");
        if (node.IfUpdateBool(Obstacle != null, "Obstacle") && Obstacle is { } key)
        {
            node.UpdateString(Trans.Translate("Strings", key), "Obstacle");
        }
    }

    /// <summary>The types that the island's camps can hold: the bosses, then the others from the strongest down.</summary>
    private static IEnumerable<UnitData> EnemyPreviews(int size)
    {
        var garrison = GarrisonManager.Instance;
        // Rises by camp cost with the bosses last, so the reversal puts the island's own boss
        // first and the middle one second. OfType drops a boss that is null.
        UnitData?[] rising =
        [
            .. garrison.EnemyUnits.Where(unit => unit.CanBeOnIsland(size)).OrderBy(unit => unit.CampCost),
            MapGenerator.MidBossSize(size) is { } midBossSize ? garrison.BossForIsland(midBossSize) : null,
            garrison.BossForIsland(size),
        ];
        return rising.OfType<UnitData>().Reverse();
    }

    /// <summary>
    /// Idleness is asked again on the click, because the ship may have left since the row was
    /// built; the earlier choice then stays.
    /// </summary>
    private void UpdateShipRow(LiveBindingEventTreeNode row, Ship ship) => ship.UpdateLiveBindingsForChoice(
        row.UpdateBool(ship.IsIdle, "IsAssignable").UpdateString(Helper.Percentage(ship.Data.TravelSpeed), "TravelSpeed"),
        () => SelectedShip = ship.IsIdle ? ship : SelectedShip);
}
