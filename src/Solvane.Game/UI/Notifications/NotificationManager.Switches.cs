/*
 * Six PreferenceSwitch objects hold the player's choices, three for idle reminders and three for
 * channels. OnCreated loads them through LoadSwitches, and OnStarted ties the toggles to events of
 * the Notifications node. When the game goes offline, PrepareIdleNotifications reads the idle
 * switches, while ProcessPendingNotifications asks IsChannelActive about each pending entry.
 */
namespace Solvane.Game.UI;

// The player's choice of reminders and channels.
public sealed partial class NotificationManager
{
    private readonly PreferenceSwitch _idleShort = Switch("Notifications.Idle.Short", isOnByDefault: false);
    private readonly PreferenceSwitch _idleMedium = Switch("Notifications.Idle.Medium", isOnByDefault: false);
    private readonly PreferenceSwitch _idleLong = Switch("Notifications.Idle.Long", isOnByDefault: false);
    private readonly PreferenceSwitch _battle = Switch("Notifications.Battle", isOnByDefault: true);
    private readonly PreferenceSwitch _island = Switch("Notifications.Island", isOnByDefault: true);
    private readonly PreferenceSwitch _ship = Switch("Notifications.Ship", isOnByDefault: true);

    public bool IsIdleShortActive { get => _idleShort.IsOn; set => _idleShort.IsOn = value; }

    public bool IsIdleMediumActive { get => _idleMedium.IsOn; set => _idleMedium.IsOn = value; }

    public bool IsIdleLongActive { get => _idleLong.IsOn; set => _idleLong.IsOn = value; }

    public bool IsBattleChannelActive { get => _battle.IsOn; set => _battle.IsOn = value; }

    public bool IsIslandChannelActive { get => _island.IsOn; set => _island.IsOn = value; }

    public bool IsShipChannelActive { get => _ship.IsOn; set => _ship.IsOn = value; }

    /// <summary>
    /// Idle gives false although it has three switches: its reminders are checked one by one in
    /// PrepareIdleNotifications and sent at once, so they don't pass through here. Monument has no
    /// switch and is never active.
    /// </summary>
    public bool IsChannelActive(EnumNotificationChannel channel) => channel switch
    {
        EnumNotificationChannel.Battle => IsBattleChannelActive,
        EnumNotificationChannel.Island => IsIslandChannelActive,
        EnumNotificationChannel.Ship => IsShipChannelActive,
        _ => false,
    };

    public void ToggleIdleShortActive() => _idleShort.Toggle();

    public void ToggleIdleMediumActive() => _idleMedium.Toggle();

    public void ToggleIdleLongActive() => _idleLong.Toggle();

    public void ToggleBattleChannelActive() => _battle.Toggle();

    public void ToggleIslandChannelActive() => _island.Toggle();

    public void ToggleShipChannelActive() => _ship.Toggle();

    protected override void OnStarted() => LiveBindingManager.T("Notifications")
        .UpdateEvent(ToggleIdleShortActive, "OnToggleIdleShortActive")
        .UpdateEvent(ToggleIdleMediumActive, "OnToggleIdleMediumActive")
        .UpdateEvent(ToggleIdleLongActive, "OnToggleIdleLongActive")
        .UpdateEvent(ToggleBattleChannelActive, "OnToggleBattleChannelActive")
        .UpdateEvent(ToggleIslandChannelActive, "OnToggleIslandChannelActive")
        .UpdateEvent(ToggleShipChannelActive, "OnToggleShipChannelActive");

    /// <summary>
    /// The key is also passed on in its segments: "Notifications.Idle.Short" becomes
    /// "Notifications", "Idle" and "Short".
    /// </summary>
    private static PreferenceSwitch Switch(string key, bool isOnByDefault) => new(key, key.Split('.'), isOnByDefault);

    /// <summary>
    /// A new switch has to be added to this list as well, or its Load is not called.
    /// </summary>
    private void LoadSwitches() => Array.ForEach([_idleShort, _idleMedium, _idleLong, _battle, _island, _ship], each => each.Load());
}
