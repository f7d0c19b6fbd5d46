namespace Solvane.Game.UI;

/// <summary>
/// Keeps its floating element off the frontmost shown element of a name, such as the header of the open window, whose title and
/// buttons it would otherwise cover. The element lies at its own height where that leaves the other clear, and below it where not.
/// </summary>
public sealed class BelowFrontmost : Widget
{
    public required string Name { get; init; }

    /// <summary>How far below the top of its parent the element lies while nothing is in its way.</summary>
    public float Top { get; init; }

    /// <summary>The room left between the element and what it keeps clear.</summary>
    public float Gap { get; init; }

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnFrame()
    {
        if (Element.Parent is not Element room || Element.GetComponentInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        canvas.UpdateLayout();
        var top = room.CanvasRect.Y + Top;
        if (Frontmost(canvas.Element)?.CanvasRect is { } kept && top < kept.Max.Y + Gap && top + Element.Frame.Height + Gap > kept.Y)
        {
            top = kept.Max.Y + Gap;
        }

        Element.Offset = Element.Offset with { Y = top - room.CanvasRect.Y };
    }

    /// <summary>The last of the name among the shown elements, which is drawn over the others.</summary>
    private Element? Frontmost(Element parent)
    {
        Element? found = null;
        foreach (var child in parent.ChildObjects)
        {
            if (child is Element { IsActive: true } shown)
            {
                found = (shown.Name == Name ? shown : Frontmost(shown)) ?? found;
            }
        }

        return found;
    }
}
