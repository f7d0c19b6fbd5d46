/*
 * Extension methods that lead a test through a siege by way of BattleManager, the preparation
 * dialog and fired actions. Prepare selects a camp and assigns units to it, Attack builds on that
 * to start the battle, and OpenReport selects a camp again before it asks for the result.
 */
namespace Solvane.Game.Tests.Support;

/// <summary>Finds camps and attacks them through the dialog.</summary>
public static class Sieges
{
    public static List<EnemyCamp> Camps(this Island island) => [.. island.SceneObject.GetComponentsInChildren<EnemyCamp>()];

    /// <summary>
    /// Weakness is the sum of the counts in the camp's stacks, whatever the unit; without a
    /// bossless camp the result is null.
    /// </summary>
    public static EnemyCamp WeakestCamp(this Island island) =>
        island.Camps().Where(camp => !camp.HasBoss).MinBy(camp => camp.Units.Sum(stack => stack.Count))!;

    /// <summary>Opens the preparation and assigns units that are added to the garrison for the purpose.</summary>
    public static void Prepare(this TestGame game, EnemyCamp camp, EnumUnit unit, int count)
    {
        game.Island.Units.Transact(unit, count);
        BattleManager.Instance.SelectCamp(camp);
        UIManager.Instance.OpenDialog(EnumDialog.BattlePreparation);
        // The unit comes before the number, which applies to whichever unit is selected.
        BattleManager.Instance.SelectedUnit = unit;
        BattleManager.Instance.SetSelectedUnitAssigned(count);
        game.Frame(TimeSpan.Zero);
    }

    public static void Attack(this TestGame game, EnemyCamp camp, EnumUnit unit, int count)
    {
        game.Prepare(camp, unit, count);
        game.Fire("Battle.OnStartBattle");
    }

    public static void OpenReport(this TestGame game, EnemyCamp camp)
    {
        BattleManager.Instance.SelectCamp(camp);
        game.Fire("Dialogs.OpenBattleResultDialog");
    }
}
