namespace Solvane.Game.Shipping;

/// <summary>A ship, always bound to the island where it lies or to which it sails. Every voyage takes it the same time.</summary>
public sealed partial class Ship() : ILiveBindingObject, IJsonSerializableObject
{
    private readonly List<ShipSlot> _slots = [];

    public Ship(ShipData data)
        : this() => BindShipData(data);

    public static float BaseMoveDuration => AscensionManager.Has(EnumAscensionPerk.FasterShips) ? 3600 : 7200;

    public Island Island
    {
        get => field ?? throw new InvalidOperationException("The ship has not been launched yet.");
        internal set;
    }

    /// <summary>Where the voyage began, for as long as the ship could turn back there.</summary>
    public Island? LastIsland
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public ShipData Data
    {
        get => field ?? throw new InvalidOperationException("The ship has not been read yet.");
        private set;
    }

    public string Name { get; set; } = "";

    /// <summary>The tick of arrival. Arriving needs no event: it is the clock passing this tick.</summary>
    public int ArrivesAt { get; private set; }

    public IReadOnlyList<ShipSlot> Slots => _slots;

    public string ArrivalNotificationUID { get; private set; } = "";

    public bool HasArrived => GameTimeManager.CurrentTick >= ArrivesAt;

    public float ArrivesIn => HasArrived ? 0 : GameTimeManager.RemainingSecondsToTick(ArrivesAt);

    public bool IsOnDiscovery => !HasArrived && !Island.IsDiscovered;

    public bool IsIdle => !HasRoute && HasArrived;

    public float MoveDuration => BaseMoveDuration / Data.TravelSpeed;

    public bool CanMoveReverse => LastIsland != null && !HasArrived && !IsOnDiscovery;

    public void BindShipData(ShipData data)
    {
        Data = data;
        Helper.ForRange(data.StorageSlots, _ => _slots.Add(new ShipSlot(data.StorageSize)));
    }

    /// <summary>
    /// Begins a voyage. One ordered under sail has no origin: the ship never reached its former destination, and turning "back"
    /// would take it there in no time.
    /// </summary>
    public void Move(Island island, int? arrivesAt = null, bool noReverse = false, bool suppressNotification = false) =>
        SetSail(island, arrivesAt ?? GameTimeManager.TickAfterSeconds(MoveDuration), !noReverse && HasArrived, suppressNotification);

    /// <summary>Turns back, which takes as long as the ship has sailed.</summary>
    public void MoveReverse(bool noReverse = false)
    {
        if (CanMoveReverse && LastIsland is { } origin)
        {
            SetSail(origin, GameTimeManager.TickAfterSeconds(MoveDuration - ArrivesIn), !noReverse, suppressNotification: false);
        }
    }

    public void NotifyArrival()
    {
        ClearArrivalNotification();
        if (!HasArrived)
        {
            ArrivalNotificationUID = NotificationManager.Instance.PrepareNotification(
                EnumNotificationChannel.Ship,
                Trans.TranslateFormat("Strings", "Notifications/Ship/Arrival/Caption", Name),
                Trans.TranslateFormat("Strings", "Notifications/Ship/Arrival/Text", Island.Name),
                App.Current.Time.UtcNow.AddSeconds(ArrivesIn)).UID;
        }
    }

    public void ClearArrivalNotification()
    {
        NotificationManager.Instance.ClearPendingNotification(ArrivalNotificationUID);
        ArrivalNotificationUID = "";
    }

    private void SetSail(Island island, int arrivesAt, bool canTurnBack, bool suppressNotification)
    {
        if (island == Island)
        {
            return;
        }

        (LastIsland, Island, ArrivesAt) = (canTurnBack ? Island : null, island, arrivesAt);
        if (HasRoute)
        {
            ExecuteCurrentWaypoint();
        }
        else if (!suppressNotification)
        {
            NotifyArrival();
        }
    }
}
