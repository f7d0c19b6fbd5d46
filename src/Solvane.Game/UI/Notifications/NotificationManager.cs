/*
 * Notifications are gathered in _pending during play and saved with the game. OnCreated hooks the
 * two moments that matter: going offline schedules the idle reminders and sends the pending
 * entries whose channel is on, and coming back cancels them at the host. Cancelling leaves the
 * list intact, so entries that are not yet expired can be sent again the next time.
 */
namespace Solvane.Game.UI;

/// <summary>
/// Tells the player what happens while they are away. Notifications go to the system only when the game goes offline, and all are
/// withdrawn on return, so that none is about something already seen.
/// </summary>
public sealed partial class NotificationManager : Singleton<NotificationManager>, IJsonSerializableObject
{
    public const string ChannelIdle = "idle";
    public const string ChannelBattle = "battle";
    public const string ChannelIsland = "island";
    public const string ChannelShip = "ship";

    /// <summary>
    /// Not readonly, because LoadFromJson replaces the whole list.
    /// </summary>
    private List<PendingNotification> _pending = [];

    public IReadOnlyList<PendingNotification> PendingNotifications => _pending;

    /// <summary>
    /// Monument has no id of its own and falls to the idle channel, as any unknown value does.
    /// </summary>
    public static string EnumNotificationChannelToChannelID(EnumNotificationChannel channel) => channel switch
    {
        EnumNotificationChannel.Battle => ChannelBattle,
        EnumNotificationChannel.Island => ChannelIsland,
        EnumNotificationChannel.Ship => ChannelShip,
        _ => ChannelIdle,
    };

    /// <summary>Makes a notification for a moment in UTC. Fired and forgotten, it goes to the system at once and is not kept.</summary>
    public PendingNotification PrepareNotification(
        EnumNotificationChannel channel, string title, string text, DateTime FireTime, bool fireAndForget = false)
    {
        var notification = new PendingNotification { Channel = channel, Title = title, Text = text, FireTime = FireTime };
        if (fireAndForget)
        {
            // As it never enters _pending, neither ClearPendingNotification nor Clear reaches it,
            // and it is not saved. CancelAllNotifications still withdraws it at the host.
            notification.Send();
        }
        else
        {
            _pending.Add(notification);
        }

        return notification;
    }

    /// <summary>
    /// Takes the entry off the list only and withdraws nothing from the host. An unknown UID
    /// changes nothing.
    /// </summary>
    public void ClearPendingNotification(string notificationUID) => _pending.RemoveAll(notification => notification.UID == notificationUID);

    public void Clear() => _pending.Clear();

    public void CancelAllNotifications()
    {
        App.Current.Host.Notifications.CancelAll();
        // The entries stay in the list, so their mark has to match the host, which no longer has
        // them.
        _pending.ForEach(notification => notification.Sent = false);
    }

    /// <summary>Schedules the reminders that invite the player back; the last is due when the game would stop catching up.</summary>
    public void PrepareIdleNotifications()
    {
        Remind(IsIdleShortActive, "Short", TimeSpan.FromHours(12));
        Remind(IsIdleMediumActive, "Medium", TimeSpan.FromHours(24));
        Remind(IsIdleLongActive, "Long", TimeSpan.FromDays(GameTimeManager.MAX_DAYS_OFFLINE));

        void Remind(bool isWanted, string name, TimeSpan after)
        {
            if (isWanted)
            {
                // For "Short" the caption's full key is "Notifications/Idle/Short/Caption", as
                // Text adds the prefix.
                var (title, text) = (Text($"Idle/{name}/Caption"), Text($"Idle/{name}/Text"));
                PrepareNotification(EnumNotificationChannel.Idle, title, text, App.Current.Time.UtcNow + after, fireAndForget: true);
            }
        }
    }

    public void ProcessPendingNotifications()
    {
        // Expired entries go first, whatever their channel, so that none is sent late.
        _pending.RemoveAll(notification => notification.IsExpired);
        // Entries of a channel that is off are passed over but kept, so they can still go out if
        // the player turns it on before they expire. The last one added is sent first.
        _pending.Where(notification => IsChannelActive(notification.Channel)).Reverse().ForEach(notification => notification.Send());
    }

    public void WriteAsJson(Utf8JsonWriter writer) => writer.WriteObjectList("PendingNotifications", PendingNotifications);

    public void LoadFromJson(JsonElement json)
    {
        json.DeserializeObjectList("PendingNotifications", out _pending);
        // IsChannelActive is false for this channel, so such entries could never be sent.
        _pending.RemoveAll(notification => notification.Channel == EnumNotificationChannel.Monument);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadSwitches();
        RegisterChannel(EnumNotificationChannel.Idle, NotificationImportance.Low);
        RegisterChannel(EnumNotificationChannel.Battle, NotificationImportance.Default);
        RegisterChannel(EnumNotificationChannel.Island, NotificationImportance.Default);
        RegisterChannel(EnumNotificationChannel.Ship, NotificationImportance.Default);
        GameTimeManager.OnOffline.Add(PrepareIdleNotifications);
        GameTimeManager.OnOffline.Add(ProcessPendingNotifications);
        // Starting the game is a return too, so what an earlier session left with the host is
        // withdrawn here.
        CancelAllNotifications();
        GameTimeManager.OnOfflineFinished.Add(CancelAllNotifications);
    }

    private static string Text(string key) => Trans.Translate("Strings", "Notifications/" + key);

    /// <summary>
    /// The name of the enum member is part of the text keys, as in
    /// "Notifications/Battle/Channel/Name", so renaming a member means renaming its texts.
    /// </summary>
    private static void RegisterChannel(EnumNotificationChannel channel, NotificationImportance importance) =>
        App.Current.Host.Notifications.RegisterChannel(new NotificationChannel(
            EnumNotificationChannelToChannelID(channel),
            Text($"{channel}/Channel/Name"),
            Text($"{channel}/Channel/Description"),
            importance));
}
