namespace Solvane.Game.Presentation;

/// <summary>Those who listen to one kind of value of one node.</summary>
public sealed class LiveBindingListeners<T> : CallbackListBase<OnLiveBindingHandler<T>>
{
    public void Invoke(T newValue)
    {
        foreach (var listener in Snapshot)
        {
            listener(newValue);
        }
    }
}
