namespace Solvane.Game.Core;

public static partial class Helper
{
    /// <summary>A random line of the first text, followed directly by a random line of the second.</summary>
    public static string RandomString(string prefixes, string suffixes)
    {
        return RandomLine(prefixes) + RandomLine(suffixes);

        static string? RandomLine(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Random();
    }

    public static string RandomUID() => Guid.NewGuid().ToString();

    /// <summary>The same draw for the same seed, without disturbing the shared sequence.</summary>
    public static float RandomFromSeed(int seed)
    {
        using var seeded = Rng.Use(Rng.StateOf(seed));
        return Rng.Value;
    }
}
