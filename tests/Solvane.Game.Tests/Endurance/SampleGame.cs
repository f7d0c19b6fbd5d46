/*
 * Plays a short game once and keeps its save, so that later callers share the same bytes. Play
 * sets one of each building on a second island, fills stores and garrison, and then starts ships,
 * attacks and a search for an island. The order matters: what is started first gets twenty minutes
 * and the rest a single second, so the snapshot catches things at different stages.
 */
namespace Solvane.Game.Tests.Endurance;

/// <summary>A game that is quick to load and yet holds every kind of thing that a save can hold.</summary>
public static class SampleGame
{
    private const int MeadowSize = 16;

    /// <summary>The game is played when this is first asked for, which must be while no other runs.</summary>
    public static byte[] Save => field ??= Play();

    private static byte[] Play()
    {
        using var game = TestGame.New();
        var (home, meadow) = (game.Island, game.AddMeadow(MeadowSize));
        BuildOneOfEach(game, meadow);
        GlobalResourceManager.Instance.CheatResources();
        PopulationManager.Instance.Cheat();
        home.CheatResources();
        home.Units.UnitList.ForEach(units => home.Units.Transact(units.Type, 30));
        meadow.CheatResources();
        // First throws if the island has no shipyard, so the buildings have to be placed before
        // this.
        var yard = meadow.SceneObject.GetComponentsInChildren<Shipyard>().First();
        yard.BuildShip(ShipyardManager.Instance.GetShipData(EnumShip.SmallMerchant));
        home.Launch().AssignToRoute(Fleet.WoodRoute(home, meadow));
        game.Attack(home.WeakestCamp(), EnumUnit.Militia, 10);
        game.Pass(minutes: 20);

        game.Attack(home.Camps().First(camp => camp.HasBoss), EnumUnit.Archer, 10);
        home.Launch().Move(meadow);
        meadow.Launch().LoadResource(EnumResource.Plank, 30);
        game.Fire("Dialogs.OpenIslandSearchDialog");
        IslandSearchManager.Instance.SelectedShip = home.Launch();
        IslandSearchManager.Instance.Submit();
        game.Pass(seconds: 1);
        return game.Snapshot();
    }

    private static void BuildOneOfEach(TestGame game, Island meadow)
    {
        // The edge of the meadow stays free: with 14 to a row, the entity with index 15 goes to
        // (2, 2).
        const int Row = MeadowSize - 2;
        TestGame.Content.Entities
            .Where(entity => entity.Prefab.Prototype.GetComponent<EnemyCamp>() == null && !entity.IsOversized)
            .ToList()
            .ForEach((entity, i) => game.Place(entity.Identifier, 1 + (i % Row), 1 + (i / Row), meadow));
        // Oversized buildings are left out above, where each entity gets a single field. This one
        // is placed by itself at (12, 13), which the rows above must not grow to reach.
        game.Place("Monument", Row - 2, Row - 1, meadow);
    }
}
