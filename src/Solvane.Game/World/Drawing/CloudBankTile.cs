namespace Solvane.Game.World;

/// <summary>
/// One puff of a bank of clouds: lit along the northern edge, shaded along the southern, and here and there inside a tall billow.
/// Its looks follow from its cell and neighbours alone, so that the clouds that stay do not jump when a sector is uncovered.
/// </summary>
public sealed class CloudBankTile : Tile
{
    private const float Scatter = 0.1f;
    private const float BillowShare = 0.7f;

    /// <summary>The cells a billow spreads over: to the north and west, as those are drawn before its own.</summary>
    private static readonly CellRange BillowRoom = new(new(-2, 0), new(1, 2));

    public CloudBankTile() => Motion = Weather.Drift;

    public required IReadOnlyList<Sprite> Tops { get; init; }

    public required IReadOnlyList<Sprite> Undersides { get; init; }

    public required IReadOnlyList<Sprite> WesternFlanks { get; init; }

    public required IReadOnlyList<Sprite> Middles { get; init; }

    public required IReadOnlyList<Sprite> Billows { get; init; }

    public override void RefreshTile(Vector2Int location, Tilemap tilemap) => tilemap.RefreshTiles(CellRange.Of(location).Grown(2));

    public override void GetTileData(Vector2Int location, Tilemap tilemap, ref TileData tileData)
    {
        bool IsCloud(Vector2Int offset) => tilemap.GetTile(location + offset) == this;

        // Billows keep to every other cell, which spreads them more evenly than chance alone would.
        var mayBillow = (location.X + location.Y) % 2 == 0 && Weather.Chance(location, 4) < BillowShare;
        var (puffs, isMirrored) = (IsCloud(new(0, 1)), IsCloud(new(1, 0)), IsCloud(new(0, -1)), IsCloud(new(-1, 0))) switch
        {
            (_, _, false, _) => (Undersides, false),
            (false, _, _, _) => (Tops, false),
            (_, _, _, false) => (WesternFlanks, false),
            (_, false, _, _) => (WesternFlanks, true),
            _ => (mayBillow && BillowRoom.Cells.All(IsCloud) ? Billows : Middles, false),
        };
        tileData.Sprite = puffs[(int)(Weather.Chance(location, 1) * puffs.Count)];
        tileData.Transform = Matrix4x4.CreateScale(isMirrored ? -1 : 1, 1, 1) * Matrix4x4.CreateTranslation(
            Scatter * (Weather.Chance(location, 2) - 0.5f), Scatter * (Weather.Chance(location, 3) - 0.5f), 0);
    }
}
