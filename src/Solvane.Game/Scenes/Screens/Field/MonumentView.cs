using static Solvane.Game.Scenes.Kit;

namespace Solvane.Game.Scenes;

/// <summary>The monument's builders, the works in progress and the price of its next stage, and the button that pays it.</summary>
public static class MonumentView
{
    public static Element Build() => Column(
        HouseView.Residents(".CountText", ".CountValid", "FieldPanel/Monument/Workers").Under(".Solvane").ShownBy(".HasSolvaneState"),
        Countdown("symbols/clock", "FieldPanel/Monument/Remaining", ".RemainingUpgradeDuration", ".UpgradeProgress")
            .ShownBy(".HasUpgradeProgress"),
        Warning(".UpgradeHint").ShownBy(".HasUpgradeWarning"),
        Section(".CostText", CostRow(".Cost")).ShownBy(".HasUpgradeCost"));

    /// <summary>Pays for the next stage. It stays below the panel's body, with the panel's other actions.</summary>
    public static Element UpgradeButton() =>
        PrimaryButton(".UpgradeText", "upgrade").OnClick(".OnUpgrade").EnabledBy(".CanUpgrade").ShownBy(".HasUpgradeButton");
}
