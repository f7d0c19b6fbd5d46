namespace Solvane.Engine.Graphics;

/// <summary>The layers of the world, from the back to the front. Within one, sprites are sorted by their foot.</summary>
public static class SortingOrders
{
    public const int Sea = -50;

    /// <summary>The land, and on the next few orders the marks and small plants that belong to it.</summary>
    public const int Terrain = -40;

    /// <summary>What lies flat on the ground, above all terrain.</summary>
    public const int Ground = -20;

    /// <summary>Everything that stands upright.</summary>
    public const int Standing = 0;

    /// <summary>Marks on fields. A building fills its field, and would hide a mark that lay under it.</summary>
    public const int Overlay = 5;

    /// <summary>What floats above the things it speaks of.</summary>
    public const int Floating = 10;

    public const int Sky = 20;
}
