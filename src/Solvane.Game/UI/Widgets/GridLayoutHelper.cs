/*
 * Fits a grid's columns to its element's width. It runs once at start, so later changes of size
 * are not followed.
 */
namespace Solvane.Game.UI;

/// <summary>Widens the cells of its element's grid, once, so that the columns fill the whole width.</summary>
public sealed class GridLayoutHelper : Widget
{
    public bool KeepAspectRatio { get; init; } = true;

    protected override void OnStarted()
    {
        if (Element.Layout is not GridLayout grid)
        {
            return;
        }

        // The frame read below is only up to date once the canvas has been laid out.
        Element.GetComponentInParents<Canvas>()?.UpdateLayout();
        var configured = grid.CellSize;
        var width = CellWidth(Element.Frame.Width - Element.Padding.Horizontal, configured.X, grid.Gap);
        grid.CellSize = new Vector2(width, KeepAspectRatio ? width * (configured.Y / configured.X) : configured.Y);
        Element.InvalidateLayout();
    }

    private static float CellWidth(float available, float configured, float spacing)
    {
        float Leftover(int columns) => available - (((columns - 1) * spacing) + (columns * configured));

        var columns = (int)(available / configured);
        if (columns < 1)
        {
            return available;
        }

        // Dividing ignored the gaps, so a column may not fit. With 310 available, cells of 100 and
        // gaps of 10, three columns lack 10; two leave 100, giving cells of 150.
        columns -= Leftover(columns) < 0 ? 1 : 0;
        return configured + (Leftover(columns) / columns);
    }
}
