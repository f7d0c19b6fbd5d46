namespace Solvane.Engine.Platform;

/// <summary>Shows messages at a later time, while the player is not looking at the game.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    /// <returns>The system's identifier for the notification.</returns>
    int Schedule(Notification notification);

    /// <summary>Withdraws every notification, whether still scheduled or already shown.</summary>
    void CancelAll();
}
