/*
 * Builds translation keys from the member's name: Flagship reads "AscensionFlagship" and
 * "AscensionFlagshipDescription", so renaming a perk loses its texts.
 */
namespace Solvane.Game.Economy;

/// <summary>The texts of the perks.</summary>
public static class EnumAscensionPerkMethods
{
    public static (string Name, string Description) NameDescription(this EnumAscensionPerk perk) =>
        (Trans.Translate("Strings", $"Ascension{perk}"), Trans.Translate("Strings", $"Ascension{perk}Description"));
}
