namespace Solvane.Engine.UI;

/// <summary>A way of placing the shown children of an element. Widths are settled first, and heights follow from them.</summary>
public abstract class Layout
{
    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set; }

    /// <summary>How children that do not say otherwise sit in their slots, from left to right.</summary>
    public Align AlignX { get; set; }

    /// <summary>How children that do not say otherwise sit in their slots, from top to bottom.</summary>
    public Align AlignY { get; set; }

    internal abstract float PreferredWidth(List<Element> children);

    internal abstract float HeightFor(List<Element> children, float width);

    internal abstract void Arrange(List<Element> children, Rect area);

    private protected static float Widest(List<Element> children) => children.Max(static child => child.PreferredWidth);

    private protected float SideBySide(List<Element> children) => children.Sum(static child => child.PreferredWidth) + Gaps(children.Count);

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    private protected float HeightIn(Element child, float slotWidth) => child.HeightFor(child.WidthIn(slotWidth, AlignX));
}
