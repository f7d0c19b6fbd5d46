namespace Solvane.Game.Economy;

/// <summary>The names of the tiers.</summary>
public static class EnumPopulationTierExtensions
{
    public static string DisplayName(this EnumPopulationTier tier) => Trans.Translate("Strings", $"Population{tier}");
}
