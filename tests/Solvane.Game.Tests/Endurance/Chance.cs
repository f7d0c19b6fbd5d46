namespace Solvane.Game.Tests.Endurance;

/// <summary>Draws for the generated tests, from a source of their own so that the game's is left alone.</summary>
public static class Chance
{
    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;
}
