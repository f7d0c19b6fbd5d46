namespace Solvane.Game.Economy;

/// <summary>The people of one tier on one island. Once a second they consume, their houses grow or shrink, and they produce.</summary>
public sealed partial class PopulationTier(Island island, PopulationTierData data) : IJsonSerializableObject, ILiveBindingObject
{
    /// <summary>Seconds between consumptions.</summary>
    public const float CONSUME_COOLDOWN = 1;

    public const int CooldownTicks = (int)(CONSUME_COOLDOWN * GameTimeManager.TICKS_PER_SECOND);

    private readonly List<House> _houses = [];

    public PopulationTierData Data { get; } = data;

    public PopulationNeeds BasicNeeds { get; } = new(island, data.BasicNeeds);

    public PopulationNeeds LuxuryNeeds { get; } = new(island, data.LuxuryNeeds);

    public Island Island { get; } = island;

    public IReadOnlyList<House> Houses => _houses;

    public int LastConsumeTick { get; private set; }

    public GameTimeEvent? Execution { get; private set; }

    /// <summary>The fraction of a good that is produced but not yet paid out.</summary>
    public Rational ProductionAmountRemainder { get; private set; }

    public int HouseCount => _houses.Count;

    public bool HasPopulation => HouseCount > 0;

    public int CurrentPopulation => _houses.SumF(static house => house.CurrentPopulation);

    public int MaxPopulation => HouseCount * Data.PopulationPerHouse;

    public int NextExecutionAtTick => LastConsumeTick + CooldownTicks;

    public int TicksSinceLastConsumption => GameTimeManager.CurrentTick - LastConsumeTick;

    public int TicksToNextConsumption => CooldownTicks - TicksSinceLastConsumption;

    public float SecondsToNextConsumption => TicksToNextConsumption / (float)GameTimeManager.TICKS_PER_SECOND;

    public Rational CurrentBasicNeedsSatisfaction => AverageOverHouses(BasicNeeds, static (house, goods, count) => house.BasicNeedsSatisfaction(goods, count));

    public Rational CurrentLuxuryNeedsSatisfaction => AverageOverHouses(LuxuryNeeds, static (house, goods, count) => house.LuxuryNeedsSatisfaction(goods, count));

    public bool AreBasicNeedsSatisfied => CurrentBasicNeedsSatisfaction >= 1;

    public bool AreLuxuryNeedsSatisfied => CurrentLuxuryNeedsSatisfaction >= 1;

    public Rational CurrentEffectProductionAmount =>
        LuxuryNeeds.Data.Effects.SumF(effect => effect.ProductionAmount * _houses.SumF(house => house.EffectedBy(effect.Flag) ? house.CurrentPopulation : 0));

    /// <summary>What the whole tier yields in a second.</summary>
    public Rational CurrentProductionAmount => (LuxuryNeeds.CurrentProductionAmount * CurrentPopulation) + CurrentEffectProductionAmount;

    public (int Served, int Houses) EffectSatisfaction(EnumFieldFlag flag) => (_houses.CountF(house => house.EffectedBy(flag)), HouseCount);

    public void AddHouse(House house)
    {
        _houses.Add(house);
        UpdateExecution();
    }

    public void RemoveHouse(House house)
    {
        _houses.Remove(house);
        UpdateExecution();
    }

    public void Consume()
    {
        BasicNeeds.Consume(CurrentPopulation);
        var satisfaction = BasicNeeds.CurrentResourceSatisfaction;
        foreach (var house in _houses)
        {
            house.ComputeMoving(satisfaction, BasicNeeds.ConsumedResources.Count);
        }

        LuxuryNeeds.Consume(CurrentPopulation);
        var produced = ProductionAmountRemainder + CurrentProductionAmount;
        ProductionAmountRemainder = produced.Frac();
        if (Data.ProducedResource.IsUnitProxy(out var unit))
        {
            Island.Units.Transact(unit, produced.Trunc());
        }
        else
        {
            GlobalResourceManager.GlobalStorage.Transact(Data.ProducedResource, produced.Trunc());
        }
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndObject("BasicNeeds", BasicNeeds);
        writer.WritePropertyNameAndObject("LuxuryNeeds", LuxuryNeeds);
        writer.WritePropertyNameAndValue("ProductionAmountRemainder", ProductionAmountRemainder);
        writer.WritePropertyNameAndValue("LastConsumeTick", LastConsumeTick);
    }

    public void LoadFromJson(JsonElement json)
    {
        json.LoadObject("BasicNeeds", BasicNeeds);
        json.LoadObject("LuxuryNeeds", LuxuryNeeds);
        LastConsumeTick = json.AsValue("LastConsumeTick", 0);
        ProductionAmountRemainder = json.Member("ProductionAmountRemainder").AsRational();
        UpdateExecution();
    }

    /// <summary>Keeps one consumption queued while there are houses, and none otherwise.</summary>
    private void UpdateExecution()
    {
        if (!HasPopulation)
        {
            Execution?.IsActive = false;
            Execution = null;
        }
        else if (Execution != null)
        {
            GameTimeManager.Instance.UpdateExecuteAt(Execution, NextExecutionAtTick);
        }
        else
        {
            Execution = GameTimeManager.Instance.ExecuteAt(NextExecutionAtTick, Execute);
        }
    }

    private void Execute()
    {
        Execution = null;
        Consume();
        LastConsumeTick = GameTimeManager.CurrentTick;
        UpdateExecution();
    }

    private Rational AverageOverHouses(PopulationNeeds needs, Func<House, Rational, int, Rational> satisfaction)
    {
        var goods = needs.CurrentResourceSatisfaction;
        return _houses.AverageF(house => satisfaction(house, goods, needs.ConsumedResources.Count));
    }
}
