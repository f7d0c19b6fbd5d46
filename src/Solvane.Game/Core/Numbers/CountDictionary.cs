namespace Solvane.Game.Core;

/// <summary>Counts by key. A key that is absent counts as 0.</summary>
public sealed class CountDictionary<T> : Dictionary<T, int>
    where T : notnull
{
    public new int this[T key]
    {
        get => TryGetValue(key, out var count) ? count : 0;
        set => base[key] = value;
    }

    public void Inc(T key, int step = 1) => this[key] += step;

    /// <summary>Lowers a count that is there, to 0 and below if need be.</summary>
    public void Dec(T key, int step = 1)
    {
        if (ContainsKey(key))
        {
            this[key] -= step;
        }
    }

    /// <summary>Lowers a count, and drops its key when nothing is left.</summary>
    public void DecDelete(T key, int step = 1)
    {
        if (step < this[key])
        {
            Dec(key, step);
        }
        else
        {
            Remove(key);
        }
    }
}
