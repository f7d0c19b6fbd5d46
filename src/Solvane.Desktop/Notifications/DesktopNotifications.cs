namespace Solvane.Desktop.Notifications;

/// <summary>Keeps notifications until their time, because a desktop can show one but not schedule it.</summary>
/// <param name="unavailable">Called, on any thread, in place of a notification that nothing could show.</param>
internal sealed class DesktopNotifications(TimeProvider clock, Action unavailable) : INotificationCenter, IDisposable
{
    private readonly Dictionary<string, NotificationImportance> _importances = [];
    private readonly List<Notification> _scheduled = [];
    private readonly NotificationService _service = new(unavailable);
    private int _lastIdentifier;

    public void RegisterChannel(NotificationChannel channel) => _importances[channel.Identifier] = channel.Importance;

    public int Schedule(Notification notification)
    {
        _scheduled.Add(notification);
        return ++_lastIdentifier;
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        _service.WithdrawAll();
    }

    /// <summary>Shows those whose time has come. The wall clock decides: a timer would stop while the machine sleeps.</summary>
    public void ShowDue()
    {
        var now = clock.GetUtcNow().UtcDateTime;
        foreach (var due in _scheduled.Where(notification => notification.FireTime <= now).OrderBy(due => due.FireTime).ToList())
        {
            _scheduled.Remove(due);
            _service.Show(due, _importances.GetValueOrDefault(due.Channel, NotificationImportance.Default));
        }
    }

    public void Dispose() => _service.Dispose();
}
