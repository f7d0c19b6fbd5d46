namespace Solvane.Game.Warfare;

/// <summary>The unit types, the enemy's from 100 up. The numbers are stored in saves; the names are keys of texts and nodes.</summary>
public enum EnumUnit
{
    None = 0,
    Militia = 1,
    Recruit = 2,
    Cavalry = 3,
    Knight = 4,
    Cuirassier = 5,
    Archer = 20,
    LongbowArcher = 21,
    CrossbowArcher = 22,
    Cannoneer = 23,
    OrcRecruit = 100,
    OrcArcher = 101,
    OrcCavalry = 102,
    OrcMilita = 103,
    OrcLongbowArcher = 104,
    OrcKnight = 105,
    OrcCrossbowArcher = 106,
    OrcCuirassier = 107,
    OrcCannoneer = 108,
    OrcBoss = 200,
    OrcBoss2 = 201,
    OrcBoss3 = 202,
    OrcBoss4 = 203,
}
