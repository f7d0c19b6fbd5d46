/*
 * Collects fields in one selection that both modes share, and carries out the build or the
 * demolition on it. BeginConstruction and BeginDestruction each end the other mode first,
 * SelectField then toggles fields by the rules of the active mode, and ExecuteBuild or
 * ExecuteDestruction acts on the list and leaves the mode if anything was done. Ending a mode
 * empties the selection and forgets LastSelectedField, so code that still needs either must read
 * it before.
 */
namespace Solvane.Game.Economy;

/// <summary>Runs the two modes in which taps collect fields of the active island: for building on, and for demolishing.</summary>
public sealed partial class ConstructionManager : Singleton<ConstructionManager>
{
    /// <summary>Long enough for the animation to play before the save takes its moment.</summary>
    private const float SaveDelay = 0.5f;

    /// <summary>When, in its animation, a new building hits the ground.</summary>
    private const float BuildSoundDelay = 1 / 6f;

    /// <summary>
    /// Oldest first and without duplicates, since SelectField takes out a field that is already
    /// there. The order decides which sites are built when goods run short.
    /// </summary>
    private readonly List<GridField> _selectedFields = [];

    public AudioClip BuildSound { get; init; } = AudioClip.Named("world/build");

    public AudioClip DestroyTapSound { get; init; } = AudioClip.Named("world/demolish-tap");

    public AudioClip DestroySound { get; init; } = AudioClip.Named("world/demolish");

    public bool IsConstructing => SelectedBuildingToBuild != null;

    public bool IsDestructing { get; private set; }

    /// <summary>The field last tapped outside build mode, which the next building is offered for.</summary>
    public GridField? LastSelectedField { get; private set; }

    public IReadOnlyList<GridField> SelectedFields => _selectedFields;

    public GameEntityData? SelectedBuildingToBuild { get; private set; }

    public int BuildingCountToConstruct => _selectedFields.Count;

    /// <summary>The selected field, when there is exactly one.</summary>
    public GridField? SelectedField => _selectedFields is [var only] ? only : null;

    private static GlobalResourceManager Treasury => GlobalResourceManager.Instance;

    public void BeginConstruction(GameEntityData gameEntity, GridField? selectedField = null)
    {
        if (!gameEntity.CanBeBuildOnCurrentIsland)
        {
            return;
        }

        if (IsDestructing)
        {
            EndDestruction();
        }

        selectedField ??= LastSelectedField;
        UIManager.Instance.CloseAll();
        _selectedFields.Clear();
        // Set before SelectField, which would otherwise see no build mode, add nothing and
        // overwrite LastSelectedField.
        SelectedBuildingToBuild = gameEntity;
        SelectField(gameEntity.CanBeBuildOnField(selectedField) ? selectedField : null);
    }

    public void EndConstruction()
    {
        SelectedBuildingToBuild = null;
        ForgetSelection();
    }

    /// <summary>Goes back from build mode to the dialog.</summary>
    public void ResetConstruction()
    {
        // Read first, because EndConstruction clears it; SelectField then restores it, as build
        // mode is off by that time.
        var field = LastSelectedField;
        EndConstruction();
        UIManager.Instance.OpenConstructionDialog();
        SelectField(field);
    }

    public void BeginDestruction()
    {
        EndConstruction();
        UIManager.Instance.CloseAll();
        IsDestructing = true;
    }

    public void EndDestruction()
    {
        IsDestructing = false;
        ForgetSelection();
    }

    /// <summary>Adds the field to the selection if it suits the mode, or takes it out again.</summary>
    public void SelectField(GridField? targetField)
    {
        if (targetField != null && !_selectedFields.Remove(targetField))
        {
            AddToSelection(targetField);
        }

        // Left alone in build mode, so that ResetConstruction can go back to the field that was
        // tapped before.
        if (!IsConstructing)
        {
            LastSelectedField = targetField;
        }

        UpdatePreviews();
    }

    /// <summary>Builds on the selected fields in their order, as far as they are still valid and the goods last.</summary>
    public void ExecuteBuild()
    {
        // The limit counts the whole selection: with three sites and room for two, nothing is
        // built. Goods are instead checked per site in TryBuild, so some sites can succeed and
        // others not.
        if (SelectedBuildingToBuild is not { FertilityAvailable: true, IsUnlocked: true } building || !IsWithinLimit(building))
        {
            return;
        }

        List<GameEntity> built = [];
        foreach (var field in _selectedFields)
        {
            if (TryBuild(building, field) is { } entity)
            {
                built.Add(entity);
            }
        }

        // If nothing was built, the mode and the selection stay. EndConstruction must wait until
        // the loop is over, because it empties the list being walked.
        if (built.Count > 0)
        {
            PlayBuildSound(building.IsBuilding ? BuildSoundDelay : null);
            built.ForEach(entity => entity.PlayBuildAnimation());
            EndConstruction();
            GameManager.OnPlayerAction(SaveDelay);
        }
    }

    public void ExecuteDestruction()
    {
        if (IsDestructing && Destruct(_selectedFields))
        {
            EndDestruction();
        }
    }

    /// <returns>Whether any field was demolished.</returns>
    public bool Destruct(IReadOnlyList<GridField> fields)
    {
        var hasDemolished = false;
        foreach (var field in fields)
        {
            // The operator |= still calls DestructField after an earlier success. Passing false
            // keeps EndDestruction from emptying the list during the loop, and leaves one sound
            // and one save for the whole batch.
            hasDemolished |= DestructField(field, playSoundAndSave: false);
        }

        if (hasDemolished)
        {
            FinishDemolition();
        }

        return hasDemolished;
    }

    /// <summary>What demolishing the fields would take down, by the rule that <see cref="Destruct"/> follows.</summary>
    public IEnumerable<GameEntity> Demolished(IReadOnlyList<GridField> fields) =>
        fields.Where(IsValidDestructionTarget).Select(field => field.Object).OfType<GameEntity>();

    public bool DestructField(GridField field, bool playSoundAndSave)
    {
        if (!IsValidDestructionTarget(field))
        {
            return false;
        }

        // The refund reads the price from the building on the field, so it has to come before
        // Clear.
        RefundField(field);
        field.Clear();
        if (playSoundAndSave)
        {
            EndDestruction();
            FinishDemolition();
        }

        return true;
    }

    public void RefundField(GridField field)
    {
        if (!field.IsEmpty && AscensionManager.Has(EnumAscensionPerk.RefundOnDeconstruction))
        {
            Treasury.Transact(field.Object.Prefab.Cost);
        }
    }

    public void PlayBuildSound(float? delay = null) => SoundManager.Instance.PlayClipAtPoint(BuildSound, delay: delay);

    public void PlayDestroySound() => SoundManager.Instance.PlayClipAtPoint(DestroySound);

    private bool IsWithinLimit(GameEntityData building) => !building.HasLimit || building.RemainingLimit >= BuildingCountToConstruct;

    private void AddToSelection(GridField field)
    {
        if (SelectedBuildingToBuild is { } building && IsValidConstructionTarget(field))
        {
            _selectedFields.Add(field);
            // Beyond the limit the oldest pick gives way: with a limit of 1, tapping another valid
            // field moves the selection there.
            if (building.HasLimit && _selectedFields.Count > building.LimitPerIsland)
            {
                _selectedFields.RemoveAt(0);
            }
        }
        else if (IsDestructing && IsValidDestructionTarget(field))
        {
            _selectedFields.Add(field);
            SoundManager.Instance.PlayClipAtPoint(DestroyTapSound);
        }
    }

    private GameEntity? TryBuild(GameEntityData building, GridField target)
    {
        // Tested again for each site, since an earlier build in the same run may have changed the
        // fields. TryPay stands last because it takes the goods as soon as it succeeds.
        if (!IsValidConstructionTarget(target) || !IsValidOversizedConstructionTarget(target) || !Treasury.TryPay(building.Cost))
        {
            return null;
        }

        if (building.IsOversized)
        {
            foreach (var covered in Footprint(target))
            {
                RefundField(covered);
                covered.Clear();
            }
        }

        // For an oversized building the loop has already refunded and cleared the target, which is
        // part of its own footprint, so nothing is refunded twice. Otherwise this covers the
        // building being replaced.
        RefundField(target);
        return target.Island.Build(target, building);
    }

    private void FinishDemolition()
    {
        PlayDestroySound();
        GameManager.OnPlayerAction(SaveDelay);
    }

    private void ForgetSelection()
    {
        _selectedFields.Clear();
        LastSelectedField = null;
        UIManager.Instance.ClearOverlay();
        UpdatePreviews();
    }
}
