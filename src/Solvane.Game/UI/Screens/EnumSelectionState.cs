namespace Solvane.Game.UI;

/// <summary>What the colour of a marked field means. Where marks overlap, the higher one shows.</summary>
public enum EnumSelectionState
{
    Clear = 0,
    Muted = 1,
    Success = 2,
    Overbuild = 3,
    Warning = 4,
    StrongWarning = 5,
    Danger = 6,
    Enemy = 7,
}
