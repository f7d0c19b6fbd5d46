namespace Solvane.Game.Warfare;

// Within a stage both sides strike at the same time: the dead are only taken away when it ends.
public sealed partial class BattleResult
{
    /// <summary>Fights the battle between the two lists of stacks. When both sides fall in the same round, the attacker has won.</summary>
    public void ExecuteBattle()
    {
        List<BattleUnit> everyone = [.. AttackingUnits, .. DefendingUnits];
        Duration = BattleManager.ComputeDuration(BattleManager.Strength(everyone.Select(stack => (stack.Type, stack.UnitCount))));
        everyone.ForEach(stack => stack.CurrentHealth = stack.Data.Health);
        for (var round = 1; ; round++)
        {
            Helper.EnumForEach<EnumAttackStage>(stage => FightStage(round, stage));
            HasWon = !DefendingUnits.Exists(stack => stack.IsAlive);
            var isStalemate = !everyone.Exists(stack => stack.IsAlive && stack.Data.CanDealDamage);
            if (HasWon || isStalemate || !AttackingUnits.Exists(stack => stack.IsAlive))
            {
                return;
            }
        }
    }

    /// <returns>Whether any damage was dealt.</returns>
    private static bool Attack(List<BattleUnit> side, EnumAttackStage stage, List<BattleUnit> targets)
    {
        foreach (var striker in side.Where(stack => stack.Data.AttacksAt(stage)).OrderBy(stack => stack.TargetPriority))
        {
            if (targets.Count == 0 || !Strike(striker, targets))
            {
                break;
            }
        }

        return side.Exists(stack => stack.WasAttacking);
    }

    /// <summary>Lets every living unit of a stack strike once.</summary>
    /// <returns>False when it ran out of targets.</returns>
    private static bool Strike(BattleUnit striker, List<BattleUnit> targets)
    {
        var data = striker.Data;
        var line = targets.OrderBy(target => data.HasFlanking ? target.Data.Health : 0).ThenBy(target => target.TargetPriority).ToList();
        for (var unit = 0; unit < striker.UnitsAliveCount; unit++)
        {
            var damage = Rng.Value <= data.Accuracy ? data.MaxDamage : data.MinDamage;
            while (damage > 0)
            {
                if (line.Find(static stack => stack.CurrentIsAlive) is not { } target)
                {
                    return false;
                }

                striker.WasAttacking = true;
                var hit = target.TakeHit(damage);
                damage = data.HasSplash ? damage - hit : 0;
            }
        }

        return true;
    }

    private void FightStage(int round, EnumAttackStage stage)
    {
        var attackersHit = Attack(AttackingUnits, stage, DefendingUnits);
        var defendersHit = Attack(DefendingUnits, stage, AttackingUnits);
        if (attackersHit || defendersHit)
        {
            _phases.Add(new BattlePhase(round, stage, AttackingUnits, DefendingUnits));
        }

        CarthographyLoot += DefendingUnits.Sum(stack => stack.Data.CarthographyLoot * stack.CurrentUnitLost);
        AttackingUnits.Concat(DefendingUnits).ForEach(stack => stack.CommitStage());
    }
}
