namespace Solvane.Engine.UI;

// What the interface offers at a point changes when a control, or an element that stops the pointer outside any control, appears
// there, goes from there, or moves onto or off it. The changes of the last moments are kept, each as the rectangles before and after
// in screen pixels, so that a press anywhere can be told whether what it lands on has stood still. An element that shifts a little
// under a point it covers before and after still offers the same there, and the player's own scrolling changes nothing.
public sealed partial class Canvas
{
    private readonly List<Stir> _stirs = [];
    private readonly Func<Vector2, bool> _hasStirredAt;
    private readonly Action<Element, Element.Sighting> _look;
    private List<Element> _sighted = [];
    private List<Element> _sightedBefore = [];

    public Canvas()
    {
        _hasStirredAt = HasStirredAt;
        _look = Look;
    }

    /// <summary>Whether what the interface offers at a screen point moved, appeared or went there within the settling span.</summary>
    public bool HasStirredAt(Vector2 screenPoint)
    {
        var now = App.Current.Time.FrameTime;
        foreach (var stir in _stirs)
        {
            if (now - stir.At < Input.SettleSeconds && Covers(stir.Before, screenPoint) != Covers(stir.After, screenPoint))
            {
                return true;
            }
        }

        return false;

        static bool Covers(Rect? box, Vector2 point) => box is { } known && known.Contains(point);
    }

    private void WatchForStirs()
    {
        var now = App.Current.Time.FrameTime;
        var expired = 0;
        while (expired < _stirs.Count && now - _stirs[expired].At >= Input.SettleSeconds)
        {
            expired++;
        }

        _stirs.RemoveRange(0, expired);
        (_sightedBefore, _sighted) = (_sighted, _sightedBefore);
        _sighted.Clear();
        Element.Survey(_look, Vector2.Zero, Vector2.Zero, Element.Frame, isInControl: false);
        foreach (var element in _sightedBefore)
        {
            if (element.LastSighting is { } last && last.Frame != App.Current.Time.FrameCount)
            {
                _stirs.Add(new Stir(OnScreen(last.Reach), null, now));
                element.LastSighting = null;
            }
        }
    }

    private void Look(Element element, Element.Sighting now)
    {
        var last = element.LastSighting;
        if (last is not { } before || before.Frame != now.Frame - 1)
        {
            _stirs.Add(new Stir(null, OnScreen(now.Reach), App.Current.Time.FrameTime));
        }
        else if (before.Laid != now.Laid)
        {
            _stirs.Add(new Stir(OnScreen(before.Reach), OnScreen(now.Reach), App.Current.Time.FrameTime));
        }

        element.LastSighting = now;
        _sighted.Add(element);
    }

    private Rect OnScreen(Rect box) => new(box.X * Scale, box.Y * Scale, box.Width * Scale, box.Height * Scale);

    /// <summary>An element appeared (no rectangle before), went (none after) or moved.</summary>
    private readonly record struct Stir(Rect? Before, Rect? After, double At);
}
