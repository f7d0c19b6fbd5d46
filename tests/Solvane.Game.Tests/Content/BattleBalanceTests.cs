/*
 * Fights real battles between fixed armies and generated camps, and checks who wins over 40
 * trials, since a single battle could go either way by chance. The first test takes the camps of
 * freshly started games, the second fills one camp on a meadow again and again. Both go through
 * Attack, which also hands the result back to the camp.
 */
using static Solvane.Game.Warfare.EnumUnit;

namespace Solvane.Game.Tests.Content;

/// <summary>The units' numbers let each tier win the battles it has to, and no earlier tier win them as easily.</summary>
public sealed class BattleBalanceTests
{
    private const int Trials = 40;
    private const int Attacks = 3;

    [Fact]
    public void Five_militia_beat_the_weakest_camp_of_a_starting_island()
    {
        for (var seed = 1; seed <= Trials; seed++)
        {
            // The managers are shared static instances, so each game is disposed before the next
            // seed starts one.
            using var game = TestGame.New(seed);
            // Fields without an object or without a camp give null here, and OfType drops them.
            var camps = game.Island.Grid.Values.Select(field => field.Object?.Instance.GetComponent<EnemyCamp>()).OfType<EnemyCamp>();
            var weakest = camps.Where(camp => camp.GuardedSector is { IsRevealed: true })
                .MinBy(camp => camp.Units.Sum(stack => stack.Count * stack.Data.CampCost))!;

            Assert.True(Attack(weakest, [(Militia, 5)]), $"Lost on the island of seed {seed}.");
        }
    }

    // The strengths are those of the boss's camp on an island searched with all the cartography that is usual by then.
    [Theory]
    [InlineData(12, 40, Militia, Archer, true)]
    [InlineData(14, 42, Recruit, Archer, true)]
    [InlineData(18, 160, Recruit, LongbowArcher, true)]
    [InlineData(22, 275, Knight, CrossbowArcher, true)]
    [InlineData(26, 400, Cuirassier, Cannoneer, true)]
    [InlineData(16, 80, Militia, Militia, false)]
    [InlineData(20, 170, Recruit, Archer, false)]
    [InlineData(24, 240, Recruit, LongbowArcher, false)]
    public void A_hundred_units_take_the_boss_of_their_tier(int islandSize, int strength, EnumUnit front, EnumUnit back, bool wins)
    {
        using var game = TestGame.OnMeadow();
        var camp = game.Place<EnemyCamp>("SectorCamp", 5, 5);
        for (var trial = 0; trial < Trials; trial++)
        {
            camp.GenerateUnits(islandSize, strength);
            camp.AddBoss(islandSize);

            // Any stops at the first victory. A tier that should win has up to three attacks in
            // each trial, each with 100 fresh units; one that should not must lose all three in
            // all 40 trials.
            Assert.Equal(wins, Enumerable.Range(0, Attacks).Any(_ => Attack(camp, [(front, 50), (back, 50)])));
        }
    }

    /// <summary>
    /// Builds the defenders from the units the camp has at the time of the call, so an attack meets
    /// the camp as the siege before it left it.
    /// </summary>
    private static bool Attack(EnemyCamp camp, (EnumUnit Type, int Count)[] army)
    {
        var battle = new BattleResult();
        battle.AttackingUnits.AddRange(army.Select(stack => new BattleUnit { Type = stack.Type, UnitCount = stack.Count }));
        battle.DefendingUnits.AddRange(camp.Units.Select(stack => new BattleUnit { Type = stack.Type, UnitCount = stack.Count }));
        battle.ExecuteBattle();
        camp.StartSiege(battle);
        camp.EndSiege();
        return battle.HasWon;
    }
}
