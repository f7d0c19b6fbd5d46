/*
 * Fires its listeners in two ways: Invoke lets an exception out, which skips the listeners after
 * it, while InvokeGuarded hands each to Log.Guard.
 */
namespace Solvane.Engine;

/// <summary>Listeners that take no argument.</summary>
public sealed class CallbackList : CallbackListBase<Action>
{
    public void Invoke()
    {
        foreach (var callback in Snapshot)
        {
            callback();
        }
    }

    /// <inheritdoc cref="CallbackList{T}.InvokeGuarded"/>
    public void InvokeGuarded()
    {
        foreach (var callback in Snapshot)
        {
            Log.Guard(callback);
        }
    }
}
