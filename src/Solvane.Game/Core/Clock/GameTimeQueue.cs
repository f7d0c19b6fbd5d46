namespace Solvane.Game.Core;

/// <summary>The waiting events, ordered by tick and among equal ticks by when they were first queued.</summary>
internal sealed class GameTimeQueue
{
    // Every tier of every island queues an event for a second later. Those arrive in order, so they skip the heap for a plain line.
    private readonly Queue<(GameTimeEvent Event, Turn Turn)> _line = new();
    private readonly PriorityQueue<GameTimeEvent, Turn> _heap = new();
    private long _insertions;
    private int _lastTickInLine;

    public void Enqueue(GameTimeEvent timeEvent)
    {
        (timeEvent.Insertion, timeEvent.IsQueued) = (_insertions++, true);
        var turn = new Turn(timeEvent.TriggersAtTick, timeEvent.Insertion);
        var isInASecond = turn.Tick == GameTimeManager.CurrentTick + GameTimeManager.TICKS_PER_SECOND;
        if (isInASecond && (_line.Count == 0 || turn.Tick >= _lastTickInLine))
        {
            _line.Enqueue((timeEvent, turn));
            _lastTickInLine = turn.Tick;
        }
        else
        {
            _heap.Enqueue(timeEvent, turn);
        }
    }

    /// <summary>Moves an event to another tick. It keeps its place in the order of insertion, and its old turn lapses.</summary>
    public void Rekey(GameTimeEvent timeEvent, int tick)
    {
        if (!timeEvent.IsQueued)
        {
            throw new InvalidOperationException("The event is no longer queued.");
        }

        if (tick != timeEvent.TriggersAtTick)
        {
            timeEvent.TriggersAtTick = tick;
            _heap.Enqueue(timeEvent, new Turn(tick, timeEvent.Insertion));
        }
    }

    /// <summary>Removes the first active event, unless it is due after that tick.</summary>
    public GameTimeEvent? TakeDueBy(int tick)
    {
        while (TakeTurnDueBy(tick) is ({ } timeEvent, var turn))
        {
            if (timeEvent.IsQueued && timeEvent.TriggersAtTick == turn.Tick)
            {
                timeEvent.IsQueued = false;
                if (timeEvent.IsActive)
                {
                    return timeEvent;
                }
            }
        }

        return null;
    }

    private (GameTimeEvent? Event, Turn Turn) TakeTurnDueBy(int tick)
    {
        var hasHeap = _heap.TryPeek(out _, out var inHeap);
        if (_line.TryPeek(out var inLine) && (!hasHeap || inLine.Turn.CompareTo(inHeap) < 0))
        {
            return inLine.Turn.Tick <= tick ? _line.Dequeue() : default;
        }

        return hasHeap && inHeap.Tick <= tick ? (_heap.Dequeue(), inHeap) : default;
    }

    /// <summary>An event's place in the order.</summary>
    private readonly record struct Turn(int Tick, long Insertion) : IComparable<Turn>
    {
        public int CompareTo(Turn other) => Tick != other.Tick ? Tick.CompareTo(other.Tick) : Insertion.CompareTo(other.Insertion);
    }
}
