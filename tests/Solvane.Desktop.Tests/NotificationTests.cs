/*
 * Runs the game minimised with a ship's arrival pending in its save, once with a real notification
 * service on a private session bus and once without one. Both tests get there through
 * MinimizeBeforeAShipArrives, which plants the news in the save and hands back the game with the
 * arrival time. They then watch for the notification or the urgency hint, and bring the window
 * back.
 */
using System.Text.Json.Nodes;

namespace Solvane.Desktop.Tests;

/// <summary>News reaches a player who has minimised the game.</summary>
public class NotificationTests
{
    /// <summary>How late a notification may be seen: the game looks several times a second, and the service shows it at once.</summary>
    private static readonly TimeSpan Punctuality = TimeSpan.FromSeconds(5);

    [Fact]
    public void A_notification_reaches_the_service_at_its_time_and_is_withdrawn_on_return()
    {
        using var desktop = new TestDesktop();
        // The daemon prints its address once it can be reached, so waiting for that line keeps the
        // later clients from starting without a bus.
        desktop.Start("dbus-daemon", "--session", "--print-address", $"--address={desktop.Variables["DBUS_SESSION_BUS_ADDRESS"]}")
            .WaitForOutput();
        var settings = Path.Combine(desktop.Home, "dunstrc");
        // A timeout of 0 keeps the notification up until it is withdrawn. With an expiry, the
        // count could fall to 0 without the game's doing.
        File.WriteAllText(settings, "[global]\nmarkup = full\n[urgency_normal]\ntimeout = 0\n");
        desktop.Start("dunst", "-config", settings);
        // The service claims its name on the bus some time after it starts, and a game started
        // earlier could find none.
        Poll.Until(() => desktop.Run("dbus-send", "--session", "--print-reply", "--dest=org.freedesktop.DBus", "/",
            "org.freedesktop.DBus.ListNames").Contains("org.freedesktop.Notifications"), () => "the service");
        int Shown() => int.Parse(desktop.Run("dunstctl", "count", "displayed"));

        var (game, arrival) = MinimizeBeforeAShipArrives(desktop);

        Poll.Until(() => Shown() == 1, () => "the notification");
        var late = DateTime.UtcNow - arrival;
        Assert.True(late >= TimeSpan.Zero && late <= Punctuality, $"The notification was seen {late.TotalSeconds:F1} s after its time.");
        game.Activate();
        Poll.Until(() => Shown() == 0, () => "its withdrawal");
        // The history still holds the notification after its withdrawal. Its text must have
        // arrived escaped, because the service reads markup.
        Assert.Contains("Salt &amp; &lt;Pepper&gt; is in port.", desktop.Run("dunstctl", "history"));
        desktop.AssertCleanLogs();
    }

    [Fact]
    public void Without_a_service_the_window_asks_for_attention_and_the_game_carries_on()
    {
        using var desktop = new TestDesktop();

        var (game, _) = MinimizeBeforeAShipArrives(desktop);

        Poll.Until(() => game.Property("WM_HINTS").Contains("urgency"), () => "the window to flash");
        game.Activate();
        game.Process.WaitForLog(RunningGame.CaughtUp, count: 2);
        Assert.Equal(0, game.Close());
        desktop.AssertCleanLogs();
    }

    // News that is already due at the pause is dropped, so a machine too slow for one lead gets a longer one, up to just over a minute.
    private static (RunningGame Game, DateTime Arrival) MinimizeBeforeAShipArrives(TestDesktop desktop)
    {
        // This first run only has to leave a save behind, which the loop then edits.
        var game = desktop.Play();
        // The leads are 8, 16, 32 and 64 s, as the next doubling to 128 s exceeds the two minutes.
        for (var lead = TimeSpan.FromSeconds(8); lead <= TimeSpan.FromMinutes(2); lead *= 2)
        {
            game.Close();
            var arrival = DateTime.UtcNow + lead;
            var save = desktop.ReadSave();
            save["NotificationManager"] = new JsonObject { ["PendingNotifications"] = new JsonArray(ShipNews(arrival)) };
            File.WriteAllText(desktop.SaveFile, save.ToJsonString());

            game = desktop.Play();
            // With the loaded save gone, a file at this path can only be one written since, which
            // shows that the game has handled being minimised.
            File.Delete(desktop.SaveFile);
            game.Minimize();
            Poll.Until(() => File.Exists(desktop.SaveFile), () => "the save on leaving");
            // A quarter of the lead must remain: with 8 s, the save must be seen within 6 s of
            // choosing the arrival.
            if (DateTime.UtcNow < arrival - (lead / 4))
            {
                return (game, arrival);
            }
        }

        throw new TimeoutException("Even a lead of over a minute was too short for the game to minimise before the ship came in.");
    }

    private static JsonObject ShipNews(DateTime arrival) => new()
    {
        ["Channel"] = 3,
        ["UID"] = "arrival",
        ["NotificationID"] = 0,
        ["Title"] = "A ship has arrived",
        ["Text"] = "Salt & <Pepper> is in port.",
        ["FireTime"] = arrival.ToLocalTime().ToBinary(),
    };
}
