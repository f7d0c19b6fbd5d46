using System.Text;
using System.Text.Json.Nodes;

namespace Solvane.Game.Tests.Support;

/// <summary>Looks into saves and alters them.</summary>
public static class Saves
{
    /// <summary>What the game logs of an import that it refuses or cannot write, and the reason follows.</summary>
    public const string FailedImport = "Error: Error on importing game!";

    /// <summary>What the game logs of a save that it cannot load, with the start of the exception that stopped it.</summary>
    public static string[] FailedLoad(string exception) => ["Error: Error on loading game!", $"Exception: {exception}"];

    public static byte[] Edited(byte[] save, Action<JsonObject> edit)
    {
        var json = JsonNode.Parse(save)!.AsObject();
        edit(json);
        return Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    /// <summary>The save's text without the wall-clock time, which is the one thing two saves of the same game may differ in.</summary>
    public static string Timeless(byte[] save) =>
        Encoding.UTF8.GetString(Edited(save, json => json["GameTimeManager"]!.AsObject().Remove("offline_time")));

    /// <summary>The node at a path of member names and indices, such as "ShipManager/Ships/0".</summary>
    public static JsonNode At(this JsonNode json, string path) =>
        path.Split('/').Aggregate(json, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!);

    public static string[] Backups(this TestGame game) => Directory.GetFiles(game.Host.DataFolder, "*.bak");

    /// <summary>Imports a file with these bytes the way the settings do.</summary>
    public static void Import(this TestGame game, byte[] bytes)
    {
        File.WriteAllBytes(game.Host.Services.FileToPick = Path.Combine(game.Host.DataFolder, "picked"), bytes);
        game.Fire("Game.OnImportSavegame");
        game.CatchUp();
    }
}
