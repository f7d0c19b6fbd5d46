/*
 * Places entities on the grid and counts them by definition and limit group. Build goes through
 * InstantiateToGrid to InstantiateGameEntity, which creates the scene instance and hands the
 * entity to its field. OnBuildingAdded and OnBuildingRemoved must be called in pairs with the same
 * data, since one takes back just what the other counted, here and in IslandManager.
 */
namespace Solvane.Game.World;

public sealed partial class Island
{
    /// <summary>Places an entity as the player's finished construction, in place of whatever stood on the field.</summary>
    public GameEntity? Build(GridField? field, GameEntityData definition)
    {
        if (field == null)
        {
            return null;
        }

        var entity = InstantiateToGrid(definition, field.Coordinate);
        // Runs only after the entity is on its field; InstantiateToGrid called directly leaves
        // this step out.
        entity.Components.ForEach(component => component.AfterConstruction());
        return entity;
    }

    public GameEntity InstantiateToGrid(GameEntityData entity, Vector2Int coordinate)
    {
        var gameEntity = new GameEntity(entity, coordinate);
        InstantiateGameEntity(gameEntity);
        return gameEntity;
    }

    public void InstantiateGameEntity(GameEntity gameEntity)
    {
        // A coordinate without a field gets a new one, so placing an entity can enlarge the grid.
        var field = GetField(gameEntity.GridCoordinate) ?? CreateField(gameEntity.GridCoordinate);
        gameEntity.Instance = gameEntity.Prefab.Prefab.Instantiate(SceneObject);
        gameEntity.Instance.Position = gameEntity.Position.xy0();
        field.Place(gameEntity);
    }

    public void OnBuildingAdded(GameEntityData data)
    {
        BuildingCount += data.IsBuilding ? 1 : 0;
        if (data.HasLimit)
        {
            LimitCounts.Inc(data.LimitGroup);
        }

        BuildingCounts.Inc(data);
        IslandManager.Instance.BuildingCounts.Inc(data);
    }

    public void OnBuildingRemoved(GameEntityData data)
    {
        BuildingCount -= data.IsBuilding ? 1 : 0;
        if (data.HasLimit)
        {
            LimitCounts.DecDelete(data.LimitGroup);
        }

        BuildingCounts.DecDelete(data);
        IslandManager.Instance.BuildingCounts.DecDelete(data);
    }

    public int BuildingCountOfLimitGroup(string limitGroup) => LimitCounts[limitGroup];
}
