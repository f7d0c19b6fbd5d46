namespace Solvane.Game.Shipping;

/// <summary>The tabs of the dialog of one ship.</summary>
public enum EnumShipTab
{
    Storage = 0,
    Units = 1,
    Travel = 2,
}
