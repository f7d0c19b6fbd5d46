namespace Solvane.Game.Content;

/// <summary>Checks that every allied unit can be had, and that every island that can be found can be given its camps.</summary>
internal static class UnitChecks
{
    private const int SmallestIsland = 12;
    private const int LargestIsland = 50;

    public static void Check(GameContent content, ContentFolder files)
    {
        foreach (var unit in content.AlliedUnits)
        {
            var origin = files.OriginOf(unit);
            origin.Require(unit.Cost.Count > 0, "a unit that can be recruited needs a Cost");
            origin.Require(!unit.Cost.Goods().Any(good => good.IsUnitProxy()), "units cannot be paid with");
            origin.Require(unit.Type == EnumUnit.Militia || unit.UnlockBuilding != null, "UnlockedBy is missing");
        }

        // A gap between the types' ranges of strength begins at 1 or just above the end of one of them.
        var strengths = content.EnemyUnits.Select(unit => unit.MaxCampSize + 1).Append(1).Distinct().ToList();
        for (var size = SmallestIsland; size <= LargestIsland; size++)
        {
            var origin = new Origin(UnitReader.EnemyFile, $"island size {size}");
            origin.Require(content.EnemyUnits.Any(unit => unit.CanBeBossForIsland(size)), "there is no boss");
            origin.RequireNone(
                strengths.Where(strength => !content.EnemyUnits.Any(unit => unit.CanBeInCamp(size, strength))),
                strength => $"there is no enemy for a camp of strength {strength}");
        }
    }
}
