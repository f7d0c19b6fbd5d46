namespace Solvane.Game.UI;

/// <summary>The conditions a status icon can show. Of several, the first is shown.</summary>
public enum EnumIndicator
{
    Paused = 0,
    StorageFull = 1,
    ResourcesMissing = 2,
    BattleVictory = 3,
    BattleDefeat = 4,
    UnderSiege = 5,
    Idle = 6,
    WaitingForCropGrowth = 7,
}
