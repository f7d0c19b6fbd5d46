namespace Solvane.Game.World;

/// <summary>Draws one island on the tilemaps and converts between fields and world positions. It never changes the island.</summary>
public sealed partial class MapManager : Singleton<MapManager>
{
    /// <summary>The ground, whose cells are the fields.</summary>
    public required Tilemap Background { get; init; }

    public required Tilemap Water { get; init; }

    public required Tilemap WaterFoam { get; init; }

    public required Tilemap EnvironmentWind { get; init; }

    public required Tilemap EnvironmentStatic { get; init; }

    public required Tilemap GridLines { get; init; }

    public required Tilemap Clouds { get; init; }

    public required Tile GroundTile { get; init; }

    public required Tile WaterTile { get; init; }

    /// <summary>The ground of water fields; its edges draw the coasts.</summary>
    public required EdgedTile WaterGroundTile { get; init; }

    public required Tile GridLineTile { get; init; }

    public required Tile CloudTile { get; init; }

    public required EdgedTile MountainTile { get; init; }

    public List<DepositTile> DepositTiles { get; init; } = [];

    public WindTile[] EnvironmentWindTiles { get; init; } = [];

    public Tile[] EnvironmentStaticTiles { get; init; } = [];

    /// <summary>The kinds of border post.</summary>
    public Template[] SectorBorders { get; init; } = [];

    public required SceneObject SectorBorderContainer { get; init; }

    /// <summary>How far a decoration may lie from the centre of its cell.</summary>
    public float EnvironmentJitter { get; init; } = 0.1f;

    public float CellSize => Background.CellSize;

    public Vector2 Center => GetMapBounds().Center;

    public Vector2 BottomLeft => GetMapBounds().Min;

    public Vector2 TopRight => GetMapBounds().Max;

    public Island ActiveIsland => IslandManager.Instance.ActiveIsland;

    public Vector2 CoordinateToWorld(Vector2Int coordinate) => Background.CellToWorld(coordinate) + Tilemap.TileAnchor;

    public Vector2Int WorldToCoordinate(Vector2 worldPosition) => Background.WorldToCell(worldPosition);

    /// <summary>The island that was drawn last, with its margin of sea.</summary>
    public Rect GetMapBounds() => Background.LocalBounds;

    public void Clear()
    {
        ClearSectorBorders();
        Clouds.ClearAllTiles();
    }

    public void ClearEnvironment()
    {
        EnvironmentWind.ClearAllTiles();
        EnvironmentStatic.ClearAllTiles();
    }

    public void UpdateActiveIsland() => UpdateIsland(ActiveIsland);

    public void UpdateIsland(Island island)
    {
        Clear();
        SyncGridToTiles(island);
        UpdateSectorBorders(island);
        UpdateSectorClouds(island);
    }

    /// <summary>Hides the sectors the player has not uncovered, and the enemy's until the tutorial has come to the camps.</summary>
    public void UpdateSectorClouds(Island? island = null)
    {
        Clouds.ClearAllTiles();
        ForEachField(island ?? ActiveIsland, field =>
        {
            if (SectorOf(field) is { } sector && !(sector.IsRevealed && (sector.IsConquered || TutorialManager.Instance.UIShowCamps)))
            {
                Clouds.SetTile(field.Coordinate, CloudTile);
            }
        });
    }

    private static Sector? SectorOf(GridField field) => field.SectorID is { } id ? field.Island.Sectors.GetValueOrDefault(id) : null;

    private static void ForEachField(Island island, Action<GridField> action) => island.ExecuteGridAction((_, field) =>
    {
        if (field != null)
        {
            action(field);
        }
    });
}
