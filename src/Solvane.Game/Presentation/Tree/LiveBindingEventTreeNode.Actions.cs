/*
 * Stores callbacks on nodes and runs them on demand. An Update method puts a handler on the node
 * that the path names, and a Fire method runs the handler there through the matching Invoke
 * method. The three kinds are separate, so firing with a string does not reach a float handler.
 */
namespace Solvane.Game.Presentation;

// A node holds at most one action of each kind. Updating replaces it, so the game may install its actions anew every frame.
public sealed partial class LiveBindingEventTreeNode
{
    public Action? LiveBindingEvent { get; private set; }

    public Action<string>? LiveBindingEventWithStringParameter { get; private set; }

    public Action<float>? LiveBindingEventWithFloatParameter { get; private set; }

    /// <summary>
    /// A null handler takes the action away. The subpath counts only together with a path.
    /// </summary>
    public LiveBindingEventTreeNode UpdateEvent(Action? eventHandler, string? path = null, string? subpath = null)
    {
        Target(path, subpath).LiveBindingEvent = eventHandler;
        return this;
    }

    public LiveBindingEventTreeNode UpdateEventWithStringParameter(Action<string>? eventHandler, string? path = null)
    {
        Target(path).LiveBindingEventWithStringParameter = eventHandler;
        return this;
    }

    public LiveBindingEventTreeNode UpdateEventWithFloatParameter(Action<float>? eventHandler, string? path = null)
    {
        Target(path).LiveBindingEventWithFloatParameter = eventHandler;
        return this;
    }

    /// <summary>
    /// Naming a node makes it, so firing at an unknown path adds an empty node and runs nothing.
    /// The return value is this node, not the target.
    /// </summary>
    public LiveBindingEventTreeNode FireLiveBindingEvent(string? path = null)
    {
        Target(path).InvokeEvent();
        return this;
    }

    public LiveBindingEventTreeNode FireLiveBindingEventWithStringParameter(string parameter, string? path = null)
    {
        Target(path).InvokeEventWithStringParameter(parameter);
        return this;
    }

    public LiveBindingEventTreeNode FireLiveBindingEventWithFloatParameter(float parameter, string? path = null)
    {
        Target(path).InvokeEventWithFloatParameter(parameter);
        return this;
    }

    public void InvokeEvent() => LiveBindingEvent?.Invoke();

    public void InvokeEventWithStringParameter(string parameter) => LiveBindingEventWithStringParameter?.Invoke(parameter);

    public void InvokeEventWithFloatParameter(float parameter) => LiveBindingEventWithFloatParameter?.Invoke(parameter);
}
