namespace Solvane.Game.Core;

/// <summary>
/// A component that acts on the game clock. After each execution it either waits one cooldown for the next, or sleeps until
/// something it listens to wakes it.
/// </summary>
public abstract class GameTimeComponent : GameComponent
{
    private Action? _execute;

    /// <summary>Seconds between executions.</summary>
    public float Cooldown
    {
        get;
        set
        {
            field = value;
            CooldownTicks = (int)MathF.Ceiling(value * GameTimeManager.TICKS_PER_SECOND);
        }
    } = 1;

    /// <summary>The cooldown is set while playing and saved, and nothing is queued at creation.</summary>
    public bool CooldownIsDynamic { get; init; }

    public int CooldownTicks { get; private set; } = GameTimeManager.TICKS_PER_SECOND;

    public int LastExecutionTick { get; private set; }

    public GameTimeEvent? Execution { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsSubscribedToWakeUpEvents { get; private set; }

    public bool IsWaitingForExecution => Execution != null;

    public int TicksSinceLastExecution => GameTimeManager.CurrentTick - LastExecutionTick;

    public int TicksToNextExecution => CooldownTicks - TicksSinceLastExecution;

    public int NextExecutionAtTick => LastExecutionTick + CooldownTicks;

    public float SecondsToNextExecution =>
        (TicksToNextExecution / (float)GameTimeManager.TICKS_PER_SECOND) - GameTimeManager.SecondsToNextTick;

    public float ExecutionProgress => IsWaitingForExecution
        ? Math.Clamp((GameTimeManager.TickProgress + TicksSinceLastExecution) / Math.Max(1, CooldownTicks), 0, 1)
        : 0;

    public void ExecuteAt(int triggersAtTick)
    {
        if (IsPaused || IsDestroyed)
        {
            return;
        }

        if (Execution != null)
        {
            GameTimeManager.Instance.UpdateExecuteAt(Execution, triggersAtTick);
        }
        else
        {
            Execution = GameTimeManager.Instance.ExecuteAt(triggersAtTick, _execute ??= Execute);
        }
    }

    public void ExecuteAfterCooldown(bool restartCooldown)
    {
        if (restartCooldown)
        {
            LastExecutionTick = GameTimeManager.CurrentTick;
        }

        ExecuteAt(NextExecutionAtTick);
    }

    public void ExecuteAfterCooldown(float cooldown)
    {
        Cooldown = cooldown;
        ExecuteAfterCooldown(restartCooldown: true);
    }

    /// <summary>Ends a sleep. The cooldown counts from the last execution, so after a long sleep the next one is due at once.</summary>
    public virtual void WakeUp()
    {
        // Buildings reappearing around it as a save is read are no news to a sleeper.
        if (Execution == null && IsSubscribedToWakeUpEvents && !GameManager.IsLoadingGame)
        {
            ExecuteAt(NextExecutionAtTick);
        }
    }

    public void ClearExecution()
    {
        Execution?.IsActive = false;
        Execution = null;
    }

    public void Pause()
    {
        if (!IsPaused)
        {
            Indicate(EnumIndicator.Paused, true);
            IsPaused = true;
            ClearExecution();
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            Indicate(EnumIndicator.Paused, false);
            IsPaused = false;
            ExecuteAfterCooldown(restartCooldown: true);
        }
    }

    public void SetPause(bool shouldBePaused)
    {
        if (shouldBePaused)
        {
            Pause();
        }
        else
        {
            Resume();
        }
    }

    public void TogglePause() => SetPause(!IsPaused);

    public override void ReadyInGrid(GridField field)
    {
        base.ReadyInGrid(field);
        SubscribeToWakeUpEvents();
    }

    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("LastExecutionTick", LastExecutionTick);
        writer.WritePropertyNameAndValue("IsPaused", IsPaused);
        writer.WritePropertyNameAndValue("IsWaitingForExecution", IsWaitingForExecution);
        if (CooldownIsDynamic)
        {
            writer.WritePropertyNameAndValue("Cooldown", Cooldown);
        }
    }

    public override void LoadFromJson(JsonElement json)
    {
        IsPaused = json.AsValue("IsPaused", false);
        Indicate(EnumIndicator.Paused, IsPaused);
        if (CooldownIsDynamic)
        {
            Cooldown = SaveCheck.Duration(json.Required<float>("Cooldown"));
        }

        LastExecutionTick = SaveCheck.PastTick(json.Required<int>("LastExecutionTick"));
        if (!IsPaused && json.Required<bool>("IsWaitingForExecution"))
        {
            ExecuteAt(NextExecutionAtTick);
        }
        else
        {
            ClearExecution();
        }
    }

    /// <summary>Does the component's work.</summary>
    /// <returns>True to run again after the cooldown, false to sleep.</returns>
    protected abstract bool OnExecute();

    protected virtual void OnOfflineFinished()
    {
    }

    /// <summary>Adds or removes the listeners that end a sleep. One method does both, so the two can never disagree.</summary>
    protected virtual void SetWakeUpListeners(bool isListening)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GameTimeManager.OnOfflineFinished.Add(OnOfflineFinished);
        if (!CooldownIsDynamic)
        {
            ExecuteAfterCooldown(restartCooldown: true);
        }
    }

    protected override void OnDestroyed()
    {
        if (IsSubscribedToWakeUpEvents && MapManager.Exists)
        {
            UnsubscribeFromWakeUpEvents();
        }

        ClearExecution();
        GameTimeManager.OnOfflineFinished.Remove(OnOfflineFinished);
        base.OnDestroyed();
    }

    private void SubscribeToWakeUpEvents()
    {
        IsSubscribedToWakeUpEvents = true;
        SetWakeUpListeners(isListening: true);
    }

    private void UnsubscribeFromWakeUpEvents()
    {
        IsSubscribedToWakeUpEvents = false;
        SetWakeUpListeners(isListening: false);
    }

    private void Execute()
    {
        ClearExecution();
        var goesOn = OnExecute();
        LastExecutionTick = GameTimeManager.CurrentTick;
        if (goesOn)
        {
            ExecuteAt(NextExecutionAtTick);
        }
    }
}
