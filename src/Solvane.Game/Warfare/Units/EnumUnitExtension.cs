namespace Solvane.Game.Warfare;

/// <summary>The fixed facts about unit types.</summary>
public static class EnumUnitExtension
{
    public static bool IsAlliedUnit(this EnumUnit unit) => unit != EnumUnit.None && !unit.IsEnemyUnit();

    public static bool IsEnemyUnit(this EnumUnit unit) => unit >= EnumUnit.OrcRecruit;

    /// <summary>The sort key of unit lists: the order in which the player comes by the types.</summary>
    public static int UnlockOrderValue(this EnumUnit unit) => unit switch
    {
        EnumUnit.Militia => 0,
        EnumUnit.Archer => 1,
        EnumUnit.Cavalry => 4,
        EnumUnit.LongbowArcher => 5,
        EnumUnit.Knight => 6,
        EnumUnit.CrossbowArcher => 7,
        EnumUnit.Cuirassier => 8,
        EnumUnit.Cannoneer => 9,
        _ => (int)unit,
    };
}
