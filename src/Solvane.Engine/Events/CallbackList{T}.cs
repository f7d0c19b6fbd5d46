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

    /// <summary>
    /// Calls every listener, each under its own guard, so that one that throws is logged and keeps none of the others from running.
    /// </summary>
    public void InvokeGuarded(T argument)
    {
        foreach (var callback in Snapshot)
        {
            Log.Guard(callback, argument);
        }
    }
}
