namespace Solvane.Game.Core;

/// <summary>A callback queued for a tick. Clearing <see cref="IsActive"/> cancels it; the queue drops it when it comes up.</summary>
public sealed class GameTimeEvent(int triggersAtTick, Action callback)
{
    internal const int NotQueued = -1;

    public int TriggersAtTick { get; internal set; } = triggersAtTick;

    public bool IsActive { get; set; } = true;

    public Action Callback { get; } = callback;

    internal int QueuePosition { get; set; } = NotQueued;
}
