namespace Solvane.Game.World;

/// <summary>
/// Runs the search for a new island. The player's cartography is the budget for its size and riches, but is never used up; the more
/// of it a search takes, the longer the voyage and the stronger the enemy.
/// </summary>
public sealed partial class IslandSearchManager : Singleton<IslandSearchManager>, ILiveBindingObject
{
    private const int SmallestSize = 12;
    private const int LargestSize = 50;
    private const int SecondsPerCartography = 300;
    private const float CartographyThatDoublesStrength = 200;
    private const float RatingPromptDelay = 1.2f;

    /// <summary>The island being asked for; none once it has been handed over.</summary>
    public MapGeneratorSettings? Settings { get; private set; }

    public Ship? SelectedShip { get; set; }

    /// <summary>The cost of the present choices.</summary>
    public int SpentCartography { get; private set; }

    public AudioClip DiscoveryStart { get; init; } = AudioClip.Named("ui/discovery-start");

    public int TotalCartography => GlobalResourceManager.GlobalStorage.Balance(EnumResource.Cartography);

    public int RemainingCartography => TotalCartography - SpentCartography;

    /// <summary>The length of the voyage in seconds.</summary>
    public int TravelTime =>
        (int)(((2 * Ship.BaseMoveDuration) + ((float)SecondsPerCartography * SpentCartography)) / (SelectedShip?.Data.TravelSpeed ?? 1));

    /// <summary>The text key of what keeps the ship from sailing, if anything does.</summary>
    private string? Obstacle => this switch
    {
        _ when !IslandManager.Instance.HasFreeIslandSlot => "Islands/NeedsSlot",
        { RemainingCartography: < 0 } => "IslandSearch/NeedsCartography",
        { SelectedShip: null or { IsIdle: false } } => "IslandSearch/NeedsShip",
        _ => null,
    };

    private MapGeneratorSettings Wish => Settings ?? throw new InvalidOperationException("No search is open.");

    public bool CanSpent(int cartography) => RemainingCartography >= cartography;

    /// <summary>Opens a search for the plainest island, which costs nothing.</summary>
    public void Reset()
    {
        (SelectedShip, SpentCartography) = (null, 0);
        Settings = new MapGeneratorSettings
        {
            MapSize = new Vector2Int(SmallestSize, SmallestSize),
            MountainCount = 1,
            MountainSize = 1,
            FertilityTypeCount = 0,
            DepositExtraCount = 0,
            DepositTypeCount = 0,
            SectorSize = 4,
            SectorMinimumUnlockedFields = 1,
            SectorMinimumUnitStrength = 1,
            SectorMaximumUnitStrength = 1,
        };
        Settings.FertilityPool.Clear();
        Settings.DepositPool.Clear();
    }

    /// <summary>
    /// Takes the search up again after the player looked at a ship from it. The choices stay; the chosen ship stays only while it is
    /// still there to sail, since it may have been scrapped or sent away meanwhile.
    /// </summary>
    public void Resume()
    {
        if (Settings == null)
        {
            Reset();
        }
        else if (SelectedShip is { } ship && !(ship.IsIdle && ShipManager.Instance.Ships.Contains(ship)))
        {
            SelectedShip = null;
        }
    }

    /// <summary>Sets the strength of the camps by the island's size and the cartography spent.</summary>
    public void PostProcessSettings()
    {
        var strength = Wish.MapSize.X switch
        {
            >= 26 and var size => (2 * size) + 208,
            >= 24 => 240,
            >= 22 => 210,
            >= 20 => 170,
            >= 18 => 140,
            >= 16 => 80,
            >= 14 => 40,
            _ => 20,
        };
        Wish.SectorMaximumUnitStrength = Helper.Round(((SpentCartography / CartographyThatDoublesStrength) + 1) * strength);
        Wish.SectorMinimumUnitStrength = Wish.SectorMaximumUnitStrength / 5;
    }

    /// <summary>Generates the island and sends the ship. The island counts as discovered when the ship arrives.</summary>
    public void Submit()
    {
        var islands = IslandManager.Instance;
        if (Settings is not { } settings || Obstacle != null || SelectedShip is not { } ship)
        {
            return;
        }

        PostProcessSettings();
        var island = islands.GenerateIsland(settings, setActive: false);
        island.DiscoveredAt = GameTimeManager.TickAfterSeconds(TravelTime);
        ship.Move(island, island.DiscoveredAt, suppressNotification: true);
        NotificationManager.Instance.PrepareNotification(
            EnumNotificationChannel.Island,
            Trans.Translate("Strings", "Notifications/Island/New/Caption"),
            Trans.TranslateFormat("Strings", "Notifications/Island/New/Text", island.Name),
            App.Current.Time.UtcNow.AddSeconds(TravelTime));
        UIManager.Instance.CloseDialog();
        Settings = null;
        PlayDiscoveryStart();
        CountDiscovery(settings.MapSize.X);
        GameManager.OnPlayerAction();
    }

    public void PlayDiscoveryStart() => SoundManager.Instance.PlayClipAtPoint(DiscoveryStart, channel: SoundManager.ChannelUI);

    private static void CountDiscovery(int size)
    {
        var statistics = StatisticsManager.Instance;
        statistics.Inc(EnumStatistic.IslandsDiscovered, 1);
        statistics.Max(EnumStatistic.IslandsMaxSize, size);
        if (statistics.Value(EnumStatistic.IslandsDiscovered) > 1)
        {
            GameManager.Instance.ShowRatingPrompt(RatingPromptDelay);
        }
    }

    private void Choose(bool isAllowed, int cost, Action change)
    {
        if (isAllowed && Settings != null)
        {
            SpentCartography += cost;
            change();
        }
    }
}
