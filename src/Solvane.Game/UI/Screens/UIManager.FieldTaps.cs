/*
 * Turns a tap or a long press at a world position into an action on the field there. FieldAt finds
 * the field, and then demolition mode takes the tap for itself or ExecuteField offers it to a
 * chain of Try methods. Each of these returns whether it used the tap up, and the first that did
 * ends the chain. What none of them wants becomes a harvest or a seeding.
 */
namespace Solvane.Game.UI;

// A tap on the map is the player's main verb. What it does depends on what the field holds and which mode is on.
public sealed partial class UIManager
{
    public int ClickHarvestStrength { get; init; } = 20;

    public AudioClip SeedSound { get; init; } = AudioClip.Named("world/seed");

    public void ExecuteFieldClick(Vector3 clickWorldPosition)
    {
        if (FieldAt(clickWorldPosition) is not { } field)
        {
            return;
        }

        if (Construction.IsDestructing)
        {
            Construction.SelectField(field);
        }
        else
        {
            ExecuteField(field);
        }
    }

    /// <summary>
    /// A long press skips the chain of ExecuteField, so it opens the menu even where a tap would
    /// harvest, offer a mine or empty a buffer.
    /// </summary>
    public void ExecuteHoldField(Vector3 clickWorldPosition)
    {
        if (FieldAt(clickWorldPosition) is not { } field)
        {
            return;
        }

        if (Construction.IsDestructing || IsBuildOpen)
        {
            Construction.SelectField(field);
        }
        else
        {
            OpenFieldMenu(field);
        }
    }

    /// <summary>The first thing that a tap can do on this field is what it does.</summary>
    public void ExecuteField(GridField field)
    {
        if (IsHidden(field))
        {
            return;
        }

        // On locked land a tap can only inspect, so the player neither harvests nor builds there.
        if (!field.IsUnlocked)
        {
            TryInspect(field);
            return;
        }

        // The order decides between competing uses. A building with full output buffers hands over
        // its goods on the first tap and opens its menu on a later one; if nothing could be moved,
        // the menu opens at once.
        var isHandled = TryOfferMine(field) || TrySelectSite(field) || TryEmptyFullBuffers(field) || TryInspect(field);
        if (!isHandled)
        {
            HarvestOrSeed(field);
        }
    }

    public void PlaySeed(Vector3 position) => WorldSounds.Play(SeedSound, position);

    private static GridField? FieldAt(Vector3 worldPosition)
    {
        // ActiveIsland is read only with a valid game. The callers act on what GetBuildingOrigin
        // returns, which need not be the field under the finger.
        var field = GameManager.IsSaveFileValid ? ActiveIsland.WorldToGridField(worldPosition) : null;
        return field == null ? null : Construction.GetBuildingOrigin(field);
    }

    /// <summary>Under the clouds, where enemy land also stays until the tutorial speaks of it.</summary>
    private static bool IsHidden(GridField field) => !field.IsRevealed || (!field.IsUnlocked && !TutorialManager.Instance.UIShowCamps);

    private static bool TryEmptyFullBuffers(GridField field)
    {
        var hasMoved = false;
        foreach (var buffers in field.GetComponents<InternalStorage>().Where(buffers => buffers.OutputResources.IsAnyStorageFull))
        {
            // The |= calls the transfer for every full storage, where || would stop after the
            // first success. One that moves goods is enough to use up the tap.
            hasMoved |= buffers.TransferToIsland(EnumStorageType.Output);
        }

        return hasMoved;
    }

    private void HarvestOrSeed(GridField field)
    {
        // Seeding is tried only when the harvest gave null, and the sound plays only if something
        // was seeded.
        if (field.Harvest(ClickHarvestStrength) == null && field.Seed())
        {
            PlaySeed(field.Position.xy0());
        }
    }

    private bool TryOfferMine(GridField field)
    {
        // SelectBuilding stands last so that it runs only once a mine is known for this field. If
        // it refuses, the tap passes on to the next method.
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
            // Opening the dialog closes everything and ends any construction, so the field is
            // handed over only afterwards.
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
        // Empty fields and resources return false, which leaves them to HarvestOrSeed.
        if (IsBuildOpen || field.IsEmpty || field.IsResource)
        {
            return false;
        }

        // A siege that has been decided leads straight to its result; one still running opens the
        // field menu like any other object.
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
