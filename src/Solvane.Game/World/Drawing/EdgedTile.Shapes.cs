/*
 * Gives each shape of an edged tile a named sprite slot, set at initialization and kept under an
 * eight-bit index. The upper four bits are the edges and the lower four the corners, both in the
 * order of the name, with the highest bit first. A corner matters only when both edges beside it
 * are 1; otherwise it is an X, which counts as 0 in the index. That leaves 47 shapes out of 256
 * possible indexes, and an index with an X corner set to 1 matches none of them.
 */
namespace Solvane.Game.World;

// A shape is named by its edges (north, east, south, west) and its corners (north-west, north-east, south-east, south-west):
// 1 is the same kind, 0 another kind and X a neighbour that does not matter.
public sealed partial class EdgedTile
{
    public Sprite? Sprite0000_XXXX { get => this[0b0000_0000]; init => this[0b0000_0000] = value; }

    /// <summary>
    /// With one edge no corner lies between two joined sides, so all four are X. A same-kind
    /// neighbour to the north-west must therefore not reach the index: 0b1000_1000 has no slot
    /// here.
    /// </summary>
    public Sprite? Sprite1000_XXXX { get => this[0b1000_0000]; init => this[0b1000_0000] = value; }

    public Sprite? Sprite0100_XXXX { get => this[0b0100_0000]; init => this[0b0100_0000] = value; }

    public Sprite? Sprite0010_XXXX { get => this[0b0010_0000]; init => this[0b0010_0000] = value; }

    public Sprite? Sprite0001_XXXX { get => this[0b0001_0000]; init => this[0b0001_0000] = value; }

    /// <summary>
    /// Opposite edges enclose no corner either, so a straight strip needs one sprite for each
    /// direction.
    /// </summary>
    public Sprite? Sprite1010_XXXX { get => this[0b1010_0000]; init => this[0b1010_0000] = value; }

    public Sprite? Sprite0101_XXXX { get => this[0b0101_0000]; init => this[0b0101_0000] = value; }

    /// <summary>
    /// Two adjacent edges enclose one corner. North and west are joined here, so the north-west bit
    /// counts: 0b1000_0000 + 0b0001_0000 + 0b0000_1000 = 0b1001_1000.
    /// </summary>
    public Sprite? Sprite1001_1XXX { get => this[0b1001_1000]; init => this[0b1001_1000] = value; }

    public Sprite? Sprite1100_X1XX { get => this[0b1100_0100]; init => this[0b1100_0100] = value; }

    public Sprite? Sprite0110_XX1X { get => this[0b0110_0010]; init => this[0b0110_0010] = value; }

    public Sprite? Sprite0011_XXX1 { get => this[0b0011_0001]; init => this[0b0011_0001] = value; }

    /// <summary>
    /// The same bends with another kind in the enclosed corner. Their index equals that of the
    /// edges alone, since a 0 and an X both leave the bit clear.
    /// </summary>
    public Sprite? Sprite1001_0XXX { get => this[0b1001_0000]; init => this[0b1001_0000] = value; }

    public Sprite? Sprite1100_X0XX { get => this[0b1100_0000]; init => this[0b1100_0000] = value; }

    public Sprite? Sprite0110_XX0X { get => this[0b0110_0000]; init => this[0b0110_0000] = value; }

    public Sprite? Sprite0011_XXX0 { get => this[0b0011_0000]; init => this[0b0011_0000] = value; }

    /// <summary>
    /// Three edges enclose two corners, those at either end of the side opposite the open one. Here
    /// north is open, so south-east and south-west count, and both are filled.
    /// </summary>
    public Sprite? Sprite0111_XX11 { get => this[0b0111_0011]; init => this[0b0111_0011] = value; }

    public Sprite? Sprite1011_1XX1 { get => this[0b1011_1001]; init => this[0b1011_1001] = value; }

    public Sprite? Sprite1101_11XX { get => this[0b1101_1100]; init => this[0b1101_1100] = value; }

    public Sprite? Sprite1110_X11X { get => this[0b1110_0110]; init => this[0b1110_0110] = value; }

    /// <summary>
    /// For each open side, the three remaining cases follow: both corners of another kind, then
    /// only one or the other filled.
    /// </summary>
    public Sprite? Sprite0111_XX00 { get => this[0b0111_0000]; init => this[0b0111_0000] = value; }

    public Sprite? Sprite0111_XX10 { get => this[0b0111_0010]; init => this[0b0111_0010] = value; }

    public Sprite? Sprite0111_XX01 { get => this[0b0111_0001]; init => this[0b0111_0001] = value; }

    public Sprite? Sprite1011_0XX0 { get => this[0b1011_0000]; init => this[0b1011_0000] = value; }

    public Sprite? Sprite1011_1XX0 { get => this[0b1011_1000]; init => this[0b1011_1000] = value; }

    public Sprite? Sprite1011_0XX1 { get => this[0b1011_0001]; init => this[0b1011_0001] = value; }

    public Sprite? Sprite1101_00XX { get => this[0b1101_0000]; init => this[0b1101_0000] = value; }

    public Sprite? Sprite1101_10XX { get => this[0b1101_1000]; init => this[0b1101_1000] = value; }

    public Sprite? Sprite1101_01XX { get => this[0b1101_0100]; init => this[0b1101_0100] = value; }

    public Sprite? Sprite1110_X00X { get => this[0b1110_0000]; init => this[0b1110_0000] = value; }

    public Sprite? Sprite1110_X10X { get => this[0b1110_0100]; init => this[0b1110_0100] = value; }

    public Sprite? Sprite1110_X01X { get => this[0b1110_0010]; init => this[0b1110_0010] = value; }

    /// <summary>
    /// With all four edges joined every corner counts, so the lower four bits take all 16 values
    /// from here on, and no X is left.
    /// </summary>
    public Sprite? Sprite1111_0000 { get => this[0b1111_0000]; init => this[0b1111_0000] = value; }

    public Sprite? Sprite1111_1000 { get => this[0b1111_1000]; init => this[0b1111_1000] = value; }

    public Sprite? Sprite1111_0100 { get => this[0b1111_0100]; init => this[0b1111_0100] = value; }

    public Sprite? Sprite1111_0010 { get => this[0b1111_0010]; init => this[0b1111_0010] = value; }

    public Sprite? Sprite1111_0001 { get => this[0b1111_0001]; init => this[0b1111_0001] = value; }

    public Sprite? Sprite1111_1100 { get => this[0b1111_1100]; init => this[0b1111_1100] = value; }

    public Sprite? Sprite1111_0110 { get => this[0b1111_0110]; init => this[0b1111_0110] = value; }

    public Sprite? Sprite1111_0011 { get => this[0b1111_0011]; init => this[0b1111_0011] = value; }

    public Sprite? Sprite1111_1001 { get => this[0b1111_1001]; init => this[0b1111_1001] = value; }

    /// <summary>
    /// Two filled corners can also face each other diagonally, here north-west and south-east; the
    /// four slots before this hold the pairs that share a side.
    /// </summary>
    public Sprite? Sprite1111_1010 { get => this[0b1111_1010]; init => this[0b1111_1010] = value; }

    public Sprite? Sprite1111_0101 { get => this[0b1111_0101]; init => this[0b1111_0101] = value; }

    public Sprite? Sprite1111_0111 { get => this[0b1111_0111]; init => this[0b1111_0111] = value; }

    public Sprite? Sprite1111_1011 { get => this[0b1111_1011]; init => this[0b1111_1011] = value; }

    public Sprite? Sprite1111_1101 { get => this[0b1111_1101]; init => this[0b1111_1101] = value; }

    public Sprite? Sprite1111_1110 { get => this[0b1111_1110]; init => this[0b1111_1110] = value; }

    /// <summary>
    /// All eight neighbours are of the same kind, which sets every bit: index 255, the highest.
    /// </summary>
    public Sprite? Sprite1111_1111 { get => this[0b1111_1111]; init => this[0b1111_1111] = value; }
}
