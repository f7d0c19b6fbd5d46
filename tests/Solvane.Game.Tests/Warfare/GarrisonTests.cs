/*
 * Checks the unit storage of a meadow island through the ways units enter and leave it: recruiting
 * for coins, training in a barrack and losing a tower. Every test starts on a fresh game and reads
 * the result from the island's storage. The expected counts rest on a cap of 200 units per type,
 * which a watchtower raises while it stands.
 */
using static Solvane.Game.Warfare.EnumUnit;

namespace Solvane.Game.Tests.Warfare;

/// <summary>Recruiting, training and the room for units.</summary>
public sealed class GarrisonTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private UnitStorage Units => _game.Island.Units;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Militia, 100, 100)]
    [InlineData(Militia, 300, 200)]
    [InlineData(Archer, 10, 0)]
    public void Recruiting_takes_as_many_unlocked_units_as_fit_and_can_be_paid(EnumUnit type, int affordable, int recruited)
    {
        var cost = GarrisonManager.Instance.GetUnitData(type).Cost;
        GlobalResourceManager.Instance.Transact(cost.Times(affordable));
        GarrisonManager.Instance.SelectedUnit = type;
        _game.Fire("Dialogs.OpenGarrisonDialog");

        GarrisonManager.Instance.Recruit();

        // What was not recruited must still be affordable: with money for 300 and room for 200,
        // the price of 100 is left.
        Assert.Equal((recruited, affordable - recruited), (Units.UnitCount(type), GlobalResourceManager.Instance.CanPayTimes(cost)));
    }

    [Fact]
    public void Units_above_the_cap_outlast_their_tower_and_a_restart()
    {
        var space = _game.Place<GarrisonExtension>("Watchtower", 3, 3).Space;
        // Only as many of the 1000 knights stay as the raised cap allows, 200 plus the tower's
        // space.
        Units.Transact(Knight, 1000);

        _game.Field(3, 3).Clear();
        _game.Restart();

        Assert.Equal((200 + space, 200), (Units.UnitCount(Knight), Units.Units[Knight].Cap));
    }

    [Fact]
    public void A_barrack_trains_only_idle_units_and_says_why_it_stopped()
    {
        var barrack = _game.Place<Barrack>("ArcheryRange", 3, 3);
        barrack.InternalStorage?.InputResources.TransactAll(4);
        GlobalResourceManager.Instance.Transact(new[] { barrack.ConsumedCoins }.Times(4));
        Units.Transact(Militia, 4);
        // Locked units still count but cannot be trained, so one of the four militia is idle and
        // the archers go from 197 to 198.
        Units.LockUnits(Militia, 3);
        Units.Transact(Archer, 197);
        _game.Pass(hours: 1);
        Assert.Equal((198, EnumIndicator.ResourcesMissing), (Units.UnitCount(Archer), barrack.IndicatorHandler?.ShownIndicator()));

        // Three militia are free now, but only two archers fit below 200. One militia is left
        // over, and so is one of the four coin payments.
        Units.ReleaseUnits(Militia, 3);
        _game.Pass(hours: 1);
        Assert.Equal((1, EnumIndicator.StorageFull), (Units.UnitCount(Militia), barrack.IndicatorHandler?.ShownIndicator()));
        Assert.Equal(1, GlobalResourceManager.Instance.CanPayTimes([barrack.ConsumedCoins]));

        _game.Field(3, 3).Clear();
        // Room for an archer is made again, so only the missing barrack can keep the last militia
        // from being trained.
        Units.Transact(Archer, -1);
        _game.Pass(hours: 1);
        Assert.Equal(1, Units.UnitCount(Militia));
    }
}
