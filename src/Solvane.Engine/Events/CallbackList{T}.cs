namespace Solvane.Engine;

/// <summary>Listeners that take one argument.</summary>
public sealed class CallbackList<T> : CallbackListBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var callback in Snapshot)
        {
            callback(argument);
        }
    }
}
