namespace Solvane.Game.World;

public sealed partial class MapManager
{
    /// <summary>The fields of sea round the map that belong to its bounds, on the west and south; the other sides have one more.</summary>
    private const int GroundMargin = 11;

    private const int WaterMargin = 13;

    /// <summary>Draws terrain, water and decoration from the island's own random state, so that it looks the same every time.</summary>
    public void SyncGridToTiles(Island? island = null)
    {
        island ??= ActiveIsland;
        using var detour = Rng.Use(island.MapSettings.MapRenderingRandomState);
        Background.ClearAllTiles();
        Water.ClearAllTiles();
        WaterFoam.ClearAllTiles();
        GridLines.ClearAllTiles();
        ClearEnvironment();

        var deposits = DepositTiles.ToDictionary(entry => entry.Deposit);
        ForEachField(island, field => DrawField(field, field.IsDeposit ? deposits[field.DepositType] : null));
        DrawMargin(new CellRange(Vector2Int.Zero, island.MapSettings.MapSize));

        // A mountain refreshes only mountains, which would leave a coast at its foot as it was drawn while that field was empty.
        Background.RefreshTiles(Background.CellBounds);
        Background.CompressBounds();
    }

    private void DrawField(GridField field, DepositTile? deposit)
    {
        if (field.Type == EnumTileType.Water)
        {
            DrawWater(field.Coordinate, deposit is { Deposit: EnumDeposit.Reef } ? deposit.Tile : WaterTile);
        }
        else if (deposit is null && field.IsBuildableLand)
        {
            TilesAddGrass(field.Coordinate);
        }

        Background.SetTile(field.Coordinate, field.Type switch
        {
            EnumTileType.Water => WaterGroundTile,
            EnumTileType.Mountain => deposit?.MountainTile ?? deposit?.Tile ?? MountainTile,
            EnumTileType.Grass => deposit?.Tile ?? GroundTile,
            _ => deposit?.Tile,
        });
        GridLines.SetTile(field.Coordinate, GridLineTile);
    }

    private void DrawMargin(CellRange map)
    {
        var water = map.Grown(WaterMargin);
        var ground = map.Grown(GroundMargin) with { Max = map.Grown(GroundMargin + 1).Max };
        for (var x = water.Min.X; x < water.Max.X; x++)
        {
            for (var y = water.Min.Y; y < water.Max.Y; y++)
            {
                var cell = new Vector2Int(x, y);
                if (!map.Contains(cell))
                {
                    Background.SetTile(cell, ground.Contains(cell) ? WaterGroundTile : null);
                    DrawWater(cell, WaterTile);
                }
            }
        }
    }

    private void DrawWater(Vector2Int cell, Tile tile)
    {
        Water.SetTile(cell, tile);
        WaterFoam.SetTile(cell, tile);
    }
}
