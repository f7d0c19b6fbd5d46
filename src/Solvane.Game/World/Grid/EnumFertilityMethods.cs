namespace Solvane.Game.World;

/// <summary>The names of fertilities, and what it costs to search for one.</summary>
public static class EnumFertilityMethods
{
    public static string Name(this EnumFertility fertility) => Trans.Translate("Strings", $"Fertility/{fertility}");

    public static int CarthographyCost(this EnumFertility fertility) => fertility switch
    {
        EnumFertility.Wheat or EnumFertility.Tobacco => 1,
        EnumFertility.Hops or EnumFertility.Cotton => 2,
        EnumFertility.Silk or EnumFertility.Indigo or EnumFertility.Honey or EnumFertility.Grapes => 4,
        _ => 0,
    };
}
