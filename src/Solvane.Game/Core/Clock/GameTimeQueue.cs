using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Core;

/// <summary>A heap of events, ordered by tick and among equal ticks by when they were first queued.</summary>
internal sealed class GameTimeQueue
{
    private Entry[] _heap = new Entry[256];
    private int _count;
    private long _insertions;

    public void Enqueue(GameTimeEvent timeEvent)
    {
        if (_count == _heap.Length)
        {
            Array.Resize(ref _heap, _count * 2);
        }

        MoveUp(_count++, new Entry(timeEvent.TriggersAtTick, _insertions++, timeEvent));
    }

    public bool TryPeek([NotNullWhen(true)] out GameTimeEvent? front) => (front = _count > 0 ? _heap[0].Event : null) != null;

    public void RemoveFront()
    {
        _heap[0].Event.QueuePosition = GameTimeEvent.NotQueued;
        var last = _heap[--_count];
        _heap[_count] = default;
        if (_count > 0)
        {
            MoveDown(0, last);
        }
    }

    /// <summary>Moves an event to another tick. It keeps its place in the order of insertion.</summary>
    public void Rekey(GameTimeEvent timeEvent, int tick)
    {
        var position = timeEvent.QueuePosition;
        if (position == GameTimeEvent.NotQueued)
        {
            throw new InvalidOperationException("The event is no longer queued.");
        }

        var entry = _heap[position] with { Tick = tick };
        if (tick < timeEvent.TriggersAtTick)
        {
            MoveUp(position, entry);
        }
        else
        {
            MoveDown(position, entry);
        }

        timeEvent.TriggersAtTick = tick;
    }

    private void MoveUp(int position, Entry entry)
    {
        while (position > 0 && (position - 1) / 2 is var parent && entry.IsBefore(_heap[parent]))
        {
            Put(position, _heap[parent]);
            position = parent;
        }

        Put(position, entry);
    }

    private void MoveDown(int position, Entry entry)
    {
        for (var child = (2 * position) + 1; child < _count; child = (2 * position) + 1)
        {
            if (child + 1 < _count && _heap[child + 1].IsBefore(_heap[child]))
            {
                child++;
            }

            if (entry.IsBefore(_heap[child]))
            {
                break;
            }

            Put(position, _heap[child]);
            position = child;
        }

        Put(position, entry);
    }

    private void Put(int position, Entry entry)
    {
        _heap[position] = entry;
        entry.Event.QueuePosition = position;
    }

    private readonly record struct Entry(int Tick, long Insertion, GameTimeEvent Event)
    {
        public bool IsBefore(in Entry other) => Tick < other.Tick || (Tick == other.Tick && Insertion < other.Insertion);
    }
}
