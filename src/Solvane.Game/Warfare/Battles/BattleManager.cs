namespace Solvane.Game.Warfare;

/// <summary>Prepares, starts and collects attacks on enemy camps. What lasts of a battle is kept by the camp and the garrison.</summary>
public sealed partial class BattleManager : Singleton<BattleManager>, ILiveBindingObject
{
    private const float DurationExponent = 1.4f;
    private const int SecondsSavedByPerk = 7200;
    private const int LongestDuration = 28800;

    private readonly Dictionary<EnumUnit, int> _assignedUnits = [];

    /// <summary>The page of the battle report that is open.</summary>
    public int ShownPhaseIndex { get; private set; }

    /// <summary>The camp of the open dialog. One that has left the grid since counts as none.</summary>
    public EnemyCamp? SelectedCamp
    {
        get => field is { Field: not null } ? field : null;
        private set;
    }

    public IReadOnlyDictionary<EnumUnit, int> AssignedUnits => _assignedUnits;

    public AudioClip BattleStartSound { get; init; } = AudioClip.Named("ui/battle-start");

    public AudioClip BattleVictorySound { get; init; } = AudioClip.Named("ui/battle-victory");

    public AudioClip BattleLoseSound { get; init; } = AudioClip.Named("ui/battle-defeat");

    /// <summary>One of the player's types to assign, or one of the camp's to look at.</summary>
    public EnumUnit SelectedUnit
    {
        get;
        set
        {
            field = value;
            SyncToUI();
        }
    } = EnumUnit.Militia;

    public int AssignLimit => AscensionManager.Has(EnumAscensionPerk.BiggerAttackGroup) ? 150 : 100;

    public UnitStorage IslandUnits => IslandManager.Instance.ActiveIsland.Units;

    public int SelectedUnitAssigned => AssignedUnits.GetValueOrDefault(SelectedUnit);

    public UnitData SelectedUnitData => GarrisonManager.Instance.GetUnitData(SelectedUnit);

    public int AssignedUnitsCount => _assignedUnits.Values.Sum();

    private IEnumerable<(EnumUnit Type, int Count)> Attackers =>
        _assignedUnits.Where(entry => entry.Value > 0).Select(entry => (entry.Key, entry.Value));

    private IEnumerable<(EnumUnit Type, int Count)> Defenders =>
        (SelectedCamp?.Units ?? []).Where(stack => stack.Count > 0).Select(stack => (stack.Type, stack.Count));

    public static int Strength(IEnumerable<(EnumUnit Type, int Count)> stacks) =>
        int.CreateSaturating(stacks.Sum(stack => (long)stack.Count * GarrisonManager.Instance.GetUnitData(stack.Type).CampCost));

    /// <summary>The seconds a battle lasts, given the strength of both sides together.</summary>
    public static int ComputeDuration(int UnitCount)
    {
        var seconds = (int)Math.Pow(2.0 * UnitCount, DurationExponent);
        if (AscensionManager.Has(EnumAscensionPerk.FasterBattle))
        {
            seconds = Math.Max(0, seconds - SecondsSavedByPerk) / 2;
        }

        return Math.Min(seconds, LongestDuration);
    }

    public void SelectCamp(EnemyCamp camp)
    {
        Clear();
        SelectedCamp = camp;
    }

    public void Clear()
    {
        if (!SelectedUnitData.IsAvailableForPlayer)
        {
            SelectedUnit = EnumUnit.Militia;
        }

        SelectedCamp = null;
        _assignedUnits.Clear();
        ShownPhaseIndex = 0;
    }

    public void SetSelectedUnitAssigned(float value)
    {
        if (SelectedUnitData.IsAvailableForPlayer)
        {
            _assignedUnits[SelectedUnit] = Helper.Round(value);
        }
    }

    public BattleResult ComputeResult()
    {
        var result = new BattleResult();
        result.AttackingUnits.AddRange(Attackers.Select(Muster));
        result.DefendingUnits.AddRange(Defenders.Select(Muster));
        result.ExecuteBattle();
        return result;

        static BattleUnit Muster((EnumUnit Type, int Count) stack) => new() { Type = stack.Type, UnitCount = stack.Count };
    }

    public void StartBattle()
    {
        // A barrack or a ship may have taken some of the units since they were assigned.
        foreach (var (type, count) in _assignedUnits.ToList())
        {
            _assignedUnits[type] = Math.Clamp(count, 0, IslandUnits.IdleUnits(type));
        }

        // A camp under siege already holds the battle fought against it. A second attack would put its own in that one's place, and
        // the units sent the first time would never come home.
        if (AssignedUnitsCount <= 0 || SelectedCamp is not { IsUnderSiege: false } camp)
        {
            return;
        }

        Attackers.ForEach(stack => IslandUnits.LockUnits(stack.Type, stack.Count));
        var result = ComputeResult();
        camp.StartSiege(result);
        AnnounceOutcome(result);
        UIManager.Instance.CloseDialog();
        PlayBattleStart();
        StatisticsManager.Instance.Inc(EnumStatistic.Attacks, 1);
        GameManager.OnPlayerAction();
    }

    public void ResolveBattle() => ResolveBattle(SelectedCamp);

    /// <summary>Collects a battle that is over: the survivors come home, the loot is paid, and the camp falls or stands.</summary>
    public void ResolveBattle(EnemyCamp? camp)
    {
        if (camp is not { Field: not null, BattleResult: { } result, IsBattleOver: true })
        {
            return;
        }

        foreach (var stack in result.AttackingUnits)
        {
            camp.Island.Units.ReleaseUnits(stack.Type, stack.UnitCount);
            camp.Island.Units.Transact(stack.Type, -stack.UnitLostCount);
        }

        GlobalResourceManager.GlobalStorage.Transact(EnumResource.Cartography, result.CarthographyLoot);
        if (result.BossWasKilled)
        {
            StatisticsManager.Instance.Inc(EnumStatistic.BattleBossesKilled, 1);
        }

        if (result.HasWon)
        {
            camp.Conquer();
        }
        else
        {
            camp.EndSiege();
        }

        UIManager.Instance.CloseDialog();
        GameManager.OnPlayerAction();
    }

    public void PlayBattleStart() => Play(BattleStartSound);

    public void PlayBattleVictory() => Play(BattleVictorySound);

    public void PlayBattleLose() => Play(BattleLoseSound);

    private static void Play(AudioClip clip) => SoundManager.Instance.PlayClipAtPoint(clip, channel: SoundManager.ChannelUI);

    private static void AnnounceOutcome(BattleResult result)
    {
        var outcome = result.HasWon ? "Victory" : "Defeat";
        NotificationManager.Instance.PrepareNotification(
            EnumNotificationChannel.Battle,
            Trans.TranslateFormat("Strings", $"Notifications/Battle/{outcome}/Caption", IslandManager.Instance.ActiveIsland.Name),
            Trans.Translate("Strings", $"Notifications/Battle/{outcome}/Text"),
            App.Current.Time.UtcNow.AddSeconds(result.Duration));
    }
}
