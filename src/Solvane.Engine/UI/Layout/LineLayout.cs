/*
 * Breaks children into lines and places them line by line. Lines does the breaking for both
 * HeightFor and Arrange, so measuring and placing agree while the width is the same. Subclasses
 * choose the slot width and may replace the line height.
 */
namespace Solvane.Engine.UI;

/// <summary>Fills lines from left to right, and starts a new line below when the next child has no room.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>Keeps rounding from pushing the last child of an exactly full line into the next.</summary>
    private const float Tolerance = 0.1f;

    internal override float HeightFor(List<Element> children, float width) =>
        Lines(children, width).Sum(line => LineHeight(line, width) + Gap) - Gap;

    internal override void Arrange(List<Element> children, Rect area)
    {
        var y = area.Y;
        foreach (var line in Lines(children, area.Width))
        {
            var height = LineHeight(line, area.Width);
            var x = area.X + AlignX.Lead(area.Width - line.Sum(child => SlotWidth(child, area.Width)) - Gaps(line.Count));
            foreach (var child in line)
            {
                var width = SlotWidth(child, area.Width);
                child.Place(new Rect(x, y, width, height), Align.Stretch, AlignY);
                x += width + Gap;
            }

            y += height + Gap;
        }
    }

    private protected abstract float SlotWidth(Element child, float lineWidth);

    private protected virtual float LineHeight(List<Element> line, float lineWidth) =>
        line.Max(child => child.HeightFor(child.WidthIn(SlotWidth(child, lineWidth), Align.Stretch)));

    /// <summary>
    /// An empty list gives one empty line, on which the default LineHeight throws, so callers check
    /// for children first.
    /// </summary>
    private IEnumerable<List<Element>> Lines(List<Element> children, float width)
    {
        var start = 0;
        var used = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var slot = SlotWidth(children[i], width);
            // The sum so far ends with a gap: at width 320, with slots of 100 and a gap of 10, the
            // third child reaches 320 and stays. A child too wide for any line gets one to itself.
            if (i > start && used + slot > width + Tolerance)
            {
                yield return children[start..i];
                (start, used) = (i, 0);
            }

            used += slot + Gap;
        }

        yield return children[start..];
    }
}
