/*
 * Carries values from the game through a node to its listeners. An Update method finds the target
 * node, whose Invoke method compares the value with the last one, stores it and calls the
 * listeners. Each kind has its own memory and listeners, so one node can hold an int and a bool
 * side by side.
 */
namespace Solvane.Game.Presentation;

// A node remembers the last value of each kind and tells its listeners only of real changes. Every update returns the node it was
// called on, so that updates of siblings chain.
public sealed partial class LiveBindingEventTreeNode
{
    /// <summary>
    /// Made by the properties below on first access. The Invoke methods read these fields directly,
    /// so updating a node without listeners creates none.
    /// </summary>
    private LiveBindingListeners<int>? _intEvent;
    private LiveBindingListeners<float>? _floatEvent;
    private LiveBindingListeners<string?>? _stringEvent;
    private LiveBindingListeners<bool>? _boolEvent;
    private LiveBindingListeners<Sprite?>? _spriteEvent;

    public LiveBindingListeners<int> IntEvent => _intEvent ??= new();

    public LiveBindingListeners<float> FloatEvent => _floatEvent ??= new();

    public LiveBindingListeners<string?> StringEvent => _stringEvent ??= new();

    public LiveBindingListeners<bool> BoolEvent => _boolEvent ??= new();

    public LiveBindingListeners<Sprite?> SpriteEvent => _spriteEvent ??= new();

    /// <summary>
    /// Null means that no int was sent yet, so the first update passes even if it is 0.
    /// </summary>
    public int? LastIntValue { get; private set; }

    public float? LastFloatValue { get; private set; }

    public string? LastStringValue { get; private set; }

    public bool? LastBoolValue { get; private set; }

    public Sprite? LastSpriteValue { get; private set; }

    public LiveBindingEventTreeNode UpdateInt(int newValue, string? path = null)
    {
        Target(path).InvokeInt(newValue);
        return this;
    }

    public LiveBindingEventTreeNode UpdateFloat(float newValue, string? path = null)
    {
        Target(path).InvokeFloat(newValue);
        return this;
    }

    public LiveBindingEventTreeNode UpdateString(string? newValue, string? path = null, string? subpath = null)
    {
        Target(path, subpath).InvokeString(newValue);
        return this;
    }

    public LiveBindingEventTreeNode UpdateBool(bool newValue, string? path = null, string? subpath = null)
    {
        Target(path, subpath).InvokeBool(newValue);
        return this;
    }

    /// <summary>Updates the bool and returns it, for use in a condition.</summary>
    public bool IfUpdateBool(bool newValue, string? path = null, string? subpath = null)
    {
        UpdateBool(newValue, path, subpath);
        return newValue;
    }

    public LiveBindingEventTreeNode UpdateSprite(Sprite? newValue, string? path = null, string? subpath = null)
    {
        Target(path, subpath).InvokeSprite(newValue);
        return this;
    }

    public void InvokeInt(int newValue)
    {
        if (newValue != LastIntValue)
        {
            // Stored before the listeners run, so one that sends the same value again stops at the
            // comparison and does not recurse.
            LastIntValue = newValue;
            _intEvent?.Invoke(newValue);
        }
    }

    public void InvokeFloat(float newValue)
    {
        // The comparison is exact, so the smallest change passes. NaN differs even from itself and
        // is therefore sent each time.
        if (newValue != LastFloatValue)
        {
            LastFloatValue = newValue;
            _floatEvent?.Invoke(newValue);
        }
    }

    public void InvokeString(string? newValue)
    {
        // The memory starts as null, so a null as the very first string is not sent. After "a", a
        // null is a change and goes out.
        if (newValue != LastStringValue)
        {
            LastStringValue = newValue;
            _stringEvent?.Invoke(newValue);
        }
    }

    public void InvokeBool(bool newValue)
    {
        if (newValue != LastBoolValue)
        {
            LastBoolValue = newValue;
            _boolEvent?.Invoke(newValue);
        }
    }

    public void InvokeSprite(Sprite? newValue)
    {
        if (newValue != LastSpriteValue)
        {
            LastSpriteValue = newValue;
            _spriteEvent?.Invoke(newValue);
        }
    }
}
