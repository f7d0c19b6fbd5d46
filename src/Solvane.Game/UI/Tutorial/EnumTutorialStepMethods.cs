/*
 * Sorts tutorial steps by the spelling of their enum names and tests quests against the present
 * state of the game's managers. TutorialManager asks IsCompleted about its current quest from
 * OnFrame and uses Following to find the next step. No state is kept here. Renaming a step can
 * change its kind, and it changes its translation key and the identifier of its sheet.
 */
using static Solvane.Game.UI.EnumTutorialStep;

namespace Solvane.Game.UI;

/// <summary>Tells sheets from quests, and when a quest is met.</summary>
public static class EnumTutorialStepMethods
{
    private static Island ActiveIsland => IslandManager.Instance.ActiveIsland;

    public static bool IsQuest(this EnumTutorialStep step) => step.ToString().StartsWith("Quest", StringComparison.Ordinal);

    /// <summary>
    /// None is neither sheet nor quest. TutorialFinished counts as a sheet, so it is still shown
    /// before Following ends the tutorial.
    /// </summary>
    public static bool IsSheet(this EnumTutorialStep step) => step != None && !step.IsQuest();

    public static string Text(this EnumTutorialStep step) => Trans.Translate("Tutorial", step.ToString());

    /// <summary>The step that follows; after the last, the tutorial is over.</summary>
    public static EnumTutorialStep Following(this EnumTutorialStep step) => step is None or TutorialFinished ? None : step.Next();

    /// <summary>
    /// Mind the strict comparisons: wood &gt; 4 is met at 5 and &gt; 9 Wendrel at 10, while &gt;=
    /// 50 is met at 50. Loading a ship counts only once no dialog is open. A step without an arm
    /// logs an error and passes, so a forgotten quest cannot hold up the tutorial.
    /// </summary>
    public static bool IsCompleted(this EnumTutorialStep quest) => quest switch
    {
        QuestCollectWood => ActiveIsland.Storage.Balance(EnumResource.Wood) > 4,
        QuestBuildLumberjack => IsBuilt("Lumberjack"),
        QuestBuildForester => IsBuilt("Forester"),
        QuestBuildHouse => Record(EnumPopulationTier.Wendrel) > 0,
        QuestOpenPopulation => IsOpen(EnumDialog.Population),
        QuestBuildWell => IsBuilt("Well"),
        QuestHaveWendriels => Record(EnumPopulationTier.Wendrel) > 9,
        QuestBuildFisher => IsBuilt("Fisherman"),
        QuestHaveMoreWendriels => Record(EnumPopulationTier.Wendrel) >= 50,
        QuestBuildSawmill => IsBuilt("Sawmill"),
        QuestBuildPotatoFarm => IsBuilt("PotatoFarm"),
        QuestHaveMilitia => ActiveIsland.Units.IdleUnits(EnumUnit.Militia) > 4,
        QuestSelectCamp => IsOpen(EnumDialog.BattlePreparation),
        QuestAttackCamp => HasHappened(EnumStatistic.Attacks),
        QuestOpenBattleResult => IsOpen(EnumDialog.BattleResult),
        QuestConquerSector => HasHappened(EnumStatistic.SectorsConquered),
        QuestHaveColonists => Record(EnumPopulationTier.Colonist) > 0,
        QuestBuildShipyard => IsBuilt("ShipyardSmall"),
        QuestLoadShip => !UIManager.Instance.IsDialogOpen && ShipManager.Instance.Ships.AnyF(ship => ship.HasCargo),
        QuestOpenIslandSearch => IsOpen(EnumDialog.IslandSearch),
        QuestDiscoverIsland => IslandManager.Instance.Islands.CountF(island => island.IsDiscovered) > 1,
        QuestSellConqueredIsland => HasHappened(EnumStatistic.IslandsSelledConquered),
        _ => PassWithoutTest(quest),
    };

    private static bool IsBuilt(string identifier) =>
        IslandManager.Instance.BuildingCounts[GameEntityPrefabManager.Instance.GetGameEntityPrefab(identifier)] > 0;

    /// <summary>
    /// Uses MaxPopulation and not the current count, so inhabitants who have left again do not undo
    /// the progress.
    /// </summary>
    private static int Record(EnumPopulationTier tier) => PopulationManager.Instance.MaxPopulation(tier);

    /// <summary>
    /// Looks only at this moment: a dialog opened and closed again while the test is held back does
    /// not count.
    /// </summary>
    private static bool IsOpen(EnumDialog dialog) => UIManager.Instance.OpenDialogIdentifier == dialog;

    /// <summary>
    /// Any value above zero will do, even if it was reached before the quest began.
    /// </summary>
    private static bool HasHappened(EnumStatistic statistic) => StatisticsManager.Instance.Value(statistic) > 0;

    private static bool PassWithoutTest(EnumTutorialStep step)
    {
        Log.Error(step.IsSheet() ? $"Checked sheet {step} for completion!" : $"Quest {step} not covered for completion!");
        return true;
    }
}
