namespace Solvane.Engine;

/// <summary>
/// Listeners in the order they were added. Adding and removing take constant time, and a firing runs over the list as it stood
/// when the firing began.
/// </summary>
public abstract class CallbackListBase<TCallback>
    where TCallback : Delegate
{
    private LinkedList<TCallback>? _inOrder;
    private Dictionary<TCallback, (LinkedListNode<TCallback> Node, int Times)>? _entries;
    private TCallback[]? _snapshot = [];

    protected TCallback[] Snapshot => _snapshot ??= [.. _inOrder ?? []];

    /// <summary>Adds a listener. One that is added twice is still called once, and stays until it is removed twice.</summary>
    public void Add(TCallback callback)
    {
        _entries ??= [];
        _inOrder ??= [];
        if (_entries.TryGetValue(callback, out var entry))
        {
            _entries[callback] = (entry.Node, entry.Times + 1);
            return;
        }

        _entries[callback] = (_inOrder.AddLast(callback), 1);
        _snapshot = null;
    }

    public void Remove(TCallback callback)
    {
        if (_entries == null || !_entries.Remove(callback, out var entry))
        {
            return;
        }

        if (entry.Times > 1)
        {
            _entries[callback] = (entry.Node, entry.Times - 1);
            return;
        }

        _inOrder?.Remove(entry.Node);
        _snapshot = null;
    }

    /// <summary>Adds or removes, so that one method can serve for both subscribing and unsubscribing.</summary>
    public void Set(TCallback callback, bool isListening)
    {
        if (isListening)
        {
            Add(callback);
        }
        else
        {
            Remove(callback);
        }
    }

    public void Clear()
    {
        _entries = null;
        _inOrder = null;
        _snapshot = [];
    }
}
