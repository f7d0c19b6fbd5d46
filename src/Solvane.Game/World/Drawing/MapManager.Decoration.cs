/*
 * Scatters small decorations over one field, on a grid finer than the fields. TilesAddGrass first
 * fills a block for each of the two layers, then gives the tiles it finds there their transforms.
 * Its draws use the random state that SyncGridToTiles has put in place, so adding or reordering
 * one changes how islands look.
 */
namespace Solvane.Game.World;

public sealed partial class MapManager
{
    /// <summary>How many cells of the decoration layers lie along one side of a field.</summary>
    public const int DecorationsAcross = 5;

    private const float BareShare = 0.8f;
    private const float SwayingShare = 0.95f;

    /// <summary>Tilts a sprite into the depth without changing how tall it looks: the deeper a point lies, the more it sways.</summary>
    private static readonly Matrix4x4 Tilt = Matrix4x4.CreateScale(1, 1.4142135f, 1) * Matrix4x4.CreateRotationX(MathF.PI / 4);

    private void TilesAddGrass(Vector2Int coordinate)
    {
        // The upper bound is exclusive: field (2, 3) covers x from 10 to 14 and y from 15 to 19.
        var block = new CellRange(coordinate * DecorationsAcross, CellRange.Of(coordinate).Max * DecorationsAcross);
        var swaying = new Tile?[block.Count];
        var still = new Tile?[block.Count];
        for (var i = 0; i < block.Count; i++)
        {
            if (Rng.Value <= BareShare)
            {
                continue;
            }

            // This second draw splits only the fifth that is not bare, so about 19% of all cells
            // sway and 1% stay still.
            if (Rng.Value > SwayingShare)
            {
                still[i] = EnvironmentStaticTiles[Rng.Range(0, EnvironmentStaticTiles.Length)];
            }
            else
            {
                swaying[i] = EnvironmentWindTiles[Rng.Range(0, EnvironmentWindTiles.Length)];
            }
        }

        EnvironmentWind.SetTilesBlock(block, swaying);
        EnvironmentStatic.SetTilesBlock(block, still);
        foreach (var cell in block.Cells)
        {
            if (EnvironmentWind.GetTile(cell) is WindTile tile)
            {
                var offset = DrawJitter();
                var mirror = Matrix4x4.CreateScale(MathF.Sign(Rng.Value - 0.5f), 1, 1);
                // WindImpact comes last because a flat sprite has depth to scale only after Tilt:
                // at 0.5, a point 1 high lies 0.5 deep.
                EnvironmentWind.SetTransform(cell, mirror * Tilt * offset * Matrix4x4.CreateScale(1, 1, tile.WindImpact));
            }

            if (EnvironmentStatic.GetTile(cell) != null)
            {
                EnvironmentStatic.SetTransform(cell, DrawJitter());
            }
        }
    }

    private Matrix4x4 DrawJitter() =>
        Matrix4x4.CreateTranslation(((2 * Rng.Value) - 1) * EnvironmentJitter, ((2 * Rng.Value) - 1) * EnvironmentJitter, 0);
}
