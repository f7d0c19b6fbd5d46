/*
 * Registrations and schedules go into public collections that can be inspected afterwards;
 * cancelling empties the schedule but keeps the channels.
 */
namespace Solvane.Headless;

/// <summary>Keeps scheduled notifications in a list instead of showing them.</summary>
public sealed class RecordingNotifications : INotificationCenter
{
    public Dictionary<string, NotificationChannel> Channels { get; } = [];

    public List<Notification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Identifier] = channel;

    public int Schedule(Notification notification)
    {
        Scheduled.Add(notification);
        // The number returned is the new list length, so it starts at 1 again after CancelAll.
        return Scheduled.Count;
    }

    public void CancelAll() => Scheduled.Clear();
}
