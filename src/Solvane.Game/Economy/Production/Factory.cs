/*
 * Tries up to ConversionsPerProduction conversions per execution, each paying Consumes from the
 * input buffer and adding Produces to the output buffer. Room is checked before payment, so no
 * input is spent on goods that would not fit. Changes in the buffers call WakeUp through the
 * listener, which also refreshes both icons.
 */
namespace Solvane.Game.Economy;

/// <summary>Turns goods of its building's input into goods of its output.</summary>
public sealed class Factory : GameTimeComponent
{
    public int ConversionsPerProduction { get; init; } = 1;

    public IReadOnlyList<ResourceItem> Consumes { get; init; } = [];

    public IReadOnlyList<ResourceItem> Produces { get; init; } = [];

    /// <summary>Whether the output has no room for all that one conversion makes.</summary>
    public bool IsFull => !Buffers.OutputResources.CanTransact(Produces);

    public bool CanPay => Buffers.InputResources.CanPay(Consumes);

    public override void WakeUp()
    {
        base.WakeUp();
        Indicate(EnumIndicator.ResourcesMissing, !CanPay);
        Indicate(EnumIndicator.StorageFull, IsFull);
    }

    public override void LoadFromJson(JsonElement json)
    {
        base.LoadFromJson(json);
        // InternalStorage would otherwise set the same icon by its own rule, any full output good,
        // while IsFull asks whether a whole conversion fits.
        Buffers.DisableIndicator = true;
        Indicate(EnumIndicator.StorageFull, IsFull);
        Indicate(EnumIndicator.ResourcesMissing, !IsWaitingForExecution && !CanPay);
    }

    protected override bool OnExecute()
    {
        Indicate(EnumIndicator.ResourcesMissing, false);
        Indicate(EnumIndicator.StorageFull, false);
        var hasConverted = false;
        for (var i = 0; i < ConversionsPerProduction; i++)
        {
            if (IsFull)
            {
                Indicate(EnumIndicator.StorageFull, true);
            }
            else if (Buffers.InputResources.TryPay(Consumes))
            {
                Buffers.OutputResources.Transact(Produces);
                hasConverted = true;
            }
            else
            {
                Indicate(EnumIndicator.ResourcesMissing, true);
            }
        }

        // One success is enough: with three conversions, room for all and input for two, the third
        // shows the missing goods icon and the result is still true.
        return hasConverted;
    }

    protected override void SetWakeUpListeners(bool isListening) => Buffers.OnStorageChanged.Set(WakeUp, isListening);
}
