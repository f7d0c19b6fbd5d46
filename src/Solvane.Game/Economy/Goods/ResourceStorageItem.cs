/*
 * Keeps the stock of a good between zero and its cap: loading, transactions and cap changes all
 * clamp through WithinCap. Of these, only Transact also enters its amount in the history, and only
 * with TrackBalance set. The cap is not saved, so it has to be in place before LoadFromJson runs.
 */
namespace Solvane.Game.Economy;

/// <summary>How much of one good a storage holds and may hold.</summary>
public sealed partial class ResourceStorageItem : IJsonSerializableObject, ILiveBindingObject
{
    public ResourceStorageItem(EnumResource type, int cap, int balance = 0, bool trackBalance = false)
    {
        (Type, Cap, Balance, TrackBalance) = (type, cap, balance, trackBalance);
        // The ring is empty without tracking, so the history methods may index it only behind a
        // TrackBalance check.
        BalanceHistory = trackBalance ? new Period[HISTORY_RESOLUTION] : [];
        _historyTick = GameTimeManager.CurrentTick;
    }

    public EnumResource Type { get; }

    public int Balance { get; private set; }

    public int Cap { get; private set; }

    public int FreeSpace => Cap - Balance;

    public bool IsFull => Balance >= Cap;

    public bool IsEmpty => Balance <= 0;

    public float FillState => Cap > 0 ? Balance / (float)Cap : 0;

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateInt((int)Type, "Type")
        .UpdateSprite(SpriteMappingManager.Instance.ResourceToIcon(Type), "Icon")
        .UpdateString(Type.DisplayName(), "Name")
        .UpdateInt(Cap, "Cap")
        .UpdateInt(Balance, "Balance")
        .UpdateFloat(FillState, "FillState")
        .UpdateString($"{Balance}/{Cap}", "FillString")
        .UpdateFloat(FillState, "FillProgress");

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("balance", Balance);
        if (TrackBalance)
        {
            WriteHistory(writer);
        }
    }

    public void LoadFromJson(JsonElement json)
    {
        // Has to come before LoadHistory, which fills the ring with this balance.
        Balance = WithinCap(json.Required<int>("balance"));
        if (TrackBalance)
        {
            LoadHistory(json);
        }
    }

    /// <summary>Holds nothing, unrecorded and unannounced, as before a load that may leave the good out.</summary>
    internal void Forget() => Balance = 0;

    internal void Transact(int amount)
    {
        // Sums as long, so nothing overflows before the clamp: at a cap of 100, 90 plus 30 gives
        // 100. Track reads the new Balance and so comes after.
        Balance = WithinCap((long)Balance + amount);
        if (TrackBalance)
        {
            Track(amount);
        }
    }

    /// <summary>Goods above a lowered cap are lost.</summary>
    internal void ChangeCap(int changedBy)
    {
        Cap = int.CreateSaturating((long)Cap + changedBy);
        Balance = WithinCap(Balance);
    }

    /// <summary>
    /// The cap is applied before the floor, so a negative cap gives 0.
    /// </summary>
    private int WithinCap(long balance) => (int)Math.Max(0, Math.Min(Cap, balance));
}
