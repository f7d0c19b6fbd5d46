namespace Solvane.Game.Economy;

/// <summary>One tier's use of one good on one island, and how well it was supplied over the last minute.</summary>
public sealed class PopulationConsumption(Island island, PopulationConsumptionData data) : IJsonSerializableObject, ILiveBindingObject
{
    private const int RingLength = 60;

    private readonly float[] _satisfactionTimeline = Helper.GenerateArray(RingLength, data.StartFulfilled ? 1f : 0f);

    public Island Island { get; } = island;

    public PopulationConsumptionData Data { get; } = data;

    /// <summary>What is left of the last whole good that was taken from the storage.</summary>
    public Rational ConsumeRemainder { get; private set; }

    /// <summary>For each of the last consumptions, the share of the need that was met.</summary>
    public IReadOnlyList<float> SatisfactionTimeline => _satisfactionTimeline;

    public int CurrentRingIndex { get; private set; }

    public int LastConsumptionTimes { get; private set; }

    /// <summary>The satisfaction in whole percent, which is how it enters the exact sums.</summary>
    public Rational CurrentSatisfaction => new(Helper.Round(100 * Satisfaction()), 100);

    public Rational CurrentProductionAmount => CurrentSatisfaction * Data.ProductionAmount;

    /// <summary>Goods a minute.</summary>
    public float ConsumptionRate => (float)(LastConsumptionTimes * Data.ConsumedAmount) / PopulationTier.CONSUME_COOLDOWN * 60;

    public float Satisfaction()
    {
        var sum = 0f;
        foreach (var slot in _satisfactionTimeline)
        {
            sum += slot;
        }

        return sum / RingLength;
    }

    /// <summary>One consumption by so many people.</summary>
    public void Consume(int times)
    {
        LastConsumptionTimes = times;
        CurrentRingIndex = (CurrentRingIndex + 1) % RingLength;

        var need = times * Data.ConsumedAmount;
        var available = ConsumeRemainder;
        if (available < need)
        {
            Island.Storage.PayPossible(Data.ConsumedResource, (need - available).Ceiling(), out var paid);
            available += paid;
        }

        var isMet = available >= need;
        ConsumeRemainder = isMet ? available - need : 0;
        _satisfactionTimeline[CurrentRingIndex] = isMet ? 1 : (float)(available / need);
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateSprite(SpriteMappingManager.Instance.ResourceToIcon(Data.ConsumedResource), "Icon")
        .UpdateString(Data.ConsumedResource.DisplayName(), "Name")
        .UpdateString(
            PopulationManager.Instance.ShowConsumptionRate
                ? $"{ConsumptionRate:n1}{Trans.Translate("Strings", "Population/ConsumptionRate")}"
                : Helper.Percentage(Satisfaction()),
            "Text")
        .UpdateFloat(Satisfaction(), "FillProgress");

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        // A ring that is left out is read as it starts, which for some goods is full.
        if (Data.StartFulfilled || _satisfactionTimeline.AnyNotDefault())
        {
            writer.WriteArray("SatisfactionTimeline", _satisfactionTimeline);
        }

        writer.WritePropertyNameAndValue("CurrentRingIndex", CurrentRingIndex);
        writer.WritePropertyNameAndValue("ConsumeRemainder", ConsumeRemainder);
    }

    public void LoadFromJson(JsonElement json)
    {
        CurrentRingIndex = Helper.WrapIndex(json.Required<int>("CurrentRingIndex"), RingLength);
        if (json.HasValue("SatisfactionTimeline"))
        {
            json.PopulateArray("SatisfactionTimeline", _satisfactionTimeline);
        }

        ConsumeRemainder = json.Member("ConsumeRemainder").AsRational();
    }
}
