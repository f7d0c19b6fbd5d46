/*
 * Models one population tier step by step, with its own houses, goods and leftovers. In a call of
 * Consume the basic goods are used up first, then each house moves towards its target, and then
 * the luxury goods are used up and turned into production. The caller passes in the stock, which
 * is drawn down in place, adds houses through AddHouse and removes them from People.
 */
using System.Text.Json.Nodes;

namespace Solvane.Game.Tests.Economy;

/// <summary>
/// A tier's arithmetic written the plain way, with nothing remembered and every fraction reduced after every step. The game's own
/// takes short cuts, and is held against this.
/// </summary>
internal sealed class PlainTier(PopulationTierData data)
{
    private readonly Good[] _basic = [.. data.BasicNeeds.ConsumedResources.Select(need => new Good(need))];
    private readonly Good[] _luxury = [.. data.LuxuryNeeds.ConsumedResources.Select(need => new Good(need))];
    private Rational _productionRemainder;

    /// <summary>The people of each house, by the field it stands on.</summary>
    public Dictionary<GridField, Rational> People { get; } = [];

    public int Produced { get; private set; }

    /// <summary>
    /// The highest population reached so far; removing a house does not lower it.
    /// </summary>
    public int Record { get; private set; }

    /// <summary>
    /// Houses are cut to whole people before they are added, so two houses of 2.9 count as 4 and
    /// not 5.
    /// </summary>
    private int Population => People.Values.Sum(people => people.Trunc());

    /// <summary>What the tier's member of the save holds, apart from its timer.</summary>
    public JsonNode Saved() => JsonSerializer.SerializeToNode(new
    {
        BasicNeeds = new { ConsumedResources = _basic.Select(good => good.Saved()) },
        LuxuryNeeds = new { ConsumedResources = _luxury.Select(good => good.Saved()) },
        ProductionAmountRemainder = _productionRemainder,
    })!;

    public void AddHouse(GridField field)
    {
        People[field] = 2;
        Record = Math.Max(Record, Population);
    }

    public void Consume(CountDictionary<EnumResource> stock)
    {
        _basic.ForEach(good => good.Consume(Population, stock));
        // The basic goods above were used by the population before this move, the luxury goods
        // below by the one after it. The keys are copied because Move writes to the dictionary.
        People.Keys.ToList().ForEach(Move);
        _luxury.ForEach(good => good.Consume(Population, stock));

        var total = _productionRemainder + (_luxury.SumF(good => good.Satisfaction * good.Data.ProductionAmount) * Population)
            + data.LuxuryNeeds.Effects.SumF(effect => effect.ProductionAmount * Served(effect.Flag));
        // Whole units are paid out and the fraction waits for the next step: a total of 3.25 adds
        // 3 and keeps 0.25.
        Produced += total.Trunc();
        _productionRemainder = total.Frac();
    }

    private int Served(EnumFieldFlag flag) =>
        People.Where(house => house.Key.ActiveEffects.HasFlag(flag)).Sum(house => house.Value.Trunc());

    private void Move(GridField house)
    {
        var effects = data.BasicNeeds.Effects;
        var services = new Rational(effects.Count(effect => house.ActiveEffects.HasFlag(effect.Flag)), effects.Count);
        var goods = _basic.AverageF(good => good.Satisfaction);
        // Goods and services share one average, weighted by their numbers; without effects the
        // goods decide alone. The weight of the services is read from the fraction, so 2 of 4 held
        // as 1/2 weighs as one of two.
        var share = effects.Count == 0 ? goods
            : ((goods * _basic.Length) + services.Numerator) / (_basic.Length + (int)services.Denominator);
        // A house never aims below the 2 people it starts with.
        var target = (data.PopulationPerHouse * share).Max(2);
        // Gaining a person takes 10 steps, losing one takes 60. The step is not cut at the target,
        // so a house at 2 with a target of 2.05 goes to 2.1 and then drifts down.
        if (People[house] < target)
        {
            People[house] += new Rational(1, 10);
        }
        else if (People[house] > target)
        {
            People[house] -= new Rational(1, 60);
        }

        Record = Math.Max(Record, Population);
    }

    /// <summary>The state of one need for a good.</summary>
    private sealed class Good(PopulationConsumptionData data)
    {
        private readonly float[] _ring = [.. Enumerable.Repeat(data.StartFulfilled ? 1f : 0f, 60)];
        private int _index;
        private Rational _remainder;

        public PopulationConsumptionData Data => data;

        /// <summary>
        /// The mean of the 60 slots, rounded to whole percent: 45 full slots give 75/100, 20 give
        /// 33/100.
        /// </summary>
        public Rational Satisfaction => new(Helper.Round(100 * (_ring.Aggregate((sum, slot) => sum + slot) / 60)), 100);

        /// <summary>
        /// The timeline is left out when all slots are zero, unless the good starts fulfilled.
        /// </summary>
        public object Saved() => data.StartFulfilled || _ring.Any(slot => slot != 0)
            ? new { SatisfactionTimeline = _ring, CurrentRingIndex = _index, ConsumeRemainder = _remainder }
            : new { CurrentRingIndex = _index, ConsumeRemainder = _remainder };

        public void Consume(int people, CountDictionary<EnumResource> stock)
        {
            var need = people * data.ConsumedAmount;
            // Goods are paid whole and the surplus is kept. With a need of 0.4, the first step
            // pays 1 and keeps 0.6, the second pays nothing and keeps 0.2, the third pays 1 again.
            var paid = _remainder >= need ? 0 : Math.Min((need - _remainder).Ceiling(), stock[data.ConsumedResource]);
            stock[data.ConsumedResource] -= paid;

            var available = _remainder + paid;
            _index = (_index + 1) % 60;
            // A shortage is stored as a share: a need of 2.5 met by 1 gives 0.4. With no people
            // the need is zero and counts as met, so there is no division by zero.
            _ring[_index] = available >= need ? 1 : (float)(available / need);
            _remainder = (available - need).Max(0);
        }
    }
}
