/*
 * Each action works the game's own dialogs by pressing nodes by path, so the order of the steps is
 * that of the screen: reach the island or field, choose, tap, then execute. Build and Demolish
 * pass the outcome to Expect, while Upgrade reports whether the panel made the offer.
 */
namespace Solvane.Playthrough;

public sealed partial class Hands
{
    /// <returns>False if a workshop has fetched the materials in the meantime.</returns>
    public bool Build(GameEntityData entity, IReadOnlyList<GridField> fields)
    {
        // The first field decides the island, so the list must not be empty and its fields must
        // share one island.
        var island = fields[0].Island;
        GoTo(island);
        Open(EnumDialog.Construction);
        Press($"Construction.Tabs.{(int)entity.UnlockTier}.OnSelect");
        Press($"{RowNamed("Construction.Buildings", entity.DisplayName)}.OnClick");
        if (!ConstructionManager.Instance.IsConstructing)
        {
            Press("Construction.OnBeginConstruction");
        }

        fields.ForEach(Tap);
        // The stock is checked after the taps, right before paying, and for all the fields
        // together. Cancelling leaves construction without building anything.
        if (!island.CanPay(entity.Cost.Times(fields.Count)))
        {
            Press("Construction.OnCancelBuild");
            return false;
        }

        Press("Construction.OnExecuteBuild");
        Expect(fields.All(field => field.Object?.Prefab == entity), $"build {entity.Identifier}");
        Note(island, $"builds {fields.Count} {entity.Identifier}");
        return true;
    }

    public void Demolish(IReadOnlyList<GridField> fields)
    {
        GoTo(fields[0].Island);
        // Noted before the demolition, while the field still holds the object to be named.
        Note(fields[0].Island, $"demolishes {fields.Count} {fields[0].Object?.Prefab.Identifier}");
        Open(EnumDialog.Construction);
        Press("Construction.OnBeginDestruction");
        fields.ForEach(Tap);
        Press("Construction.OnExecuteDestruction");
        Expect(fields.All(field => field.IsEmpty), "demolish");
    }

    /// <summary>Upgrades the house or the store on the field, or pays for the monument's next stage, if the panel offers it.</summary>
    /// <returns>Whether it did.</returns>
    public bool Upgrade(GridField field)
    {
        var part = field switch
        {
            _ when field.HasComponent<House>() => "House",
            _ when field.HasComponent<Monument>() => "Monument",
            _ => "Upgrade",
        };
        Inspect(field);
        // The node belongs to the selection panel, so it is read only after Inspect. Anything but
        // true counts as no offer.
        var isOffered = TestGame.Node($"Selection.{part}.CanUpgrade").LastBoolValue == true;
        if (isOffered)
        {
            Note(field.Island, $"upgrades {field.Object?.Prefab.Identifier}");
            Press($"Selection.{part}.OnUpgrade");
        }

        CloseAll();
        return isOffered;
    }
}
