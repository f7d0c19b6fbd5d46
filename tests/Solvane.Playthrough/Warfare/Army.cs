namespace Solvane.Playthrough;

/// <summary>One side of a battle that has not been fought yet.</summary>
public sealed class Army(IEnumerable<(EnumUnit Unit, int Count)> stacks)
{
    public IReadOnlyList<(EnumUnit Unit, int Count)> Stacks { get; } = [.. stacks.Where(stack => stack.Count > 0)];

    public int Size => Stacks.Sum(stack => stack.Count);

    public static Army Of(EnemyCamp camp) => new(camp.Units.Select(stack => (stack.Type, stack.Count)));

    public int Count(EnumUnit unit) => Stacks.Where(stack => stack.Unit == unit).Sum(stack => stack.Count);

    /// <summary>One way the battle could go. It is thrown with dice of its own, so the real one may go differently.</summary>
    public BattleResult Imagine(Army enemy, int dice)
    {
        var battle = new BattleResult();
        battle.AttackingUnits.AddRange(Muster());
        battle.DefendingUnits.AddRange(enemy.Muster());
        using (Rng.Use(Rng.StateOf(dice)))
        {
            battle.ExecuteBattle();
        }

        return battle;
    }

    public override string ToString() => string.Join(" + ", Stacks.Select(stack => $"{stack.Count} {stack.Unit}"));

    private IEnumerable<BattleUnit> Muster() => Stacks.Select(stack => new BattleUnit { Type = stack.Unit, UnitCount = stack.Count });
}
