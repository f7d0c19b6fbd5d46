/*
 * Places each child at its measured height plus a share of the spare height, or less a share when
 * that is negative.
 */
namespace Solvane.Engine.UI;

/// <summary>Stacks children from the top. Spare height goes to those that grow; missing height is taken from those that scroll.</summary>
public sealed class ColumnLayout : Layout
{
    internal override float PreferredWidth(List<Element> children) => Widest(children);

    internal override float HeightFor(List<Element> children, float width) =>
        children.Sum(child => HeightIn(child, width)) + Gaps(children.Count);

    internal override void Arrange(List<Element> children, Rect area)
    {
        var spare = area.Height - HeightFor(children, area.Width);
        float Yield(Element child) => child.CanScroll ? HeightIn(child, area.Width) : 0;
        float Share(Element child) => spare >= 0 ? child.Grow : Yield(child);

        var shares = children.Sum(Share);
        // AlignY counts only when no child takes a share; centring then splits even a negative
        // spare, and the column starts above the area.
        var y = area.Y + (shares > 0 ? 0 : AlignY.Lead(spare));
        foreach (var child in children)
        {
            // With 60 missing, scrolling children of 200 and 100 give up 40 and 20.
            var height = Math.Max(0, HeightIn(child, area.Width) + (shares > 0 ? spare * Share(child) / shares : 0));
            child.Place(new Rect(area.X, y, area.Width, height), AlignX, Align.Stretch);
            y += height + Gap;
        }
    }
}
