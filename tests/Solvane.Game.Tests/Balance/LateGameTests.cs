/*
 * Loads a kept save of a late game, lets a day pass through the catch-up and then ascends, so that
 * a change which breaks old saves or starves a grown realm shows up here.
 */
using Solvane.Playthrough;

namespace Solvane.Game.Tests.Balance;

/// <summary>The save in tests/fixtures, which every later version has to load.</summary>
public sealed class LateGameTests
{
    [Fact]
    public void The_kept_game_loads_goes_on_and_ascends()
    {
        using var game = TestGame.FromSave(LateGame.Save);
        // FromSave sets the clock to the moment of saving, so these counts are the save's own.
        // They are lower bounds.
        Assert.InRange(Realm.Islands.Count, 4, int.MaxValue);
        Assert.InRange(Realm.Islands.Sum(island => island.BuildingCount), 200, int.MaxValue);
        Assert.InRange(Realm.Ships.Count(ship => ship.HasRoute), 6, int.MaxValue);

        game.Pass(hours: 24);

        Assert.True(Realm.Home.Population[EnumPopulationTier.Solvane] is { AreBasicNeedsSatisfied: true, AreLuxuryNeedsSatisfied: true });

        new Hands(game, TextWriter.Null).Ascend(Realm.Home.All<Monument>().Single(), EnumAscensionPerk.Flagship);

        Assert.True(Milestone.Ascension.IsReached());
    }
}
