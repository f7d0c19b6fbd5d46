namespace Solvane.Game.Economy;

/// <summary>One tier's use of one good on one island, and how well it was supplied over the last minute.</summary>
public sealed class PopulationConsumption(Island island, PopulationConsumptionData data) : IJsonSerializableObject, ILiveBindingObject
{
    private const int RingLength = 60;

    private readonly float[] _satisfactionTimeline = Helper.GenerateArray(RingLength, data.StartFulfilled ? 1f : 0f);
    private Tally _remainder = new(0);
    private int? _percentCache;

    public Island Island { get; } = island;

    public PopulationConsumptionData Data { get; } = data;

    /// <summary>What is left of the last whole good that was taken from the storage.</summary>
    public Rational ConsumeRemainder => _remainder.Value;

    /// <summary>For each of the last consumptions, the share of the need that was met.</summary>
    public IReadOnlyList<float> SatisfactionTimeline => _satisfactionTimeline;

    public int CurrentRingIndex { get; private set; }

    public int LastConsumptionTimes { get; private set; }

    /// <summary>The satisfaction in whole percent, which is how it enters the exact sums.</summary>
    public int SatisfactionPercent => _percentCache ??= Helper.Round(100 * Satisfaction());

    public Rational CurrentSatisfaction => new(SatisfactionPercent, 100);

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
    /// <returns>Whether the satisfaction may have changed, which it does not while a good stays plentiful or stays away.</returns>
    public bool Consume(int times)
    {
        LastConsumptionTimes = times;
        CurrentRingIndex = (CurrentRingIndex + 1) % RingLength;

        var met = Supply(times);
        if (met == _satisfactionTimeline[CurrentRingIndex])
        {
            return false;
        }

        _satisfactionTimeline[CurrentRingIndex] = met;
        _percentCache = null;
        return true;
    }

    public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
        .UpdateSprite(SpriteMappingManager.Instance.ResourceToIcon(Data.ConsumedResource), "Icon")
        .UpdateString(Data.ConsumedResource.DisplayName(), "Name")
        .UpdateString(
            PopulationManager.Instance.ShowConsumptionRate
                ? string.Create(
                    TranslationManager.CurrentNumberCulture,
                    $"{ConsumptionRate:n1}{Trans.Translate("Strings", "Population/ConsumptionRate")}")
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
            Helper.ForRange(RingLength, i => _satisfactionTimeline[i] = Math.Clamp(_satisfactionTimeline[i], 0, 1));
        }

        _remainder = new Tally(SaveCheck.Remainder(json.Member("ConsumeRemainder").AsRational()));
        _percentCache = null;
    }

    /// <summary>Meets the need from the remainder, and what that lacks with whole goods from the storage.</summary>
    /// <returns>The share of the need that was met.</returns>
    private float Supply(int times)
    {
        var hadAny = _remainder.Sign != 0;
        _remainder.Add(Data.ConsumedAmount, -times);
        if (_remainder.Sign < 0 && Island.Storage.PayPossible(Data.ConsumedResource, _remainder.Shortfall, out var paid))
        {
            _remainder.Add(paid);
            hadAny = true;
        }

        if (_remainder.Sign >= 0)
        {
            return 1;
        }

        var met = hadAny ? (float)(1 + (_remainder.Value / (times * Data.ConsumedAmount))) : 0;
        _remainder.Clear();
        return met;
    }
}
