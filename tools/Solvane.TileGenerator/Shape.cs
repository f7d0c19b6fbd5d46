using System.Numerics;

namespace Solvane.TileGenerator;

/// <summary>
/// One of the 47 neighbourhoods of a tile, named by its edges (north, east, south, west) and corners (north-west, north-east,
/// south-east, south-west): 1 is the tile's own kind, 0 another and X either.
/// </summary>
internal sealed record Shape(string Name)
{
    private static readonly (int Corner, int Vertical, int Horizontal)[] Corners = [(5, 0, 3), (6, 0, 1), (7, 2, 1), (8, 2, 3)];

    public static IEnumerable<Shape> All => Enumerable.Range(0, 256).Select(FromMask).Distinct();

    /// <summary>A number of this shape's own, to vary the details from shape to shape.</summary>
    public int Seed => Name.Aggregate(0, (seed, digit) => ((seed * 3) + digit) % 100_003);

    /// <summary>
    /// The distance from a point to the rim of the band along the foreign neighbours, negative inside the band. Two tiles side by
    /// side agree on it along their border, which is what makes them seamless.
    /// </summary>
    public float Distance(Vector2 point, Reach reach) => Corners.Min(corner =>
    {
        var north = corner.Vertical == 0;
        var gap = new Vector2(corner.Horizontal == 3 ? point.X : Drawing.Size - point.X, north ? point.Y : Drawing.Size - point.Y);
        var radii = new Vector2(reach.FromSide, north ? reach.FromNorth : reach.FromSouth);
        var clear = gap - radii;
        return (Name[corner.Horizontal], Name[corner.Vertical], Name[corner.Corner]) switch
        {
            ('0', '0', _) when Math.Max(clear.X, clear.Y) < reach.Rounding =>
                reach.Rounding - (new Vector2(reach.Rounding) - clear).Length(),
            ('0', '0', _) => Math.Min(clear.X, clear.Y),
            ('0', _, _) => clear.X,
            (_, '0', _) => clear.Y,
            (_, _, '0') when gap == Vector2.Zero => -radii.X,
            (_, _, '0') => gap.Length() * (1 - (1 / (gap / radii).Length())),
            _ => Drawing.Size,
        };
    });

    private static Shape FromMask(int mask)
    {
        var name = $"{mask >> 4:b4}_{mask & 15:b4}".ToCharArray();
        foreach (var (corner, vertical, horizontal) in Corners)
        {
            if (name[vertical] == '0' || name[horizontal] == '0')
            {
                name[corner] = 'X';
            }
        }

        return new Shape(new string(name));
    }
}
