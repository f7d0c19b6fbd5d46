namespace Solvane.Game.Content;

/// <summary>The members of an enum that stand for something, which is all but None.</summary>
internal static class Members<T>
    where T : struct, Enum
{
    public static IReadOnlyList<T> All { get; } = [.. Enum.GetValues<T>().Where(member => member.ToString() != "None")];

    public static IReadOnlyDictionary<string, T> ByName { get; } = All.ToDictionary(member => member.ToString());
}
