/*
 * Pays the running cost from the island's storage once per execution and casts the flags on the
 * fields around it while payment succeeds. Execution, loading and removal all go through
 * SetEffect, which keeps EffectIsApplied in step with what the fields have received. A failed
 * payment withdraws the flags and shows the missing goods icon.
 */
namespace Solvane.Game.Economy;

/// <summary>Gives the fields around it a service for as long as the island's storage pays its running cost.</summary>
public sealed class EffectEmitterWithCost : GameTimeComponent, IEffectEmitter
{
    public int Range { get; init; } = 1;

    public int RangeCornerCutting { get; init; }

    public IReadOnlyList<EnumFieldFlag> EmittedFlags { get; init; } = [];

    /// <summary>The cost of one cycle.</summary>
    public ResourceItem Consumes { get; init; }

    public bool EffectIsApplied { get; private set; }

    /// <summary>
    /// Casts only on a change of state, so ten paid cycles in a row apply the flags once and a
    /// single removal undoes them.
    /// </summary>
    public void SetEffect(bool apply)
    {
        if (apply != EffectIsApplied)
        {
            IEffectEmitter.Cast(this, OwnField, apply);
            EffectIsApplied = apply;
        }
    }

    public override void AfterConstruction() => OnExecute();

    public override void RemoveFromGrid(GridField field)
    {
        SetEffect(false);
        base.RemoveFromGrid(field);
    }

    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        base.WriteAsJson(writer);
        writer.WritePropertyNameAndValue("EffectIsApplied", EffectIsApplied);
    }

    public override void LoadFromJson(JsonElement json)
    {
        base.LoadFromJson(json);
        // A saved true casts the flags again without another payment.
        SetEffect(json.AsValue("EffectIsApplied", false));
    }

    protected override bool OnExecute()
    {
        var paid = Island.Storage.TryPay(Consumes);
        SetEffect(paid);
        Indicate(EnumIndicator.ResourcesMissing, !paid);
        return paid;
    }

    /// <summary>
    /// An effect that is off gets the icon only if the storage still cannot pay.
    /// </summary>
    protected override void OnOfflineFinished() =>
        Indicate(EnumIndicator.ResourcesMissing, !EffectIsApplied && !Island.Storage.CanPay(Consumes));

    protected override void SetWakeUpListeners(bool isListening) => Island.Storage.OnSpecificStorageChanged.Set(OnGoodChanged, isListening);

    private void OnGoodChanged(EnumResource good)
    {
        if (good == Consumes.Resource)
        {
            WakeUp();
        }
    }
}
