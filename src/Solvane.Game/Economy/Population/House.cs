using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Economy;

/// <summary>A dwelling. Its people grow towards the share of the house that their basic needs allow.</summary>
public sealed class House : GameComponent
{
    private const int FewestPeople = 2;

    private static readonly Rational GrowthStep = new(1, 10);
    private static readonly Rational ShrinkStep = new(1, 60);

    private Tally _CurrentPopulation = new(FewestPeople);
    private Satisfaction _basic;
    private Satisfaction _luxury;

    public GameEntityData? UpgradesTo { get; init; }

    public required PopulationTierData Data { get; init; }

    /// <summary>Whether people last moved in or out; none when nobody moved.</summary>
    public bool? IsGrowing { get; private set; }

    public Rational LastBasicNeedsSatisfaction => _basic.Value;

    public Rational LastLuxuryNeedsSatisfaction => _luxury.Value;

    /// <summary>Whole people.</summary>
    public int CurrentPopulation { get; private set; } = FewestPeople;

    public int MaxPopulation => Data.PopulationPerHouse;

    public bool IsFull => CurrentPopulation >= MaxPopulation;

    [MemberNotNullWhen(true, nameof(UpgradesTo))]
    public bool HasUpgrade => UpgradesTo != null;

    [MemberNotNullWhen(true, nameof(UpgradesTo))]
    public bool CanUpgrade
    {
        get
        {
            RefreshSatisfaction();
            return HasUpgrade && Field != null && IsFull && LastBasicNeedsSatisfaction >= 1 && LastLuxuryNeedsSatisfaction >= 1
                && GlobalResourceManager.Instance.CanPay(UpgradesTo.Cost);
        }
    }

    private EnumFieldFlag Services => Field?.ActiveEffects ?? EnumFieldFlag.None;

    public bool EffectedBy(EnumFieldFlag flag) => (Services & flag) != 0;

    /// <summary>The share of the set's services that reach the house.</summary>
    public Rational EffectSatisfaction(PopulationWantsData needs)
    {
        var served = 0;
        for (var i = 0; i < needs.Effects.Count; i++)
        {
            served += EffectedBy(needs.Effects[i].Flag) ? 1 : 0;
        }

        return new Rational(served, needs.Effects.Count);
    }

    /// <summary>Blends goods and services. The services weigh as much as the denominator of their reduced share.</summary>
    public Rational NeedsSatisfaction(PopulationWantsData needs, Rational resourceSatisfaction, int consumedResourceCount)
    {
        if (needs.Effects.Count == 0)
        {
            return resourceSatisfaction;
        }

        var services = EffectSatisfaction(needs);
        return new Rational(
            (resourceSatisfaction.Numerator * consumedResourceCount) + (services.Numerator * resourceSatisfaction.Denominator),
            (consumedResourceCount + services.Denominator) * resourceSatisfaction.Denominator);
    }

    public Rational BasicNeedsSatisfaction(Rational resourceSatisfaction, int consumedResourceCount) =>
        Update(ref _basic, Data.BasicNeeds, resourceSatisfaction, consumedResourceCount);

    public Rational LuxuryNeedsSatisfaction(Rational resourceSatisfaction, int consumedResourceCount) =>
        Update(ref _luxury, Data.LuxuryNeeds, resourceSatisfaction, consumedResourceCount);

    /// <summary>Brings both remembered satisfactions up to date.</summary>
    public void RefreshSatisfaction()
    {
        if (Field?.Island.Population[Data.Tier] is { } tier)
        {
            BasicNeedsSatisfaction(tier.BasicNeeds.CurrentResourceSatisfaction, tier.BasicNeeds.ConsumedResources.Count);
            LuxuryNeedsSatisfaction(tier.LuxuryNeeds.CurrentResourceSatisfaction, tier.LuxuryNeeds.ConsumedResources.Count);
        }
    }

    public void ComputeMoving(Rational resourceSatisfaction, int consumedResourceCount) =>
        Grow(BasicNeedsSatisfaction(resourceSatisfaction, consumedResourceCount));

    /// <summary>One step towards that share of a full house. A step may overshoot; the next ones come back.</summary>
    public void Grow(Rational percentage)
    {
        // The target is that share, but never fewer than the fewest people.
        var order = Math.Min(_CurrentPopulation.CompareTo(percentage, times: MaxPopulation), _CurrentPopulation.CompareTo(FewestPeople));
        IsGrowing = order == 0 ? null : order < 0;
        if (IsGrowing is not { } isGrowing)
        {
            return;
        }

        var before = CurrentPopulation;
        _CurrentPopulation.Add(isGrowing ? GrowthStep : ShrinkStep, times: isGrowing ? 1 : -1);
        CountPeople();
        if (CurrentPopulation > before)
        {
            PopulationManager.PopulationIncreased();
        }
    }

    public void Upgrade()
    {
        if (!CanUpgrade)
        {
            return;
        }

        var field = OwnField;
        GlobalResourceManager.Instance.Pay(UpgradesTo.Cost);
        field.Clear();
        field.Island.Build(field, UpgradesTo)?.Instance.GetComponent<House>()?.TakeOverPeople(_CurrentPopulation.Value);
        GameManager.OnPlayerAction();
    }

    public override void ReadyInGrid(GridField field)
    {
        base.ReadyInGrid(field);
        Island.Population.AddHouse(this);
        PopulationManager.PopulationIncreased();
    }

    public override void RemoveFromGrid(GridField field)
    {
        Island.Population.RemoveHouse(this);
        base.RemoveFromGrid(field);
    }

    public override void WriteAsJson(Utf8JsonWriter writer) =>
        writer.WritePropertyNameAndValue("CurrentPopulation", _CurrentPopulation.Value);

    public override void LoadFromJson(JsonElement json) =>
        SetPopulation(SaveCheck.Amount(json.Member("CurrentPopulation").AsRational()).Max(FewestPeople).Min(MaxPopulation));

    /// <summary>
    /// The people of the house this one replaced move in. The new house joined its tier with the fewest people, so those that come
    /// with the upgrade count towards the tier's record as if they had grown here.
    /// </summary>
    private void TakeOverPeople(Rational people)
    {
        var before = CurrentPopulation;
        SetPopulation(people);
        if (CurrentPopulation > before)
        {
            PopulationManager.PopulationIncreased();
        }
    }

    private void SetPopulation(Rational people)
    {
        _CurrentPopulation = new Tally(people);
        CountPeople();
    }

    private void CountPeople()
    {
        var people = _CurrentPopulation.Trunc();
        if (people != CurrentPopulation)
        {
            CurrentPopulation = people;
            Field?.Island.Population[Data.Tier].OnPeopleMoved();
        }
    }

    private Rational Update(ref Satisfaction last, PopulationWantsData needs, Rational goods, int goodCount)
    {
        if (last.Goods != goods || last.GoodCount != goodCount || last.Services != Services)
        {
            last = new Satisfaction(goods, goodCount, Services, NeedsSatisfaction(needs, goods, goodCount));
        }

        return last.Value;
    }

    /// <summary>A satisfaction with all that it follows from, so that it is worked out again only when one of those has changed.</summary>
    private readonly record struct Satisfaction(Rational Goods, int GoodCount, EnumFieldFlag Services, Rational Value);
}
