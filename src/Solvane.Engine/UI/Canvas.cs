using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>The root of a tree of elements: it covers the screen, lays the tree out, draws it and hands it the player's input.</summary>
public sealed partial class Canvas : Widget
{
    /// <summary>The size that the screens are designed for, in canvas units.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1080, 1600);

    /// <summary>0 keeps the reference width on any screen and 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>
    /// The fewest screen pixels to a canvas unit. Below it the interface would stop being readable, so a smaller screen shows fewer
    /// units instead, which the screens must find room in.
    /// </summary>
    public float LeastScale { get; init; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale =>
        Math.Max(LeastScale, float.Lerp(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y, MatchWidthOrHeight));

    protected override FramePhase Phase => FramePhase.Early;

    private static Vector2 ScreenSize => Vector2.Max(Vector2.One, new(App.Current.Host.ScreenSize.X, App.Current.Host.ScreenSize.Y));

    /// <summary>
    /// Whether the interface takes the pointer at a point. A press that began on it stays its own through the frame of the release,
    /// so the click that closes a window never falls on what lay behind.
    /// </summary>
    public bool Raycast(Vector2 screenPoint) => IsActive && (_ownsGesture || ElementAt(screenPoint) != null);

    /// <summary>The topmost element that stops the pointer at a point of the screen.</summary>
    public Element? ElementAt(Vector2 screenPoint)
    {
        UpdateLayout();
        return Element.HitTest(screenPoint / Scale);
    }

    /// <summary>
    /// The frames, in canvas units, of the outermost shown elements that stop the pointer, leaving out one element and what it holds.
    /// Together they are all the interface that lies over the map.
    /// </summary>
    public IEnumerable<Rect> Solids(Element? except = null)
    {
        UpdateLayout();
        return Outermost(Element);

        IEnumerable<Rect> Outermost(Element element) => element == except ? []
            : element.GetComponents<Widget>().Any(static widget => widget.StopsPointer) ? [element.CanvasRect]
            : element.Shown.SelectMany(Outermost);
    }

    /// <summary>Brings every shown element's frame up to date.</summary>
    public void UpdateLayout()
    {
        var size = ScreenSize / Scale;
        Element.Place(new Rect(0, 0, size.X, size.Y), Align.Stretch, Align.Stretch);
    }

    protected override void OnEnabled()
    {
        App.Current.DrawingScreen.Add(Render);
        App.Current.Input.AddStir(_hasStirredAt);
    }

    protected override void OnDisabled()
    {
        App.Current.DrawingScreen.Remove(Render);
        App.Current.Input.RemoveStir(_hasStirredAt);
    }

    private void Render(SKCanvas target)
    {
        UpdateLayout();
        Element.Draw(new Painter(target, Scale, Opacity: 1), Vector2.Zero, Element.Frame);
    }
}
