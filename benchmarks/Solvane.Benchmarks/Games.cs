using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Solvane.Benchmarks;

/// <summary>The saves that are measured.</summary>
internal static partial class Games
{
    public static byte[] Late => LateGame.Save;

    public static byte[] Doubled => field ??= Multiplied(2);

    /// <summary>Far more than it takes to win: for the player who keeps building.</summary>
    public static byte[] Fivefold => field ??= Multiplied(5);

    /// <summary>The game as if it had been saved so long before now.</summary>
    public static byte[] SavedAgo(this byte[] save, TimeSpan away) =>
        Saves.Edited(save, json => json.At("GameTimeManager")["offline_time"] = (DateTime.UtcNow - away).ToBinary());

    /// <summary>A game of square islands that are all built over in the same pattern, so that any view of them shows as much.</summary>
    public static byte[] BuiltOver(params int[] sizes)
    {
        string[][] pattern =
        [
            ["Forest", "Forest", "Forester", "WendrelHouse", "Well"],
            ["Forest", "Lumberjack", "Warehouse", "ColonistHouse", "LinseedField"],
            ["Forest", "Forest", "Sawmill", "LinseedField", "LinseedFarm"],
        ];
        using var game = TestGame.OnMeadow(sizes[0]);
        foreach (var island in sizes.Skip(1).Select(game.AddMeadow).Prepend(game.Island))
        {
            foreach (var (x, y) in island.Grid.Values.Where(field => field.IsLand).Select(field => field.Coordinate))
            {
                game.Place(pattern[y % pattern.Length][x % pattern[0].Length], x, y, island);
            }
        }

        game.Pass(minutes: 10);
        return game.Snapshot();
    }

    /// <summary>The late game with every island, route and ship there so many times.</summary>
    private static byte[] Multiplied(int times) => Saves.Edited(Late, json =>
    {
        foreach (var path in new[] { "IslandManager/islands", "RouteManager/Routes", "ShipManager/Ships" })
        {
            var list = json.At(path).AsArray();
            var copies = from copy in Enumerable.Range(1, times - 1)
                         from item in list
                         select JsonNode.Parse(Identifier().Replace($"{item}", $"$0-{copy}"));
            copies.ToList().ForEach(list.Add);
        }
    });

    [GeneratedRegex("[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}")]
    private static partial Regex Identifier();
}
