namespace Solvane.Engine.UI;

/// <summary>Lines of children that each keep their own width, like words in a paragraph.</summary>
public sealed class WrapLayout : LineLayout
{
    internal override float PreferredWidth(List<Element> children) => SideBySide(children);

    private protected override float SlotWidth(Element child, float lineWidth) => Math.Min(child.PreferredWidth, lineWidth);
}
