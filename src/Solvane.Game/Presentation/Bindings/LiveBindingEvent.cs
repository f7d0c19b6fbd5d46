/*
 * Forwards button clicks, input edits and slider moves to the node at the registered path.
 * Register finds the controls that the Fire switches ask for, and Listen attaches a handler to
 * each; Deregister detaches the same handlers. A click can also raise the static Clicks list,
 * which all instances share.
 */
namespace Solvane.Game.Presentation;

/// <summary>Turns the clicks, edits and slides of its element's control into the actions stored in a node.</summary>
public sealed class LiveBindingEvent : LiveBindingBase
{
    private static readonly CallbackList Clicks = new();
    private static readonly Action ForgetListeners = Clicks.Clear;

    /// <summary>Raised by every bound button, before its own action. Listeners last as long as the app.</summary>
    public static CallbackList OnClick
    {
        // Reading the property also arranges for the list to be emptied when the current app ends,
        // since a static list would otherwise carry its listeners into the next one.
        get
        {
            App.Current.Ended.Add(ForgetListeners);
            return Clicks;
        }
    }

    public bool FireOnClick { get; init; } = true;

    public bool FireGlobalOnClick { get; init; } = true;

    public bool FireOnValueChanged { get; init; }

    public bool FireOnSlideValueChanged { get; init; }

    public Button? ButtonComponent { get; private set; }

    public Slider? SliderComponent { get; private set; }

    public InputField? InputComponent { get; private set; }

    /// <summary>
    /// Looked up on each use; null before registration, which turns the node's part of each handler
    /// into a no-op.
    /// </summary>
    private LiveBindingEventTreeNode? Node => RegisteredPath == null ? null : LiveBindingManager.T(RegisteredPath);

    public void FireEvent()
    {
        if (FireGlobalOnClick)
        {
            Clicks.Invoke();
        }

        Node?.InvokeEvent();
    }

    public void FireEventWithStringParameter(string parameter) => Node?.InvokeEventWithStringParameter(parameter);

    public void FireEventWithFloatParameter(float parameter) => Node?.InvokeEventWithFloatParameter(parameter);

    protected override void Register(string[] path)
    {
        ButtonComponent = FireOnClick ? Find<Button>("Button") : null;
        InputComponent = FireOnValueChanged ? Find<InputField>("Input") : null;
        SliderComponent = FireOnSlideValueChanged ? Find<Slider>("Slider") : null;
        Listen(true);
    }

    protected override void Deregister(string[] path) => Listen(false);

    private void Listen(bool isListening)
    {
        ButtonComponent?.Clicked.Set(FireEvent, isListening);
        InputComponent?.ValueChanged.Set(FireEventWithStringParameter, isListening);
        SliderComponent?.ValueChanged.Set(FireEventWithFloatParameter, isListening);
    }

    private T? Find<T>(string kind)
        where T : Control
    {
        // A missing control is logged and comes back as null, so Listen skips it and the other
        // controls still work.
        if (!TryGetComponent<T>(out var control))
        {
            Log.Error($"Did not found {kind} on {SceneObject.NameWithFullPath()} to register event!");
        }

        return control;
    }
}
