namespace Solvane.Engine.UI;

/// <summary>Lays children on top of each other, each aligned within the whole area.</summary>
public sealed class OverlayLayout : Layout
{
    internal override float PreferredWidth(List<Element> children) => Widest(children);

    internal override float HeightFor(List<Element> children, float width) => children.Max(child => HeightIn(child, width));

    internal override void Arrange(List<Element> children, Rect area) => children.ForEach(child => child.Place(area, AlignX, AlignY));
}
