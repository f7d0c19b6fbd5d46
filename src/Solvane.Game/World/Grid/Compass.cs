/*
 * Gives each neighbour its own bit, so that GridField.NeighbourTypeMask can pack a whole
 * surrounding into one integer for callers to test with Edges or All.
 */
namespace Solvane.Game.World;

/// <summary>The eight neighbours of a field: where each lies, and its bit in a neighbour mask.</summary>
public static class Compass
{
    public const int North = 128;
    public const int East = 64;
    public const int South = 32;
    public const int West = 16;
    public const int NorthWest = 8;
    public const int NorthEast = 4;
    public const int SouthEast = 2;
    public const int SouthWest = 1;
    public const int Edges = North | East | South | West;
    public const int All = 255;

    /// <summary>
    /// Offsets and bits must stay paired, with north at positive Y. Water to the north and east,
    /// for example, gives 128 + 64 = 192.
    /// </summary>
    private static readonly (Vector2Int Offset, int Bit)[] Directions =
    [
        (new(0, 1), North), (new(1, 0), East), (new(0, -1), South), (new(-1, 0), West),
        (new(-1, 1), NorthWest), (new(1, 1), NorthEast), (new(1, -1), SouthEast), (new(-1, -1), SouthWest),
    ];

    public static ReadOnlySpan<(Vector2Int Offset, int Bit)> Neighbours => Directions;
}
