namespace Solvane.Game.Tests.Warfare;

/// <summary>What a camp's strength buys it. Every fight of the game is against such a camp.</summary>
public sealed class CampTests
{
    [Theory]
    [InlineData(12, 30, 22, "OrcMilita 16, OrcRecruit 12")] // Each stack gets the whole remainder, not a share of it.
    [InlineData(12, 40, 3, "OrcMilita 40, OrcRecruit 1")] // A small camp may hold a stack of one.
    [InlineData(12, 41, 13, "OrcMilita 11, OrcRecruit 11, OrcArcher 11")] // A large one holds at least ten of each.
    [InlineData(16, 1000, 2, "OrcRecruit 200, OrcCavalry 200")] // Striking first, at most 200 ...
    [InlineData(26, 1500, 27, "OrcRecruit 450, OrcCavalry 200")]
    [InlineData(16, 1000, 3, "OrcRecruit 200, OrcCavalry 205")] // ... unless the stack is the last and the remainder goes on top.
    public void A_camp_spends_its_strength_on_stacks_by_the_rules(int islandSize, int strength, int seed, string stacks)
    {
        using var game = TestGame.OnMeadow();
        var camp = game.Place<EnemyCamp>("SectorCamp", 5, 5);

        using (Rng.Use(Rng.StateOf(seed)))
        {
            camp.GenerateUnits(islandSize, strength);
        }

        Assert.Equal(stacks, string.Join(", ", camp.Units.Select(stack => $"{stack.Type} {stack.Count}")));
    }
}
