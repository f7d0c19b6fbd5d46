/*
 * Runs fights between small stacks and compares winner, losses and loot with values worked out by
 * hand. The constructor loads a scene whose garrison holds the unit tables, because the stacks of
 * a battle name only a type and a count. Each case then fills a battle result, executes it and
 * reads the outcome from the same object. The battle's duration is tested apart from that, as a
 * plain function of strength.
 */
using static Solvane.Game.Warfare.EnumUnit;

namespace Solvane.Game.Tests.Warfare;

/// <summary>The rules of a fight, between made-up units whose damage never varies.</summary>
public sealed class BattleSimulationTests : IDisposable
{
    private readonly HeadlessApp _app = new(new HeadlessHost());

    public BattleSimulationTests()
    {
        var managers = new SceneObject("Managers");
        managers.AddComponent(new AscensionManager());
        managers.AddComponent(new GarrisonManager
        {
            RawUnits =
            [
                Unit(Militia, health: 10, damage: 10),
                Unit(Knight, health: 10, damage: 0),
                Unit(Archer, health: 10, damage: 35),
                Unit(Cannoneer, health: 10, damage: 35, splashes: true),
                Unit(Cavalry, health: 10, damage: 10, flanks: true),
            ],
            EnemyUnits = [Unit(OrcKnight, health: 20, damage: 0), Unit(OrcMilita, health: 10, damage: 10)],
        });
        _app.App.LoadScene(() => managers);
        // One frame runs before the test body, so that the scene has been taken up when a battle
        // asks its managers.
        _app.Frame();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// In the second case three militia deal 30: 20 fell the knight and 10 one of the rabble. The
    /// three rabble strike in the same stage and kill all three attackers, so the fight is lost
    /// with two rabble standing.
    /// </summary>
    [Theory]
    [InlineData(Militia, 1, 0, 1, true, 0, 1, 1)] // The fallen still strike in their stage, and a draw is a win.
    [InlineData(Militia, 3, 1, 3, false, 1, 1, 3)] // The front of the table is hit first.
    [InlineData(Archer, 1, 1, 3, false, 1, 0, 1)] // Damage beyond a kill is lost.
    [InlineData(Cannoneer, 1, 1, 3, false, 1, 1, 1)] // Splash goes on into the next stack.
    [InlineData(Cavalry, 1, 1, 1, true, 1, 1, 0)] // Flankers kill the weak one before it can strike.
    [InlineData(Knight, 5, 1, 0, false, 0, 0, 0)] // Nobody can deal damage.
    [InlineData(Militia, 1, 0, 0, true, 0, 0, 0)] // An empty camp.
    public void A_fight_ends_by_the_rules(
        EnumUnit type, int count, int knights, int rabble, bool wins, int knightsLost, int rabbleLost, int lost)
    {
        var battle = new BattleResult();
        battle.AttackingUnits.Add(new() { Type = type, UnitCount = count });
        // The rabble is added first although the knight comes first in the enemy table, so the
        // order of hits cannot come from this list.
        battle.DefendingUnits.AddRange([new() { Type = OrcMilita, UnitCount = rabble }, new() { Type = OrcKnight, UnitCount = knights }]);

        battle.ExecuteBattle();

        Assert.Equal(wins, battle.HasWon);
        Assert.Equal([rabbleLost, knightsLost], battle.DefendingUnits.Select(stack => stack.UnitLostCount));
        Assert.Equal(lost, battle.AttackingUnits[0].UnitLostCount);
        Assert.Equal(3 * (knightsLost + rabbleLost), battle.CarthographyLoot);
        // A round without a hit must not be recorded; where nobody deals damage the list may be
        // empty, which passes.
        Assert.All(battle.Phases, phase => Assert.Contains(phase.AttackingUnits.Concat(phase.DefendingUnits), stack => stack.WasAttacked));
    }

    /// <summary>
    /// The last case is the cap: 8 * 3600 = 28800 seconds.
    /// </summary>
    [Theory]
    [InlineData(10, 66)]
    [InlineData(100, 1665)]
    [InlineData(500, 15848)]
    [InlineData(int.MaxValue, 28800)]
    public void The_duration_grows_with_the_strength_up_to_eight_hours(int strength, int seconds) =>
        Assert.Equal(seconds, BattleManager.ComputeDuration(strength));

    private static UnitData Unit(EnumUnit type, int health, int damage, bool splashes = false, bool flanks = false) => new()
    {
        Type = type,
        Icon = Sprite.Named($"units/{type}"),
        WeaponIcon = Sprite.Named($"weapons/{type}"),
        Health = health,
        MinDamage = damage,
        MaxDamage = damage,
        FirstStrike = flanks,
        NormalStrike = !flanks,
        HasSplash = splashes,
        HasFlanking = flanks,
        CarthographyLoot = 3,
    };
}
