namespace Solvane.Game.Economy;

// Where a building may stand. A field that is taken is no obstacle: building on it replaces what is there.
public sealed partial class ConstructionManager
{
    /// <summary>The fields of an oversized building, counted from the middle of its front row.</summary>
    public static IReadOnlyList<Vector2Int> OversizeFields { get; } = [new(0, 0), new(-1, 0), new(-1, 1), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>The fields that an oversized building at that origin covers, as far as they are on the map.</summary>
    public static IEnumerable<GridField> Footprint(GridField origin) => OversizeFields.Select(origin.GetNeighbour).OfType<GridField>();

    public bool IsBuildingConstructableAtTarget(GameEntityData? building, GridField? targetField) =>
        building is { IsBuildable: true }
        && targetField is { CanBeConstructionTarget: true }
        && (!building.IsOnlyBuildableNearWater || targetField.HasWaterAtAnEdge())
        && building.CanBeBuildOnField(targetField)
        && !IsOccupiedByOversizedBuilding(targetField);

    public bool IsOccupiedByOversizedBuilding(GridField field) => OversizedOrigin(field) != null;

    /// <summary>The field that stands for whatever covers this one.</summary>
    public GridField GetBuildingOrigin(GridField field) => OversizedOrigin(field) ?? field;

    public bool IsValidConstructionTarget(GridField field) =>
        SelectedBuildingToBuild == null || IsBuildingConstructableAtTarget(SelectedBuildingToBuild, field);

    public bool IsValidOversizedConstructionTarget(GridField target) => SelectedBuildingToBuild is { } building
        && (!building.IsOversized || OversizeFields.AllF(offset => IsBuildingConstructableAtTarget(building, target.GetNeighbour(offset))));

    public bool IsValidDestructionTarget(GridField field) => field.CanBeConstructionTarget;

    /// <summary>The mine for the field's deposit, if it has one that can be built on.</summary>
    public GameEntityData? FieldToMine(GridField field) => field.IsMiningDeposit
        ? GameEntityPrefabManager.Instance.Entities.FirstOrDefault(building =>
            building.IsBuiltOnDeposit && building.NeededDeposit == field.DepositType && IsBuildingConstructableAtTarget(building, field))
        : null;

    private static GridField? OversizedOrigin(GridField field) => OversizeFields
        .Select(offset => field.GetNeighbour(offset * -1))
        .LastOrDefault(origin => origin?.Object is { Prefab.IsOversized: true });
}
