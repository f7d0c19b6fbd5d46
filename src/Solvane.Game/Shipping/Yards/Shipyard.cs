/*
 * Gathers the goods of an order over several runs and launches the ship when the sum is complete.
 * SetOrder begins and ends an order and resets the delivered amounts, which OnExecute then raises
 * from the input buffer. A run that takes nothing returns false and shows the missing goods, and a
 * change in the buffers calls WakeUp.
 */
namespace Solvane.Game.Shipping;

/// <summary>Builds one ordered ship at a time from the goods that reach its buffer, and launches it at its island.</summary>
public sealed class Shipyard : GameTimeComponent
{
    /// <summary>
    /// Has an entry for each good in BuildCost, starting at 0. OnExecute reads them by index and
    /// would throw without them.
    /// </summary>
    private readonly Dictionary<EnumResource, int> _delivered = [];

    public required IReadOnlyList<EnumShip> AvailableShips { get; init; }

    public ShipData? ProducedShip { get; private set; }

    /// <summary>What has been collected of each good of the order.</summary>
    public IReadOnlyDictionary<EnumResource, int> DeliveredResources => _delivered;

    public bool IsProducing => ProducedShip != null;

    public int TotalCost => BuildCost.Sum(cost => cost.Amount);

    public int TotalDelivered => _delivered.Values.Sum();

    /// <summary>
    /// With 30 of 120 goods delivered this is 0.25. The floor of 1 avoids a division by zero when
    /// there is no order.
    /// </summary>
    public float Progress => TotalDelivered / (float)Math.Max(1, TotalCost);

    private IReadOnlyList<ResourceItem> BuildCost => ProducedShip?.BuildCost ?? [];

    public void BuildShip(ShipData producedShip)
    {
        SetOrder(producedShip);
        WakeUp();
    }

    /// <summary>Drops the order. What was paid and delivered for it is lost.</summary>
    public void Cancel() => SetOrder(null);

    public void DeployShip()
    {
        // The ship is created before Cancel, which clears ProducedShip.
        if (ProducedShip != null)
        {
            ShipyardManager.Instance.CreateShip(ProducedShip, Island);
            Cancel();
        }
    }

    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        base.WriteAsJson(writer);
        writer.WritePropertyNameAndValue("ProducedShip", (int)(ProducedShip?.Type ?? EnumShip.None));
        if (IsProducing)
        {
            writer.WriteDictionary("DeliveredResources", _delivered, entry => ((int)entry.Key, entry.Value));
        }
    }

    public override void LoadFromJson(JsonElement json)
    {
        base.LoadFromJson(json);
        var type = json.AsValueCast("ProducedShip", EnumShip.None);
        SetOrder(type == EnumShip.None ? null : ShipyardManager.Instance.GetShipData(type));
        if (IsProducing)
        {
            SaveCheck.Require(BuildCost.All(cost => Buffers.InputResources.HasResource(cost.Resource)), "A yard cannot build its order.");
            json.DeserializeCountDictionary<EnumResource>(
                "DeliveredResources", out var saved, entry => ((EnumResource)entry.Key, entry.Value));
            // Limits each amount to its cost, so 50 saved against a cost of 40 counts as 40.
            // OnExecute would otherwise ask for a negative rest.
            BuildCost.ForEach(cost => _delivered[cost.Resource] = Math.Clamp(saved[cost.Resource], 0, cost.Amount));
            Indicate(EnumIndicator.ResourcesMissing, !IsWaitingForExecution);
        }
    }

    protected override void OnStarted() => Indicate(EnumIndicator.Idle, !IsProducing);

    protected override bool OnExecute()
    {
        var hasTaken = false;
        foreach (var (good, amount) in BuildCost)
        {
            // The |= operator does not short-circuit, so each good is tried even after another was
            // taken. With 25 of 40 delivered it asks for 15, and a payment of 10 makes it 35.
            hasTaken |= Buffers.InputResources.PayPossible(good, amount - _delivered[good], out var paid);
            _delivered[good] += paid;
        }

        // Without an order both sums are 0, and DeployShip does nothing. The indicators come
        // afterwards because a launch ends the order.
        if (TotalDelivered >= TotalCost)
        {
            DeployShip();
        }

        Indicate(EnumIndicator.ResourcesMissing, IsProducing && !hasTaken);
        Indicate(EnumIndicator.Idle, !IsProducing);
        return IsProducing && hasTaken;
    }

    protected override void SetWakeUpListeners(bool isListening) => Buffers.OnStorageChanged.Set(WakeUp, isListening);

    private void SetOrder(ShipData? ship)
    {
        // Comes first, because BuildCost below is read from ProducedShip.
        ProducedShip = ship;
        _delivered.Clear();
        BuildCost.ForEach(cost => _delivered[cost.Resource] = 0);
        Indicate(EnumIndicator.ResourcesMissing, false);
        Indicate(EnumIndicator.Idle, !IsProducing);
    }
}
