/*
 * Checks the rules that the state of a running game has to keep, and opens its screens one after
 * another so that a fault in showing them comes to light. Both methods reach the state through the
 * managers' shared instances, so the game passed in has to be the one that is running. AssertSound
 * looks at stores, units, houses and ships. TourScreens resolves battles on its way and so changes
 * the game: a caller that wants the state before it takes a snapshot first.
 */
namespace Solvane.Game.Tests.Endurance;

/// <summary>What must hold of any game, however it came about.</summary>
public static class Inspection
{
    public static void AssertSound(this TestGame game)
    {
        game.AssertProblems();
        Assert.True(GameManager.IsSaveFileValid);
        var islands = IslandManager.Instance.Islands;
        var buffers = islands.SelectMany(island => island.Entities<InternalStorage>())
            .SelectMany(building => new[] { building.InputResources, building.OutputResources });
        foreach (var storage in islands.Select(island => island.Storage).Concat(buffers).Append(GlobalResourceManager.GlobalStorage))
        {
            storage.ResourceList.ForEach(item => Assert.InRange(item.Balance, 0, item.Cap));
        }

        foreach (var island in islands)
        {
            island.Units.UnitList.ForEach(units => Assert.InRange(units.Busy, 0, units.Count));
            // The lower bound is 1 and not 0 as for the units above: a house without people counts
            // as broken.
            island.Entities<House>().ForEach(house => Assert.InRange(house.CurrentPopulation, 1, house.MaxPopulation));
        }

        foreach (var ship in ShipManager.Instance.Ships)
        {
            Assert.Contains(ship.Island, islands);
            ship.Slots.ForEach(slot => Assert.InRange(slot.Balance, 0, slot.Cap));
        }
    }

    /// <summary>Shows every island, dialog, ship and route, and a field of every kind, and collects the battles that are over.</summary>
    public static void TourScreens(this TestGame game)
    {
        var ui = UIManager.Instance;
        foreach (var island in IslandManager.Instance.Islands.Where(island => island.IsDiscovered))
        {
            Show(() => IslandManager.Instance.SetIslandActive(island));
            // One field for each prefab is enough to see each kind of menu. Fields without an
            // object share the key null and count as one kind.
            island.Grid.Values.DistinctBy(field => field.Object?.Prefab).ForEach(field => Show(() => ui.OpenFieldMenu(field)));
            foreach (var camp in island.Camps().Where(camp => camp.IsBattleOver && camp.IsUnderSiege))
            {
                // ResolveBattle is given no camp, so the camp's report has to be open before it is
                // called.
                game.OpenReport(camp);
                Show(BattleManager.Instance.ResolveBattle);
            }

            new[] { EnumDialog.Population, EnumDialog.IslandStorage, EnumDialog.Garrison }
                .ForEach(dialog => Show(() => ui.OpenDialog(dialog)));
            Show(() => ui.OpenIslandSellDialog(island));
        }

        ShipManager.Instance.Ships.ForEach(ship => Show(() => ShipManager.Instance.OpenShipDialog(ship)));
        RouteManager.Instance.Routes.ForEach(route => Show(() => RouteManager.Instance.SelectRoute(route)));
        new[] { EnumDialog.Construction, EnumDialog.Islands, EnumDialog.Ships, EnumDialog.Routes, EnumDialog.Ascension }
            .ForEach(dialog => Show(() => ui.OpenDialog(dialog)));
        game.Picture().Dispose();

        void Show(Action open)
        {
            open();
            // A frame of no length brings up what was just opened without letting game time pass.
            game.Frame(TimeSpan.Zero);
        }
    }

    /// <summary>
    /// A field without an object, or whose object lacks the component, gives null, which OfType
    /// drops.
    /// </summary>
    private static IEnumerable<T> Entities<T>(this Island island)
        where T : class => island.Grid.Values.Select(field => field.Object?.Instance.GetComponent<T>()).OfType<T>();
}
