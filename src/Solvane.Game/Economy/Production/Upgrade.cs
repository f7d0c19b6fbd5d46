using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Economy;

/// <summary>Lets the player replace a building by its better version, for that version's price.</summary>
public sealed class Upgrade : GameComponent
{
    /// <summary>The key of the text that says what the upgrade brings.</summary>
    public string UpgradeText { get; init; } = "";

    public GameEntityData? UpgradesTo { get; init; }

    [MemberNotNullWhen(true, nameof(UpgradesTo))]
    public bool HasUpgrade => UpgradesTo != null;

    [MemberNotNullWhen(true, nameof(UpgradesTo))]
    public bool CanUpgrade => HasUpgrade && Field != null && GlobalResourceManager.Instance.CanPay(UpgradesTo.Cost);

    public void ExecuteUpgrade()
    {
        if (CanUpgrade)
        {
            GlobalResourceManager.Instance.Pay(UpgradesTo.Cost);
            Island.Build(Field, UpgradesTo);
            GameManager.OnPlayerAction();
        }
    }
}
