namespace Solvane.Game.Core;

/// <summary>Refuses a save that is well formed but describes a state no game can reach.</summary>
public static class SaveCheck
{
    public static void Require(bool isSound, string fault)
    {
        if (!isSound)
        {
            throw new InvalidDataException(fault);
        }
    }

    public static void RequireDistinct<T>(IEnumerable<T> keys, string fault) => Require(keys.All(new HashSet<T>().Add), fault);

    /// <summary>The island whose identifier the member "IslandUID" holds.</summary>
    public static Island RequiredIsland(this JsonElement json) =>
        IslandManager.Instance.GetIslandByUID(json.Required<string>("IslandUID"))
        ?? throw new InvalidDataException("The save refers to an island that it does not hold.");
}
