/*
 * Takes one camp with a boss through two battles, using the same steps for both. Battles first
 * shows the camp and the preparation without units, then fills the garrison and calls Fight twice.
 * The first call must leave the camp standing, because the second attacks it again. The name given
 * to Fight begins the name of each stop, which keeps the two rounds apart.
 */
namespace Solvane.Game.Tests.Scenes;

// A first attack that fails and a second that wins, each from its preparation to its report.
internal sealed partial class ScreenTour
{
    private void Battles()
    {
        var camp = game.Island.Camps().First(each => each.HasBoss);
        game.Fire("Cheats.Reveal");
        Screens.OpenFieldMenu(camp.Field!);
        Stop("Camp");
        BattleManager.Instance.SelectCamp(camp);
        Open(EnumDialog.BattlePreparation, "BattleWithoutUnits");
        StopAfter("Battle.Camp.Units.0.OnClick", "BattleEnemy");
        BattleManager.Instance.SelectedUnit = EnumUnit.OrcCannoneer;
        Stop("BattleEnemyWithPerks");

        game.Fire("Cheats.Garrison");
        // Two militia are too few for the camp, whereas 11 of every allied unit type are meant to
        // win.
        Fight(camp, "Defeat", [EnumUnit.Militia], count: 2);
        Fight(camp, "Victory", [.. TestGame.Content.AlliedUnits.Select(unit => unit.Type)], count: 11);
    }

    private void Fight(EnemyCamp camp, string name, EnumUnit[] types, int count)
    {
        var battles = BattleManager.Instance;
        battles.SelectCamp(camp);
        foreach (var type in types)
        {
            // The assignment works on the selected unit, so the type has to be set before the
            // count.
            battles.SelectedUnit = type;
            battles.SetSelectedUnitAssigned(count);
        }

        Open(EnumDialog.BattlePreparation, name + "Preparation");
        game.Fire("Battle.OnStartBattle");
        Screens.OpenFieldMenu(camp.Field!);
        Stop(name + "Siege");
        // Nine hours carry the battle from the siege to its result, so the same menu is shown in
        // both states.
        game.Pass(hours: 9);
        Stop(name + "Camp");
        Screens.CloseAll();
        Open(EnumDialog.Garrison, name + "Garrison");
        StopAfter("Garrison.Units.8.OnClick", name + "LockedUnit");
        Open(EnumDialog.Islands, name + "Islands");
        // The camp is selected again before the report opens, because the report shows the battle
        // of the selected camp.
        battles.SelectCamp(camp);
        Open(EnumDialog.BattleResult, name + "Report");
        StopAfter("Battle.Result.OnNext", name + "Round");
        // Resolving the result ends this battle, so that the next call can start from a fresh
        // preparation.
        game.Fire("Battle.Result.OnResolve");
    }
}
