/*
 * Paints an element and its children with Draw, and finds the one under the pointer with HitTest.
 * Draw passes the parent's corner down and paints widgets before children; HitTest takes the point
 * into each child's space and asks the children before the element itself. Both apply Scroll to
 * the children only.
 */
namespace Solvane.Engine.UI;

// Drawing and hit testing walk the same tree, in opposite orders.
public sealed partial class Element
{
    internal void Draw(Painter painter, Vector2 parentCorner, Rect visible)
    {
        var box = Frame with { X = parentCorner.X + Frame.X, Y = parentCorner.Y + Frame.Y };
        if (!box.Overlaps(visible))
        {
            return;
        }

        ScrollView? view = null;
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is Widget widget)
            {
                // Multiplies into a copy, so the fade reaches the children too but not the
                // siblings.
                painter = painter with { Opacity = painter.Opacity * widget.Opacity };
            }

            if (Components[i] is ScrollView { CanMove: true } moving)
            {
                view ??= moving;
            }
        }

        if (painter.Opacity <= 0)
        {
            return;
        }

        for (var i = 0; i < Components.Count; i++)
        {
            (Components[i] as Widget)?.Draw(painter, box);
        }

        if (view == null)
        {
            DrawChildren(painter, box, visible);
            return;
        }

        using (painter.Clip(box))
        {
            DrawChildren(painter, box, box);
        }

        // Comes after the children and outside their clip, so the bar lies on top of them.
        view.DrawScrollbar(painter, box);
    }

    /// <summary>The topmost element that stops the pointer at a point given in the parent's space.</summary>
    internal Element? HitTest(Vector2 point)
    {
        if (!Frame.Contains(point))
        {
            return null;
        }

        // Backwards, because the child drawn last lies on top.
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].HitTest(point - Frame.Min + Scroll) is { } hit)
            {
                return hit;
            }
        }

        return GetComponents<Widget>().Any(static widget => widget.StopsPointer) ? this : null;
    }

    private void DrawChildren(Painter painter, Rect box, Rect visible)
    {
        foreach (var child in Shown)
        {
            child.Draw(painter, box.Min - Scroll, visible);
        }
    }
}
