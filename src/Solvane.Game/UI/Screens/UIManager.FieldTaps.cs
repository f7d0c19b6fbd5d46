namespace Solvane.Game.UI;

// A tap on the map is the player's main verb. What it does depends on what the field holds and which mode is on.
public sealed partial class UIManager
{
    public int ClickHarvestStrength { get; init; } = 20;

    public AudioClip SeedSound { get; init; } = AudioClip.Named("world/seed");

    public void ExecuteFieldClick(Vector3 clickWorldPosition)
    {
        if (FieldAt(clickWorldPosition) is { } field)
        {
            Action<GridField> tap = Construction.IsDestructing ? Construction.SelectField : ExecuteField;
            tap(field);
        }
    }

    public void ExecuteHoldField(Vector3 clickWorldPosition)
    {
        if (FieldAt(clickWorldPosition) is { } field)
        {
            Action<GridField> hold = Construction.IsDestructing || IsBuildOpen ? Construction.SelectField : OpenFieldMenu;
            hold(field);
        }
    }

    /// <summary>The first thing that a tap can do on this field is what it does.</summary>
    public void ExecuteField(GridField field)
    {
        if (IsHidden(field)
            || (field.IsUnlocked && (TryOfferMine(field) || TrySelectSite(field) || TryEmptyFullBuffers(field)))
            || TryInspect(field)
            || !field.IsUnlocked)
        {
            return;
        }

        if (field.Harvest(ClickHarvestStrength) == null && field.Seed())
        {
            PlaySeed(field.Position.xy0());
        }
    }

    public void PlaySeed(Vector3 position) => WorldSounds.Play(SeedSound, position);

    private static GridField? FieldAt(Vector3 worldPosition) =>
        GameManager.IsSaveFileValid && ActiveIsland.WorldToGridField(worldPosition) is { } field ? Construction.GetBuildingOrigin(field) : null;

    /// <summary>Under the clouds, where enemy land also stays until the tutorial speaks of it.</summary>
    private static bool IsHidden(GridField field) => !field.IsRevealed || (!field.IsUnlocked && !TutorialManager.Instance.UIShowCamps);

    private static bool TryEmptyFullBuffers(GridField field) => field.GetComponents<InternalStorage>()
        .CountF(buffers => buffers.OutputResources.IsAnyStorageFull && buffers.TransferToIsland(EnumStorageType.Output)) > 0;

    private bool TryOfferMine(GridField field)
    {
        if (IsBuildOpen || !field.IsBuildable || Construction.FieldToMine(field) is not { } mine || !Construction.SelectBuilding(mine))
        {
            return false;
        }

        if (Construction.QuickSelection)
        {
            Construction.BeginConstruction(mine, field);
        }
        else
        {
            OpenConstructionDialog();
            Construction.SelectField(field);
        }

        return true;
    }

    private bool TrySelectSite(GridField field)
    {
        var isSite = IsBuildOpen && field.CanBeConstructionTarget;
        if (isSite)
        {
            Construction.SelectField(field);
        }

        return isSite;
    }

    private bool TryInspect(GridField field)
    {
        if (IsBuildOpen || field.IsEmpty || field.IsResource)
        {
            return false;
        }

        if (field.Object.TryGetComponent<EnemyCamp>(out var camp) && camp is { IsUnderSiege: true, IsBattleOver: true })
        {
            OpenBattleDialog(camp, EnumDialog.BattleResult);
        }
        else
        {
            OpenFieldMenu(field);
        }

        return true;
    }
}
