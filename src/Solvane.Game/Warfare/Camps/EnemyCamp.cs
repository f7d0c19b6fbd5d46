namespace Solvane.Game.Warfare;

/// <summary>Guards a locked sector. Under siege it holds the battle already fought, and reveals the outcome when its timer fires.</summary>
public sealed partial class EnemyCamp : GameTimeComponent
{
    private const int ScrapAmount = 40;

    private List<UnitStorageItem> _units = [];

    public EnemyCamp() => CooldownIsDynamic = true;

    public int? GuardedSectorID { get; set; }

    /// <summary>The camp's stacks, one for each type.</summary>
    public IReadOnlyList<UnitStorageItem> Units => _units;

    public SceneObject? SpriteContainer { get; init; }

    public Sprite NormalCamp { get; init; } = Sprite.Named("buildings/SectorCamp");

    public Sprite BossCamp { get; init; } = Sprite.Named("buildings/BossCamp");

    /// <summary>The battle against the camp, from the start of an attack until its outcome is collected.</summary>
    public BattleResult? BattleResult { get; private set; }

    public bool IsBattleOver { get; private set; }

    public Sector? GuardedSector => GuardedSectorID is { } id && Island.TryGetSector(id, out var sector) ? sector : null;

    public bool IsUnderSiege => BattleResult != null;

    public bool HasBoss => _units.Exists(stack => stack.Data.IsBoss);

    /// <summary>The loot that the player is promised: that of one unit of each type.</summary>
    public int CarthographyLoot => _units.Sum(stack => stack.Data.CarthographyLoot);

    public void StartSiege(BattleResult battleResult)
    {
        (BattleResult, IsBattleOver) = (battleResult, false);
        ExecuteAfterCooldown(battleResult.Duration);
        UpdateIndicator();
    }

    /// <summary>The attack was won: the sector is the player's, and the camp is gone.</summary>
    public void Conquer()
    {
        GuardedSector?.Conquer();
        StatisticsManager.Instance.Inc(EnumStatistic.SectorsConquered, 1);
        CollectScrap();
        OwnField.Clear();
    }

    /// <summary>The attack was lost: the camp keeps its survivors.</summary>
    public void EndSiege()
    {
        foreach (var fought in BattleResult?.DefendingUnits ?? [])
        {
            _units.Find(stack => stack.Type == fought.Type)?.Count -= fought.UnitLostCount;
            _units.RemoveAll(stack => stack.IsEmpty);
        }

        BattleResult = null;
        UpdateIndicator();
        UpdateCampSprite();
    }

    public void CollectScrap()
    {
        if (!AscensionManager.Has(EnumAscensionPerk.RefundOnDeconstruction))
        {
            return;
        }

        List<EnumResource> goods =
            [EnumResource.Marble, EnumResource.Tool, EnumResource.Brick, EnumResource.Stone, EnumResource.Plank, EnumResource.Wood];
        goods.Shuffle();
        var left = ScrapAmount;
        foreach (var good in goods)
        {
            var amount = Math.Min(left, Island.Storage.FreeSpace(good));
            Island.Storage.Transact(good, amount);
            left -= amount;
        }
    }

    public void UpdateIndicator()
    {
        Indicate(EnumIndicator.UnderSiege, IsUnderSiege && !IsBattleOver);
        Indicate(EnumIndicator.BattleVictory, IsBattleOver && BattleResult is { HasWon: true });
        Indicate(EnumIndicator.BattleDefeat, IsBattleOver && BattleResult is { HasWon: false });
    }

    public void UpdateCampSprite() => SpriteContainer?.GetComponent<SpriteRenderer>()?.Sprite = HasBoss ? BossCamp : NormalCamp;

    protected override bool OnExecute()
    {
        if (BattleResult == null)
        {
            return false;
        }

        IsBattleOver = true;
        UpdateIndicator();

        // The sound manager stays silent during a catch-up.
        if (BattleResult.HasWon)
        {
            BattleManager.Instance.PlayBattleVictory();
        }
        else
        {
            BattleManager.Instance.PlayBattleLose();
        }

        return false;
    }
}
