namespace Solvane.Game.World;

/// <summary>
/// One puff of a bank of clouds. Its sprite and place follow from its cell alone, so that the clouds that stay do not jump when a
/// sector is uncovered.
/// </summary>
public sealed class CloudBankTile : Tile
{
    private const float Scatter = 0.1f;

    private readonly IReadOnlyList<Sprite> _puffs;

    public CloudBankTile(IReadOnlyList<Sprite> puffs)
    {
        _puffs = puffs;
        Motion = Weather.Drift;
    }

    public override void GetTileData(Vector2Int location, Tilemap tilemap, ref TileData tileData)
    {
        tileData.Sprite = _puffs[(int)(Weather.Chance(location, 1) * _puffs.Count)];
        tileData.Transform = Matrix4x4.CreateTranslation(
            Scatter * (Weather.Chance(location, 2) - 0.5f), Scatter * (Weather.Chance(location, 3) - 0.5f), 0);
    }
}
