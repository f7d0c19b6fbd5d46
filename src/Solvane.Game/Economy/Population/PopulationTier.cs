/*
 * Runs the economy of one tier as a repeating timed event. The first house to join queues an
 * execution, each execution consumes and queues the next, and removing the last house cancels it.
 * Houses report changes in their head count through OnPeopleMoved, which keeps the cached
 * population right. Satisfaction is worked out per house, because goods are shared by the tier
 * while services depend on where a house stands.
 */
namespace Solvane.Game.Economy;

/// <summary>The people of one tier on one island. Once a second they consume, their houses grow or shrink, and they produce.</summary>
public sealed partial class PopulationTier(Island island, PopulationTierData data) : IJsonSerializableObject, ILiveBindingObject
{
    /// <summary>Seconds between consumptions.</summary>
    public const float CONSUME_COOLDOWN = 1;

    public const int CooldownTicks = (int)(CONSUME_COOLDOWN * GameTimeManager.TICKS_PER_SECOND);

    private readonly List<House> _houses = [];
    /// <summary>
    /// Carries fractions from one second to the next, so that small yields add up to whole goods
    /// instead of being lost.
    /// </summary>
    private Tally _produced = new(0);
    /// <summary>
    /// Null means that the houses must be counted again.
    /// </summary>
    private int? _populationCache;
    /// <summary>
    /// Created once and reused, as the event is queued anew after each consumption.
    /// </summary>
    private Action? _execute;

    public PopulationTierData Data { get; } = data;

    public PopulationNeeds BasicNeeds { get; } = new(island, data.BasicNeeds);

    public PopulationNeeds LuxuryNeeds { get; } = new(island, data.LuxuryNeeds);

    public Island Island { get; } = island;

    public IReadOnlyList<House> Houses => _houses;

    public int LastConsumeTick { get; private set; }

    public GameTimeEvent? Execution { get; private set; }

    /// <summary>The fraction of a good that is produced but not yet paid out.</summary>
    public Rational ProductionAmountRemainder => _produced.Value;

    public int HouseCount => _houses.Count;

    public bool HasPopulation => HouseCount > 0;

    public int CurrentPopulation => _populationCache ??= _houses.SumF(static house => house.CurrentPopulation);

    public int MaxPopulation => HouseCount * Data.PopulationPerHouse;

    /// <summary>
    /// Counted from the last consumption and not from now, so adding or removing a house does not
    /// postpone the next one.
    /// </summary>
    public int NextExecutionAtTick => LastConsumeTick + CooldownTicks;

    public int TicksSinceLastConsumption => GameTimeManager.CurrentTick - LastConsumeTick;

    public int TicksToNextConsumption => CooldownTicks - TicksSinceLastConsumption;

    public float SecondsToNextConsumption => TicksToNextConsumption / (float)GameTimeManager.TICKS_PER_SECOND;

    /// <summary>
    /// Each house weighs the same, however many people live in it. Reading this also refreshes the
    /// basic satisfaction that each house remembers.
    /// </summary>
    public Rational CurrentBasicNeedsSatisfaction =>
        AverageOverHouses(BasicNeeds, static (house, goods, count) => house.BasicNeedsSatisfaction(goods, count));

    public Rational CurrentLuxuryNeedsSatisfaction =>
        AverageOverHouses(LuxuryNeeds, static (house, goods, count) => house.LuxuryNeedsSatisfaction(goods, count));

    /// <summary>
    /// No house can exceed 1, so with houses present the average reaches 1 only when each of them
    /// does.
    /// </summary>
    public bool AreBasicNeedsSatisfied => CurrentBasicNeedsSatisfaction >= 1;

    public bool AreLuxuryNeedsSatisfied => CurrentLuxuryNeedsSatisfaction >= 1;

    /// <summary>
    /// Starts from an empty tally, so reading it leaves the production still waiting for payout
    /// untouched.
    /// </summary>
    public Rational CurrentEffectProductionAmount => PlusEffectProduction(new Tally(0)).Value;

    /// <summary>What the whole tier yields in a second.</summary>
    public Rational CurrentProductionAmount => (LuxuryNeeds.CurrentProductionAmount * CurrentPopulation) + CurrentEffectProductionAmount;

    public (int Served, int Houses) EffectSatisfaction(EnumFieldFlag flag) => (_houses.CountF(house => house.EffectedBy(flag)), HouseCount);

    /// <summary>
    /// The house must be in the list before UpdateExecution runs, which looks at the house count to
    /// decide whether to queue an event.
    /// </summary>
    public void AddHouse(House house)
    {
        _houses.Add(house);
        OnPeopleMoved();
        UpdateExecution();
    }

    public void RemoveHouse(House house)
    {
        _houses.Remove(house);
        OnPeopleMoved();
        UpdateExecution();
    }

    /// <summary>
    /// The order matters: basic goods are used by the people present at the start, then the houses
    /// grow or shrink by the result, and luxury goods and production go by the new head count.
    /// </summary>
    public void Consume()
    {
        BasicNeeds.Consume(CurrentPopulation);
        var (satisfaction, goods) = (BasicNeeds.CurrentResourceSatisfaction, BasicNeeds.ConsumedResources.Count);
        foreach (var house in _houses)
        {
            house.ComputeMoving(satisfaction, goods);
        }

        LuxuryNeeds.Consume(CurrentPopulation);
        // At 1/100 a person, 30 people add 3/10 a second. The fourth second brings 12/10, of which
        // 1 is paid out and 2/10 stays.
        _produced.Add(LuxuryNeeds.CurrentProductionAmount, times: CurrentPopulation);
        _produced = PlusEffectProduction(_produced);
        // Units join this island, whereas goods go to the storage shared by all islands.
        if (Data.ProducedResource.IsUnitProxy(out var unit))
        {
            Island.Units.Transact(unit, _produced.TakeWholes());
        }
        else
        {
            GlobalResourceManager.GlobalStorage.Transact(Data.ProducedResource, _produced.TakeWholes());
        }
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndObject("BasicNeeds", BasicNeeds);
        writer.WritePropertyNameAndObject("LuxuryNeeds", LuxuryNeeds);
        writer.WritePropertyNameAndValue("ProductionAmountRemainder", ProductionAmountRemainder);
        writer.WritePropertyNameAndValue("LastConsumeTick", LastConsumeTick);
    }

    /// <summary>
    /// The last tick has to be read before UpdateExecution, which derives the next one from it. If
    /// no house has joined yet, nothing is queued until AddHouse does so.
    /// </summary>
    public void LoadFromJson(JsonElement json)
    {
        json.LoadObject("BasicNeeds", BasicNeeds);
        json.LoadObject("LuxuryNeeds", LuxuryNeeds);
        LastConsumeTick = SaveCheck.PastTick(json.AsValue("LastConsumeTick", 0));
        _produced = new Tally(SaveCheck.Remainder(json.Member("ProductionAmountRemainder").AsRational()));
        UpdateExecution();
    }

    /// <summary>
    /// Must be called whenever a house's whole head count or the list of houses changes, or
    /// consumption and production go on with the old number.
    /// </summary>
    internal void OnPeopleMoved() => _populationCache = null;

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
            // Moves the queued event instead of adding a second one, which would make the tier
            // consume twice.
            GameTimeManager.Instance.UpdateExecuteAt(Execution, NextExecutionAtTick);
        }
        else
        {
            Execution = GameTimeManager.Instance.ExecuteAt(NextExecutionAtTick, _execute ??= Execute);
        }
    }

    private void Execute()
    {
        // Cleared first, so that UpdateExecution queues a new event rather than moving the one
        // that has just fired. The last tick is set before that call, since the next one is
        // counted from it.
        Execution = null;
        Consume();
        LastConsumeTick = GameTimeManager.CurrentTick;
        UpdateExecution();
    }

    /// <summary>
    /// Counts the people in served houses for each service. If houses of 4 and 6 people stand side
    /// by side and only the second is served, a yield of 1/100 adds 6/100.
    /// </summary>
    private Tally PlusEffectProduction(Tally sum)
    {
        var effects = LuxuryNeeds.Data.Effects;
        for (var i = 0; i < effects.Count; i++)
        {
            var (effect, served) = (effects[i], 0);
            foreach (var house in _houses)
            {
                served += house.EffectedBy(effect.Flag) ? house.CurrentPopulation : 0;
            }

            sum.Add(effect.ProductionAmount, times: served);
        }

        return sum;
    }

    /// <summary>
    /// The satisfaction with goods is the same for the whole tier and is read once; only the
    /// services make the houses differ.
    /// </summary>
    private Rational AverageOverHouses(PopulationNeeds needs, Func<House, Rational, int, Rational> satisfaction)
    {
        var goods = needs.CurrentResourceSatisfaction;
        return _houses.AverageF(house => satisfaction(house, goods, needs.ConsumedResources.Count));
    }
}
