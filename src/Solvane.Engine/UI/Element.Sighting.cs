namespace Solvane.Engine.UI;

// Each frame the canvas looks at every shown control, and at what else stops the pointer outside them, to learn what appeared, went or
// moved.
public sealed partial class Element
{
    /// <summary>Where the element stood when last looked at, and in which frame.</summary>
    internal Sighting? LastSighting { get; set; }

    /// <summary>
    /// Looks at this element and those in it. Where an element lies in its list is compared from frame to frame, so that scrolling
    /// moves nothing; where it lies on the screen, clipped as the pointer finds it, is what the looker keeps.
    /// </summary>
    /// <param name="laidCorner">The parent's corner on the canvas as if nothing were scrolled.</param>
    /// <param name="corner">The parent's corner on the canvas, scrolling included.</param>
    /// <param name="clip">The part of the canvas in which the pointer can still reach this element.</param>
    /// <param name="isInControl">
    /// Whether a control holds this element, which then takes the presses that land here: what moves within it, such as a bar
    /// filling up, changes nothing that a press would do.
    /// </param>
    internal void Survey(Action<Element, Sighting> look, Vector2 laidCorner, Vector2 corner, Rect clip, bool isInControl)
    {
        var laid = Frame with { X = laidCorner.X + Frame.X, Y = laidCorner.Y + Frame.Y };
        var box = Frame with { X = corner.X + Frame.X, Y = corner.Y + Frame.Y };
        var reach = Intersection(box, clip);
        var (stops, isControl) = (false, false);
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is Widget { StopsPointer: true } widget)
            {
                stops = true;
                isControl |= widget is Control;
            }
        }

        if (isControl || (stops && !isInControl))
        {
            look(this, new Sighting(laid, reach, App.Current.Time.FrameCount));
        }

        foreach (var child in Shown)
        {
            child.Survey(look, laid.Min, box.Min - Scroll, reach, isInControl || isControl);
        }
    }

    private static Rect Intersection(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        var size = Vector2.Max(Vector2.Zero, max - min);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>An element as it stood in a frame: where its list laid it, and where the pointer could reach it, in canvas units.</summary>
    internal readonly record struct Sighting(Rect Laid, Rect Reach, int Frame);
}
