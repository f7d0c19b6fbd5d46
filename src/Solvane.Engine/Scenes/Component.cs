using System.Diagnostics.CodeAnalysis;

namespace Solvane.Engine;

/// <summary>
/// A behaviour on a scene object. The creation and destruction steps run at once, also under an inactive parent; the start and
/// frame steps wait until the object is active. A destroyed component's fields stay readable.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isEnabled;
    private bool _getsFrames;
    private Action? _frameStep;

    public SceneObject SceneObject
    {
        get => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object.");
        internal set => _object = value;
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is in the live scene with its object and all of that object's parents active.</summary>
    public bool IsActive => _object is { IsActiveInHierarchy: true };

    /// <summary>False while the component is still being set up and has no object yet.</summary>
    private protected bool IsAttached => _object != null;

    /// <summary>Clear this while there is nothing to do, and the frame step costs nothing.</summary>
    protected bool WantsFrames
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                UpdateFrameStep();
            }
        }
    } = true;

    protected virtual FramePhase Phase => FramePhase.Normal;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => SceneObject.TryGetComponent(out component);

    /// <summary>Runs the steps up to their first wait now, and the rest across frames for as long as this component lives.</summary>
    public DeferredTask StartTask(IEnumerable<Wait> steps) => DeferredTask.Start(this, steps);

    protected internal virtual void OnAppPause(bool isPaused)
    {
    }

    protected internal virtual void OnAppFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    /// <summary>The creation step: the object has just joined the live scene.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>The object became active, for the first time or again.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>The start step: once, before the first frame step.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>The object stopped being active, or is about to be destroyed while active.</summary>
    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            Log.Guard(static component => component.OnCreated(), this);
        }
    }

    internal void SyncEnabled()
    {
        if (!_isCreated || _isEnabled == IsActive)
        {
            return;
        }

        _isEnabled = IsActive;
        UpdateFrameStep();
        if (!_isEnabled)
        {
            Log.Guard(static component => component.OnDisabled(), this);
            return;
        }

        if (!_isStarted)
        {
            SceneObject.Scene?.QueueStart(this);
        }

        Log.Guard(static component => component.OnEnabled(), this);
    }

    internal void Start()
    {
        if (_isEnabled && !_isStarted)
        {
            _isStarted = true;
            Log.Guard(static component => component.OnStarted(), this);
            UpdateFrameStep();
        }
    }

    internal void Destroy()
    {
        SyncEnabled();
        IsDestroyed = true;
        if (_isCreated)
        {
            Log.Guard(static component => component.OnDestroyed(), this);
        }
    }

    private void UpdateFrameStep()
    {
        var getsFrames = _isStarted && _isEnabled && WantsFrames && FrameStepTypes.Includes(GetType(), nameof(OnFrame));
        if (getsFrames != _getsFrames)
        {
            _getsFrames = getsFrames;
            SceneObject.Scene?.FrameSteps(Phase).Set(_frameStep ??= RunFrameStep, getsFrames);
        }
    }

    private void RunFrameStep()
    {
        if (_getsFrames)
        {
            Log.Guard(static component => component.OnFrame(), this);
        }
    }
}
