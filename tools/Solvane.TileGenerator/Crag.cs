/*
 * Draws a rock as a seven-cornered silhouette with two facets laid over it that meet at the inner
 * point, the brow. The corners are displaced by numbers picked from the seed, so equal seeds give
 * equal outlines.
 */
using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>An angular block of rock, lit from the top left, that fills the box of half-size <paramref name="Extent"/>.</summary>
internal sealed record Crag(Vector2 Centre, Vector2 Extent, int Seed)
{
    private const string Outline = "#51463f";

    public void Draw(Drawing tile, Stone stone, string outline = Outline)
    {
        float Chip(int index, int axis) => Noise.Pick(index, axis, Seed) - 0.5f;
        // The largest shift is 0.15 across and 0.12 down, so a corner at 0.85 ends at 1 at most
        // and stays inside the box.
        Vector2 At(int index, float x, float y) =>
            Centre + (Extent * new Vector2(x + (0.3f * Chip(index, 0)), y + (0.24f * Chip(index, 1))));

        var (footLeft, left, peakLeft) = (At(0, -0.85f, 0.72f), At(1, -0.78f, -0.42f), At(2, -0.32f, -0.88f));
        var (peakRight, right, footRight) = (At(3, 0.36f, -0.84f), At(4, 0.78f, -0.34f), At(5, 0.85f, 0.7f));
        var (foot, brow) = (At(6, 0.22f, 0.88f), At(7, 0.14f, -0.24f));
        Vector2[] silhouette = [footLeft, left, peakLeft, peakRight, right, footRight, foot];

        tile.Polygon(silhouette, stone.Body);
        tile.Polygon([brow, right, footRight, foot], stone.Shade);
        tile.Polygon([left, peakLeft, peakRight, right, brow], stone.Lit);
        tile.Polygon(silhouette, "none", outline);
    }
}
