/*
 * Plays an attack on the boss camp through the game's own controls, with restarts in between to
 * show what of a siege is kept. An attack locks its units as busy and gives the camp a battle
 * result at once, while the outcome can be collected only when the duration is over. Collecting it
 * settles the losses, the loot and the sector. Further cases take units away before the start, or
 * damage a snapshot and expect its import to be refused.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Solvane.Game.Warfare.EnumUnit;

namespace Solvane.Game.Tests.Warfare;

/// <summary>An attack on a camp of the starting island, from the preparation to the collected outcome.</summary>
public sealed class SiegeTests : IDisposable
{
    private readonly TestGame _game = TestGame.New();

    /// <summary>
    /// Looked up anew at each use, because a restart replaces the island and its camps.
    /// </summary>
    private EnemyCamp BossCamp => _game.Island.Camps().Single(camp => camp.HasBoss);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_won_battle_is_waited_for_across_a_restart_browsed_and_collected_once()
    {
        _game.Attack(BossCamp, Cuirassier, 100);
        var duration = BossCamp.BattleResult!.Duration;
        // Stops one second short of the end, so that the early attempt to resolve below has to
        // leave the siege as it is.
        _game.RestartWithoutSaving(TimeSpan.FromSeconds(duration - 1));
        var (camp, sector, result) = (BossCamp, BossCamp.GuardedSector!, BossCamp.BattleResult!);
        // Read before collecting, which destroys the camp.
        var loot = camp.CarthographyLoot;
        BattleManager.Instance.ResolveBattle(camp);
        Assert.Equal((100, EnumIndicator.UnderSiege), (_game.Island.UnitBusyCount, camp.IndicatorHandler?.ShownIndicator()));

        _game.Watch(seconds: 1);
        Assert.Equal(EnumIndicator.BattleVictory, camp.IndicatorHandler?.ShownIndicator());
        _game.OpenReport(camp);
        _game.Fire("Battle.Result.OnNext");
        Assert.Equal(Trans.TranslateFormat("Strings", "BattleResult/Round", 1), TestGame.Node("Battle.Result.Round").LastStringValue);
        Assert.Equal("100", TestGame.Node("Battle.Result.AttackingUnits.0.Text").LastStringValue);

        _game.Fire("Battle.Result.OnResolve");
        // A second call for the same camp must not pay the loot or count the boss again.
        BattleManager.Instance.ResolveBattle(camp);
        Assert.True(sector.IsConquered && camp.IsDestroyed);
        Assert.Equal((result.AttackingUnits[0].UnitsAliveCount, 0), (_game.Island.UnitCount, _game.Island.UnitBusyCount));
        Assert.Equal(loot, GlobalResourceManager.GlobalStorage.Balance(EnumResource.Cartography));
        Assert.Equal(1, StatisticsManager.Instance.Value(EnumStatistic.BattleBossesKilled));
    }

    [Fact]
    public void A_lost_battle_costs_the_attackers_and_leaves_a_weakened_camp()
    {
        var before = BossCamp.Units.Sum(stack => stack.Count);
        _game.Attack(BossCamp, Militia, 40);
        // Eight hours is the longest a battle can last, so this one is over whatever its strength.
        _game.Restart(TimeSpan.FromHours(8));
        var killed = BossCamp.BattleResult!.DefendingUnits.Sum(stack => stack.UnitLostCount);
        Assert.Equal(EnumIndicator.BattleDefeat, BossCamp.IndicatorHandler?.ShownIndicator());

        _game.OpenReport(BossCamp);
        _game.Fire("Battle.Result.OnResolve");
        // Nothing is saved here by the test, so the losses seen afterwards must have been stored
        // when the outcome was collected.
        _game.RestartWithoutSaving();

        Assert.True(killed > 0);
        Assert.Equal(before - killed, BossCamp.Units.Sum(stack => stack.Count));
        Assert.Equal((false, 0), (BossCamp.IsUnderSiege, _game.Island.UnitCount));
    }

    /// <summary>
    /// Of 20 assigned militia, 15 leave on a ship and 5 fight. If all 20 leave, no battle starts
    /// and the result stays null.
    /// </summary>
    [Theory]
    [InlineData(15, 5)]
    [InlineData(20, null)]
    public void Units_taken_away_after_they_were_assigned_do_not_fight(int taken, int? fighting)
    {
        _game.Prepare(BossCamp, Militia, 20);
        _game.Island.Launch().LoadUnit(Militia, taken);

        _game.Fire("Battle.OnStartBattle");

        Assert.Equal(fighting, BossCamp.BattleResult?.AttackingUnits[0].UnitCount);
        Assert.Equal(fighting ?? 0, _game.Island.UnitBusyCount);
    }

    /// <summary>
    /// The first case leaves 19 units with 20 of them busy, and the sixth turns 20 losses into a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData("\"Type\":1,\"Count\":20,\"Busy\":20", "\"Type\":1,\"Count\":19,\"Busy\":20")]
    [InlineData("\"Type\":1,\"Count\":20", "\"Type\":1,\"Count\":2147483647")]
    [InlineData("\"Type\":1,\"Count\":20", "\"Type\":100,\"Count\":20")]
    [InlineData("\"Type\":20\\d,\"Count\":1", "\"Type\":1,\"Count\":1")]
    [InlineData("\"Type\":1,\"UnitCount\":20", "\"Type\":100,\"UnitCount\":20")]
    [InlineData("\"UnitLostCount\":20", "\"UnitLostCount\":-20")]
    [InlineData("\"IsWaitingForExecution\":true", "\"IsWaitingForExecution\":false")]
    public void A_damaged_siege_is_refused(string pattern, string damage)
    {
        _game.Attack(BossCamp, Militia, 20);

        // The pattern has to match the saved text, since otherwise a sound snapshot would be
        // imported and no problem reported.
        _game.Import(Encoding.UTF8.GetBytes(Regex.Replace(Encoding.UTF8.GetString(_game.Snapshot()), pattern, damage)));

        Assert.Single(_game.AssertProblems(Saves.FailedImport));
        Assert.True(BossCamp.IsUnderSiege);
    }
}
