/*
 * Builds and sends the D-Bus calls behind showing and withdrawing a notification. Notify asks what
 * the service can do, sends the notification and returns the identifier the service gave it; Show
 * keeps that identifier, and WithdrawAll later hands it to Close. Both go through Call, which
 * writes the header and lets the caller add its arguments.
 */
using Solvane.Desktop.Windowing;
using Tmds.DBus.Protocol;
using Notification = Solvane.Engine.Platform.Notification;

namespace Solvane.Desktop.Notifications;

// The calls of the freedesktop.org notification protocol.
internal sealed partial class NotificationService
{
    private const string BusName = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const uint ReplacesNothing = 0;
    private const int UsualExpiry = -1;
    /// <summary>
    /// Typed as bytes because the variant takes its D-Bus type from the value, and the protocol
    /// wants a byte for urgency.
    /// </summary>
    private const byte LowUrgency = 0;
    private const byte NormalUrgency = 1;

    /// <summary>
    /// Action cannot pass its argument by reference, which the writer needs so that what is written
    /// ends up in the caller's copy.
    /// </summary>
    private delegate void ArgumentWriter(ref MessageWriter writer);

    /// <summary>
    /// Connecting and both calls here share the ten seconds that Enqueue allows a request.
    /// </summary>
    private static async Task<uint> Notify(DBusConnection bus, Notification notification, NotificationImportance importance)
    {
        var capabilities = await bus.CallMethodAsync(
            Call(bus, "GetCapabilities"),
            static (reply, _) => reply.GetBodyReader().ReadArrayOfString());

        // The text holds names that the player chose, which must not be taken for markup.
        var text = capabilities.Contains("body-markup")
            ? notification.Text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;")
            : notification.Text;
        // The signature lists the arguments in the order of the writes below, so the two must
        // change together: s, u, s, s, s, as, a{sv}, i.
        var call = Call(bus, "Notify", "susssasa{sv}i", (ref writer) =>
        {
            writer.WriteString(GameWindow.Title);
            writer.WriteUInt32(ReplacesNothing);
            writer.WriteString(Path.Combine(Assets.Folder, "art", PictureOf(notification.SmallIcon)));
            writer.WriteString(notification.Title);
            writer.WriteString(text);
            writer.WriteArray(Array.Empty<string>());
            writer.WriteDictionary(new Dictionary<string, VariantValue>
            {
                ["urgency"] = importance == NotificationImportance.Low ? LowUrgency : NormalUrgency,
            });
            writer.WriteInt32(UsualExpiry);
        });
        return await bus.CallMethodAsync(call, static (reply, _) => reply.GetBodyReader().ReadUInt32());
    }

    private static string PictureOf(string icon) => icon switch
    {
        "battle" => "symbols/attack.svg",
        "island" => "symbols/islands.svg",
        "ship" => "symbols/ships.svg",
        _ => "icon.svg",
    };

    private static Task Close(DBusConnection bus, uint identifier) =>
        bus.CallMethodAsync(Call(bus, "CloseNotification", "u", (ref writer) => writer.WriteUInt32(identifier)));

    private static MessageBuffer Call(DBusConnection bus, string method, string? signature = null, ArgumentWriter? writeArguments = null)
    {
        var writer = bus.GetMessageWriter();
        try
        {
            // The same name serves as destination and as interface.
            writer.WriteMethodCallHeader(BusName, ObjectPath, BusName, method, signature);
            writeArguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }
}
