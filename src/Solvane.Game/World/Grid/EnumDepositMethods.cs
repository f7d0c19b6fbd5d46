/*
 * Builds translation keys from the enum member's name, so renaming a deposit also changes the keys
 * that its texts are looked up by.
 */
namespace Solvane.Game.World;

/// <summary>The texts of deposits, and what it costs to search for one.</summary>
public static class EnumDepositMethods
{
    public static string Name(this EnumDeposit deposit) => Trans.Translate("Strings", $"Deposit/{deposit}");

    public static (string Name, string Description) NameDescription(this EnumDeposit deposit) =>
        (Trans.Translate("Strings", $"Deposit/{deposit}/SpotName"), Trans.Translate("Strings", $"Deposit/{deposit}/SpotDescription"));

    /// <summary>
    /// Copper and None fall through to 0, as would a newly added deposit until it is given a case
    /// here.
    /// </summary>
    public static int CarthographyCost(this EnumDeposit deposit) => deposit switch
    {
        EnumDeposit.Clay or EnumDeposit.Coal => 1,
        EnumDeposit.Halite or EnumDeposit.Iron or EnumDeposit.Gold => 2,
        EnumDeposit.Marble or EnumDeposit.Gemstone or EnumDeposit.Reef => 4,
        EnumDeposit.Salpetre => 8,
        _ => 0,
    };
}
