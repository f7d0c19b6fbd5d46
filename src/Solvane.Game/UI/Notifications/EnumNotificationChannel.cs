namespace Solvane.Game.UI;

/// <summary>What a notification is about. Monument occurs only in old saves.</summary>
public enum EnumNotificationChannel
{
    Idle = 0,
    Battle = 1,
    Island = 2,
    Ship = 3,
    Monument = 4,
}
