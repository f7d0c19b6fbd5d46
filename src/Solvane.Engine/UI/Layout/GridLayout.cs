namespace Solvane.Engine.UI;

/// <summary>Lines of equally wide cells: a set number of columns, or as many cells of a set size as fit.</summary>
public sealed class GridLayout : LineLayout
{
    /// <summary>How many columns share the width; 0 leaves it to <see cref="CellSize"/>.</summary>
    public int Columns { get; set; }

    /// <summary>The size of a cell. With a height of 0, each line is as high as its highest child.</summary>
    public Vector2 CellSize { get; set; }

    internal override float PreferredWidth(List<Element> children) =>
        Columns > 0 ? (Widest(children) * Columns) + Gaps(Columns) : (CellSize.X * children.Count) + Gaps(children.Count);

    private protected override float SlotWidth(Element child, float lineWidth) =>
        Columns > 0 ? (lineWidth - Gaps(Columns)) / Columns : Math.Min(CellSize.X, lineWidth);

    private protected override float LineHeight(List<Element> line, float lineWidth) =>
        CellSize.Y > 0 ? CellSize.Y : base.LineHeight(line, lineWidth);
}
