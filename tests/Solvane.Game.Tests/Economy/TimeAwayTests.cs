namespace Solvane.Game.Tests.Economy;

/// <summary>The catch-up, held against the same time played in the open.</summary>
public sealed class TimeAwayTests
{
    [Fact]
    public void An_hour_away_gives_exactly_what_an_hour_watched_gives()
    {
        byte[] start;
        using (var game = TestGame.OnMeadow())
        {
            Settle(game, game.Island);
            Settle(game, game.AddMeadow());
            game.Watch(seconds: 30);
            start = game.Snapshot();
        }

        Assert.Equal(After(game => game.Watch(minutes: 60)), After(game => game.Pass(hours: 1)));

        // Where a planted tree stands is left to chance, and makes no difference to what it yields.
        string After(Action<TestGame> anHour)
        {
            using var game = TestGame.FromSave(start);
            anHour(game);
            return System.Text.RegularExpressions.Regex.Replace(Saves.Timeless(game.Snapshot()), "\"offset\":{[^}]*}", "");
        }
    }

    private static void Settle(TestGame game, Island island)
    {
        string[][] rows =
        [
            ["Forest", "Forest", "Forest", "LinseedField"],
            ["Forester", "Lumberjack", "Sawmill", "LinseedFarm"],
            ["Fisherman", "PotatoFarm", "Warehouse", "Weaver"],
            ["WendrelHouse", "Well", "ColonistHouse", "Tavern"],
        ];
        rows.ForEach((row, y) => row.ForEach((building, x) => game.Place(building, 1 + x, 1 + y, island)));
    }
}
