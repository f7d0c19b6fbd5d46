/*
 * Presents one stepped setting as a snapshot of its text, limits and prices, with callbacks that
 * make the change. Dec and Inc go through the manager's Choose, which adds the cost to
 * SpentCartography before it runs the callback. The snapshot does not follow that change, so a
 * further step at the right price needs a new one.
 */
namespace Solvane.Game.World;

public sealed partial class IslandSearchManager
{
    /// <summary>A setting that is stepped up and down, as it stands at one moment. A negative cost is a refund.</summary>
    public sealed record IslandParameter(string Text, string ValueText, Action OnDec, Action OnInc) : ILiveBindingObject
    {
        /// <summary>
        /// Ends the loop in Reset even if the prices kept offering refunds.
        /// </summary>
        private const int MostStepsUndone = 1000;

        public bool IsOnDecLimit { get; init; }

        /// <summary>
        /// Unlike the limit, this only bars the step: the price stays on show instead of turning
        /// into "-".
        /// </summary>
        public bool CanDec { get; init; } = true;

        public int DecCost { get; init; }

        public bool IsOnIncLimit { get; init; }

        public bool CanInc { get; init; } = true;

        public int IncCost { get; init; }

        public bool DecAllowed => CanDec && !IsOnDecLimit && Instance.CanSpent(DecCost);

        public bool IncAllowed => CanInc && !IsOnIncLimit && Instance.CanSpent(IncCost);

        /// <summary>Takes steps for as long as one of them is a refund.</summary>
        public static void Reset(Func<IslandParameter> parameterGenerator)
        {
            for (var i = 0; i < MostStepsUndone; i++)
            {
                // Generated anew each time, as the last step moved the prices. Four mountains
                // where two are free refund 3, then 2, and the next step down would cost, so the
                // loop ends.
                switch (parameterGenerator())
                {
                    case { DecCost: < 0, DecAllowed: true } parameter:
                        parameter.Dec();
                        break;
                    case { IncCost: < 0, IncAllowed: true } parameter:
                        parameter.Inc();
                        break;
                    default:
                        return;
                }
            }
        }

        public void Dec() => Instance.Choose(DecAllowed, DecCost, OnDec);

        public void Inc() => Instance.Choose(IncAllowed, IncCost, OnInc);

        public void UpdateLiveBindings(LiveBindingEventTreeNode node) => node
            .UpdateString(Text, "Text")
            .UpdateBool(DecAllowed, "CanDec")
            .UpdateEvent(Dec, "OnDec")
            .UpdateString(IsOnDecLimit ? "-" : $"{DecCost}", "DecCost")
            .UpdateBool(IncAllowed, "CanInc")
            .UpdateEvent(Inc, "OnInc")
            .UpdateString(IsOnIncLimit ? "-" : $"{IncCost}", "IncCost")
            .UpdateString(ValueText, "ValueText");
    }
}
