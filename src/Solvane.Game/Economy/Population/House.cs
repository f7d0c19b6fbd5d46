using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Economy;

/// <summary>A dwelling. Its people grow towards the share of the house that their basic needs allow.</summary>
public sealed class House : GameComponent
{
    private const int FewestPeople = 2;

    private static readonly Rational GrowthStep = new(1, 10);
    private static readonly Rational ShrinkStep = new(1, 60);

    private Rational _CurrentPopulation = FewestPeople;

    public GameEntityData? UpgradesTo { get; init; }

    public required PopulationTierData Data { get; init; }

    /// <summary>Whether people last moved in or out; none when nobody moved.</summary>
    public bool? IsGrowing { get; private set; }

    public Rational LastBasicNeedsSatisfaction { get; private set; }

    public Rational LastLuxuryNeedsSatisfaction { get; private set; }

    /// <summary>Whole people.</summary>
    public int CurrentPopulation => _CurrentPopulation.Trunc();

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

    public bool EffectedBy(EnumFieldFlag flag) => Field != null && (Field.ActiveEffects & flag) != 0;

    /// <summary>The share of the set's services that reach the house.</summary>
    public Rational EffectSatisfaction(PopulationWantsData needs) => new(needs.Effects.CountF(effect => EffectedBy(effect.Flag)), needs.Effects.Count);

    /// <summary>Blends goods and services. The services weigh as much as the denominator of their reduced share.</summary>
    public Rational NeedsSatisfaction(PopulationWantsData needs, Rational resourceSatisfaction, int consumedResourceCount)
    {
        if (needs.Effects.Count == 0)
        {
            return resourceSatisfaction;
        }

        var services = EffectSatisfaction(needs);
        return ((resourceSatisfaction * consumedResourceCount) + services.Numerator) / (consumedResourceCount + (int)services.Denominator);
    }

    public Rational BasicNeedsSatisfaction(Rational resourceSatisfaction, int consumedResourceCount) =>
        LastBasicNeedsSatisfaction = NeedsSatisfaction(Data.BasicNeeds, resourceSatisfaction, consumedResourceCount);

    public Rational LuxuryNeedsSatisfaction(Rational resourceSatisfaction, int consumedResourceCount) =>
        LastLuxuryNeedsSatisfaction = NeedsSatisfaction(Data.LuxuryNeeds, resourceSatisfaction, consumedResourceCount);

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
        var target = (MaxPopulation * percentage).Max(FewestPeople);
        IsGrowing = _CurrentPopulation == target ? null : _CurrentPopulation < target;
        if (IsGrowing is not { } isGrowing)
        {
            return;
        }

        var before = CurrentPopulation;
        _CurrentPopulation = isGrowing ? _CurrentPopulation + GrowthStep : _CurrentPopulation - ShrinkStep;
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
        field.Island.Build(field, UpgradesTo)?.Instance.GetComponent<House>()?._CurrentPopulation = _CurrentPopulation;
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

    public override void WriteAsJson(Utf8JsonWriter writer) => writer.WritePropertyNameAndValue("CurrentPopulation", _CurrentPopulation);

    public override void LoadFromJson(JsonElement json) =>
        _CurrentPopulation = json.Member("CurrentPopulation").AsRational().Max(FewestPeople).Min(MaxPopulation);
}
