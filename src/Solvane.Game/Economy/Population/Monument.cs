using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Economy;

/// <summary>
/// One stage of the monument. Once the next is paid for, it counts the seconds in which enough contented people live on the island,
/// and then builds that stage in its own place.
/// </summary>
public sealed class Monument : GameTimeComponent
{
    /// <summary>The next stage, whose unlock tier and amount are the people it takes. None on the finished monument.</summary>
    public GameEntityData? UpgradesTo { get; init; }

    public int SecondsForUpgrade { get; init; }

    public bool WasPayed { get; private set; }

    public int SecondsInUpgrade { get; private set; }

    public int SecondsToFinish => SecondsForUpgrade - SecondsInUpgrade;

    public float UpgradeProgress => SecondsInUpgrade / (float)Math.Max(1, SecondsForUpgrade);

    [MemberNotNullWhen(true, nameof(UpgradesTo))]
    public bool HasUpgrade => UpgradesTo != null;

    public bool CanUpgrade => HasUpgrade && GlobalResourceManager.Instance.CanPay(UpgradesTo.Cost);

    public bool HasEnoughSolvanes() => HasUpgrade && Island.Population.CurrentPopulation(UpgradesTo.UnlockTier) >= UpgradesTo.UnlockAmount;

    public bool AreSolvanesSatisfied() =>
        HasUpgrade && Island.Population[UpgradesTo.UnlockTier] is { AreBasicNeedsSatisfied: true, AreLuxuryNeedsSatisfied: true };

    public void StartUpgrade()
    {
        if (HasUpgrade && !WasPayed && GlobalResourceManager.Instance.TryPay(UpgradesTo.Cost))
        {
            (SecondsInUpgrade, WasPayed) = (0, true);
            ExecuteAfterCooldown(restartCooldown: true);

            // Saved at once, or a crash would hand back the price and forget the hours counted since.
            GameManager.OnPlayerAction();
        }
    }

    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        base.WriteAsJson(writer);
        writer.WritePropertyNameAndValue("WasPayed", WasPayed);
        writer.WritePropertyNameAndValue("SecondsInUpgrade", SecondsInUpgrade);
    }

    public override void LoadFromJson(JsonElement json)
    {
        base.LoadFromJson(json);
        WasPayed = json.AsValue("WasPayed", false);
        SecondsInUpgrade = SaveCheck.Count(json.AsValue("SecondsInUpgrade", 0));
        IndicateStandstill();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ClearExecution();
    }

    protected override void OnStarted() => IndicateStandstill();

    protected override bool OnExecute()
    {
        var isWorkedOn = WasPayed && HasEnoughSolvanes() && AreSolvanesSatisfied();
        Indicate(EnumIndicator.Paused, WasPayed && !isWorkedOn);
        if (!WasPayed || !HasUpgrade)
        {
            return false;
        }

        SecondsInUpgrade += isWorkedOn ? 1 : 0;
        if (SecondsInUpgrade < SecondsForUpgrade)
        {
            return true;
        }

        Island.Build(Field, UpgradesTo);
        return false;
    }

    private void IndicateStandstill()
    {
        if (HasUpgrade && !IsWaitingForExecution)
        {
            Indicate(EnumIndicator.Paused, true);
        }
    }
}
