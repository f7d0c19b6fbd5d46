namespace Solvane.Engine.UI;

/// <summary>Sets children side by side. Those that grow share what the others leave; when room is short, the widest give way.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>The part of a crowded row that the growing children can still claim.</summary>
    private const float GrowersReserve = 0.3f;

    internal override float PreferredWidth(List<Element> children) => SideBySide(children);

    internal override float HeightFor(List<Element> children, float width) =>
        children.Zip(Widths(children, width), static (child, slot) => child.HeightFor(child.WidthIn(slot, Align.Stretch))).Max();

    internal override void Arrange(List<Element> children, Rect area)
    {
        var widths = Widths(children, area.Width);
        var x = area.X + AlignX.Lead(area.Width - widths.Sum() - Gaps(children.Count));
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Place(new Rect(x, area.Y, widths[i], area.Height), Align.Stretch, AlignY);
            x += widths[i] + Gap;
        }
    }

    private float[] Widths(List<Element> children, float width)
    {
        var room = Math.Max(0, width - Gaps(children.Count));
        var reserve = Math.Min(room * GrowersReserve, children.Sum(static child => child.Grow > 0 ? child.PreferredWidth : 0));
        var left = room - reserve;
        var widths = new float[children.Count];

        // Fixed widths are served first and then the most modest, each up to an even share of what is left.
        var claimants = Enumerable.Range(0, children.Count).Where(i => children[i].Grow <= 0)
            .OrderBy(i => children[i].Width == null).ThenBy(i => children[i].PreferredWidth).ToList();
        var waiting = claimants.Count;
        foreach (var i in claimants)
        {
            widths[i] = children[i].Width ?? Math.Min(children[i].PreferredWidth, Math.Max(0, left) / waiting);
            left -= widths[i];
            waiting--;
        }

        var growth = children.Sum(static child => child.Grow);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Grow > 0)
            {
                widths[i] = Math.Max(0, left + reserve) * children[i].Grow / growth;
            }
        }

        return widths;
    }
}
