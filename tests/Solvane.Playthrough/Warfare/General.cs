namespace Solvane.Playthrough;

/// <summary>Attacks every camp in sight with the smallest army that will do: trained units first, and militia for the rest.</summary>
public sealed class General(Hands hands)
{
    private const int Rehearsals = 3;
    private const int TroopsPerType = 100;

    /// <summary>The share of an army that a victory may cost before a larger one is sent.</summary>
    private const double BearableLosses = 0.4;

    /// <summary>The share of a camp that a full army has to kill for a lost battle to be worth fighting.</summary>
    private const double WorthwhileDamage = 0.15;

    private static readonly int[] ArmySizes = [5, 7, 10, 14, 20, 28, 40, 55, 75, 100];

    /// <summary>Those who shoot, and those who shield them.</summary>
    private static readonly EnumUnit[] Trained = [EnumUnit.Archer, EnumUnit.Recruit];

    /// <summary>The buildings that train the army, for as long as there is land left to win.</summary>
    public static IEnumerable<GameEntityData> Barracks => Content.AlliedUnits
        .Where(unit => Trained.Contains(unit.Type) && Colony.Overseas[^1].Island is not { IsConquered: true })
        .Select(unit => unit.UnlockBuilding)
        .OfType<GameEntityData>();

    /// <summary>The troops that the island is short of.</summary>
    public static IEnumerable<Freight> Reinforcements(Island island) => Trained
        .Where(_ => !island.IsConquered)
        .Select(unit => new Freight(EnumResource.None, unit, TroopsPerType - island.Units.UnitCount(unit)));

    public void Command(Island island)
    {
        if (!Tutorial.UIShowCamps)
        {
            return;
        }

        island.All<EnemyCamp>().Where(camp => camp is { IsUnderSiege: true, IsBattleOver: true }).ToList().ForEach(hands.CollectBattle);
        foreach (var camp in island.All<EnemyCamp>().Where(camp => camp.Site().IsRevealed && !camp.IsUnderSiege).OrderBy(Priority).ToList())
        {
            if (Choose(camp) is not { } army)
            {
                continue;
            }

            var hired = army.Count(EnumUnit.Militia) - island.Units.IdleUnits(EnumUnit.Militia);
            if (hired > 0)
            {
                hands.Recruit(island, EnumUnit.Militia, hired);
            }

            hands.Attack(camp, army);
        }
    }

    /// <summary>The boss waits in the north-east, and so does the stone at home.</summary>
    private static int Priority(EnemyCamp camp) => -camp.Site().Coordinate.X - camp.Site().Coordinate.Y;

    private static Army? Choose(EnemyCamp camp)
    {
        var enemy = Army.Of(camp);
        var armies = ArmySizes.Select(size => Raise(camp.Island, size)).Where(army => army.Size > 0).DistinctBy(army => army.Size).ToList();
        return armies.Find(army => Always(army, battle => battle.HasWon && Losses(battle.AttackingUnits) <= BearableLosses))
            ?? armies.FindLast(army => Always(army, battle => battle.HasWon))
            ?? armies.Find(army => army.Size == ArmySizes[^1] && Always(army, battle => Losses(battle.DefendingUnits) >= WorthwhileDamage));

        bool Always(Army army, Func<BattleResult, bool> holds) =>
            Enumerable.Range(0, Rehearsals).All(dice => holds(army.Imagine(enemy, dice)));

        static double Losses(List<BattleUnit> side) => side.Sum(stack => stack.UnitLostCount) / (double)side.Sum(stack => stack.UnitCount);
    }

    /// <summary>As near to that size as the garrison and half of the treasury allow.</summary>
    private static Army Raise(Island island, int size)
    {
        var units = island.Units;
        var fee = GarrisonManager.Instance.GetUnitData(EnumUnit.Militia).Cost[0];
        var forHire = Math.Min(units.FreeSpace(EnumUnit.Militia), island.Stock(fee.Resource) / 2 / fee.Amount);
        var archers = Math.Min(size / 2, units.IdleUnits(EnumUnit.Archer));
        var recruits = Math.Min(size - archers, units.IdleUnits(EnumUnit.Recruit));
        var militia = Math.Min(size - archers - recruits, units.IdleUnits(EnumUnit.Militia) + forHire);
        return new Army([(EnumUnit.Militia, militia), (EnumUnit.Recruit, recruits), (EnumUnit.Archer, archers)]);
    }
}
