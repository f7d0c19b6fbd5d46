namespace Solvane.Game.UI;

/// <summary>News that will be true at a known moment, kept until the player leaves and the system must deliver it.</summary>
public sealed class PendingNotification : IJsonSerializableObject
{
    /// <summary>By this the one who prepared it can withdraw it.</summary>
    public string UID { get; private set; } = Helper.RandomUID();

    public EnumNotificationChannel Channel { get; internal set; }

    public string Title { get; internal set; } = "";

    public string Text { get; internal set; } = "";

    /// <summary>Whether the system holds it at present.</summary>
    public bool Sent { get; internal set; }

    public int NotificationID { get; private set; }

    /// <summary>When it is due, in UTC.</summary>
    public DateTime FireTime { get; internal set; }

    public bool IsExpired => App.Current.Time.UtcNow >= FireTime;

    public string ChannelID => NotificationManager.EnumNotificationChannelToChannelID(Channel);

    public void Send()
    {
        if (!Sent)
        {
            var notification = new Notification(ChannelID, Title, Text, SmallIcon: ChannelID, FireTime);
            NotificationID = App.Current.Host.Notifications.Schedule(notification);
            Sent = true;
        }
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("Channel", (int)Channel);
        writer.WritePropertyNameAndValue("UID", UID);
        writer.WritePropertyNameAndValue("NotificationID", NotificationID);
        writer.WritePropertyNameAndValue("Title", Title);
        writer.WritePropertyNameAndValue("Text", Text);
        writer.WritePropertyNameAndValue("FireTime", FireTime);
    }

    public void LoadFromJson(JsonElement json)
    {
        Channel = json.Required<EnumNotificationChannel>("Channel");
        UID = json.AsValue("UID", "");
        Title = json.Required<string>("Title");
        Text = json.Required<string>("Text");
        FireTime = json.Required<DateTime>("FireTime");
        try
        {
            NotificationID = json.AsValue("NotificationID", 0);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            // The system hands out a new one with the next sending.
            NotificationID = 0;
        }
    }
}
