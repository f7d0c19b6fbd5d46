namespace Solvane.Game.Shipping;

/// <summary>The ship types. The numbers are stored in saves; the names are keys of texts.</summary>
public enum EnumShip
{
    None = 0,
    SmallMerchant = 1,
    FastMerchant = 2,
    MediumMerchant = 3,
    FastMediumMerchant = 4,
    BigMerchant = 5,
    FastBigMerchant = 6,
    FastUltraMerchant = 7,
    UltraMerchant = 8,
    Flagship = 9,
}
