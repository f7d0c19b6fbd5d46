namespace Solvane.Game.Core;

/// <summary>A callback queued for a tick. Clearing <see cref="IsActive"/> cancels it; the queue drops it when it comes up.</summary>
public sealed class GameTimeEvent(int triggersAtTick, Action callback)
{
    public int TriggersAtTick { get; internal set; } = triggersAtTick;

    public bool IsActive { get; set; } = true;

    public Action Callback { get; } = callback;

    /// <summary>Counts up with every event queued, and decides among those of one tick.</summary>
    internal long Insertion { get; set; }

    internal bool IsQueued { get; set; }
}
