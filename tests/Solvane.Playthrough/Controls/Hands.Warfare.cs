/*
 * Recruits troops, attacks camps and collects battle results through the garrison and battle
 * screens, closing them after each order.
 */
namespace Solvane.Playthrough;

public sealed partial class Hands
{
    public void Recruit(Island island, EnumUnit unit, int count)
    {
        GoTo(island);
        Open(EnumDialog.Garrison);
        Press($"{RowOfType("Garrison.Units", (int)unit)}.OnClick");
        Slide("Garrison.Recruit.OnAmountChange", count);
        Press("Garrison.Recruit.OnRecruit");
        CloseAll();
    }

    public void Attack(EnemyCamp camp, Army army)
    {
        Tap(camp.Site());
        Press("Selection.Camp.Battle.OnClick");
        foreach (var (unit, count) in army.Stacks)
        {
            // The slider belongs to the selected unit, so each stack is selected before its count
            // is set.
            Press($"{RowOfType("Battle.Attack.Units", (int)unit)}.OnClick");
            Slide("Battle.Attack.SelectedUnit.OnAmountChange", count);
        }

        Press("Battle.OnStartBattle");
        Expect(camp.IsUnderSiege, "attack");
        Note(camp.Island, $"sends {army} against {Army.Of(camp)}");
        CloseAll();
    }

    public void CollectBattle(EnemyCamp camp)
    {
        // The outcome is noted before OnResolve is pressed, and anything but a won result, null
        // included, reads as a loss.
        Note(camp.Island, camp.BattleResult is { HasWon: true } ? "wins a battle" : "loses a battle");
        Tap(camp.Site());
        Press("Battle.Result.OnResolve");
        CloseAll();
    }
}
