/*
 * Runs the cycle of a resource spot from grown, through cut down, to regrown. Harvest takes stacks
 * until none is left, then raises the field's depletion event and calls Deplete. Seed starts the
 * cooldown, and OnExecute puts back one stack at a time until the spot is full. Whether an empty
 * spot is growing or uncultivated is not stored: it follows from whether an execution is pending.
 * Changes of state end in UpdateSprite, which draws only while the spot is seen.
 */
namespace Solvane.Game.Economy;

/// <summary>One tree, plant or animal on a field: a few stacks of a good that hits cut down, and that grow back once seeded.</summary>
public sealed class Resource : GameTimeComponent
{
    private SpriteRenderer? _renderer;
    private Animator? _animator;
    /// <summary>
    /// The resting animation last started; null until the first, so that one is played.
    /// </summary>
    private string? _restingState;

    /// <summary>The pictures from uncultivated, through the stages of growth, to grown.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public EnumResource ResourceType { get; init; }

    public int AvailableStacks { get; init; } = 1;

    public int AmountPerStack { get; init; } = 1;

    public int HealthPerStack { get; init; } = 5;

    /// <summary>Seeds itself when it is cut down.</summary>
    public bool AutoSeed { get; init; }

    public AudioClip? HarvestSound { get; init; }

    public int CurrentAvailableStacks { get; private set; }

    public int CurrentStackHealth { get; private set; }

    /// <summary>
    /// Harvester cuts the spot with the lowest value first. It stays 0 until the first depletion
    /// and is not saved.
    /// </summary>
    public int LastDepletedTick { get; private set; }

    public bool IsDepleted => CurrentAvailableStacks <= 0;

    public bool IsFull => CurrentAvailableStacks >= AvailableStacks;

    public bool IsGrowing => IsDepleted && IsWaitingForExecution;

    public bool IsUncultivated => IsDepleted && !IsWaitingForExecution;

    public float GrowthProgress => ExecutionProgress;

    private bool IsSeen => !GameTimeManager.IsOffline && IsActive;

    /// <summary>One hit. What it does not use of the strength is left in it.</summary>
    /// <returns>The goods cut.</returns>
    public int Harvest(ref int strength)
    {
        // A negative strength would otherwise add health in TakeHit.
        if (IsDepleted || strength <= 0)
        {
            return 0;
        }

        var cut = TakeHit(ref strength);
        if (IsSeen)
        {
            ShowHit();
        }

        if (IsDepleted)
        {
            // Set before the event, so listeners see the new tick. They also run before Deplete,
            // when an AutoSeed spot has not yet seeded itself.
            LastDepletedTick = GameTimeManager.CurrentTick;
            OwnField.OnResourceDepleted.Invoke();
            Deplete();
        }

        return cut * AmountPerStack;
    }

    public void Seed()
    {
        // Seeding a spot that is already growing does nothing, so its cooldown is not restarted.
        if (IsUncultivated)
        {
            ExecuteAfterCooldown(restartCooldown: true);
            UpdateSprite();
        }
    }

    /// <summary>
    /// Empties the spot without raising the depletion event or setting LastDepletedTick.
    /// ResourceField uses it to make a newly planted spot start from nothing.
    /// </summary>
    public void Deplete()
    {
        CurrentAvailableStacks = CurrentStackHealth = 0;
        if (AutoSeed)
        {
            Seed();
        }

        UpdateSprite();
    }

    public void Refill(int stacks)
    {
        if (IsFull)
        {
            return;
        }

        // Must precede the change of stacks, which IsDepleted reads. Only an empty spot gets fresh
        // health; a stack that is partly cut keeps its damage.
        CurrentStackHealth = IsDepleted ? HealthPerStack : CurrentStackHealth;
        CurrentAvailableStacks = Math.Min(AvailableStacks, CurrentAvailableStacks + stacks);
        OwnField.OnResourceRefilled.Invoke();
        UpdateSprite();
    }

    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        base.WriteAsJson(writer);
        writer.WritePropertyNameAndValue("current_stack_health", CurrentStackHealth);
        writer.WritePropertyNameAndValue("current_available_stacks", CurrentAvailableStacks);
    }

    public override void LoadFromJson(JsonElement json)
    {
        base.LoadFromJson(json);
        CurrentStackHealth = Helper.Clamp(json.Required<int>("current_stack_health"), 0, HealthPerStack);
        CurrentAvailableStacks = Helper.Clamp(json.Required<int>("current_available_stacks"), 0, AvailableStacks);
        // Clamping to the template's stacks can make a spot full that was saved while growing, and
        // a full spot has nothing to wait for.
        if (IsFull)
        {
            ClearExecution();
        }

        UpdateSprite();
    }

    protected override bool OnExecute()
    {
        Refill(1);
        // True while stacks are still missing.
        return !IsFull;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A new spot starts with all its stacks, so no growth may be pending.
        ClearExecution();
        (CurrentAvailableStacks, CurrentStackHealth) = (AvailableStacks, HealthPerStack);
        (_renderer, _animator) = (GetComponent<SpriteRenderer>(), GetComponent<Animator>());
    }

    /// <summary>
    /// UpdateSprite draws nothing while the spot is unseen, so the picture has to catch up here and
    /// after offline time.
    /// </summary>
    protected override void OnEnabled() => UpdateSprite();

    protected override void OnOfflineFinished() => UpdateSprite();

    protected override void OnFrame()
    {
        if (GameTimeManager.Ticked)
        {
            UpdateSprite();
        }
    }

    /// <returns>The stacks that fell.</returns>
    private int TakeHit(ref int strength)
    {
        var cut = 0;
        // With 3 stacks of 5 health, a strength of 12 fells two stacks and leaves the third at 3
        // health and the strength at 0. A strength of 20 fells all three and leaves 5.
        while (!IsDepleted && strength >= CurrentStackHealth)
        {
            strength -= CurrentStackHealth;
            cut++;
            CurrentAvailableStacks--;
            CurrentStackHealth = IsDepleted ? 0 : HealthPerStack;
        }

        if (!IsDepleted)
        {
            CurrentStackHealth -= strength;
            strength = 0;
        }

        return cut;
    }

    private void ShowHit()
    {
        WorldSounds.Play(HarvestSound, SceneObject.Position);
        // The hit that empties the spot plays no "Harvested"; UpdateSprite picks the state that
        // follows.
        if (!IsDepleted)
        {
            _animator?.Play("Harvested");
        }
    }

    private void UpdateSprite()
    {
        // Only a spot that is growing, or that changed unseen, has any reason to look at the clock.
        WantsFrames = !IsSeen || IsGrowing;
        if (!IsSeen || _renderer == null || Sprites.Count == 0)
        {
            return;
        }

        // With five pictures, growth runs from index 1 to 3, or from 0 with AutoSeed; index 4 is
        // the grown one. It also serves a spot with any stack left, and a growing one with fewer
        // than three pictures.
        _renderer.Sprite = this switch
        {
            { IsUncultivated: true } => Sprites[0],
            { IsGrowing: true, Sprites.Count: >= 3 } => Sprites[Helper.Lerp(AutoSeed ? 0 : 1, Sprites.Count - 2, GrowthProgress)],
            _ => Sprites[^1],
        };

        // Entering the same state again would cut short whatever is playing on top of it.
        var state = IsUncultivated ? "Freeze" : "Idle";
        if (state != _restingState)
        {
            _restingState = state;
            _animator?.Play(state);
        }
    }
}
