/*
 * Scrolls an element by keeping a clamped offset in Element.Scroll, which drawing, hit testing and
 * CanvasRect read. Layout hands the overflowing height to SetRange, and that range bounds later
 * moves. A press stops any fling and decides whether the drag holds the scrollbar or the content.
 * A content drag also builds up a speed, which OnFrame spends after release.
 */
namespace Solvane.Engine.UI;

/// <summary>Lets its element be lower than its content, which then moves by wheel, drag and scrollbar.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 130;
    private const float BarWidth = 10;
    private const float BarMargin = 8;
    private const float ShortestThumb = 70;

    /// <summary>How quickly a flung list slows down, per second.</summary>
    private const float Friction = 5;
    private const float RestingSpeed = 40;

    private float _range;
    private float _lastY;
    private float _speed;
    private bool _holdsThumb;

    public Color BarColor { get; set; } = new(0, 0, 0, 0.3f);

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Position
    {
        get => Element.Scroll.Y;
        private set => Element.Scroll = new Vector2(0, Math.Clamp(value, 0, _range));
    }

    internal bool CanMove => _range > 0.5f;

    internal override bool StopsPointer => CanMove;

    internal override bool UsesDrags => true;

    /// <summary>
    /// At least 1, since presses and drags on the bar divide by it.
    /// </summary>
    private float Travel => Math.Max(1, Element.Frame.Height - (2 * BarMargin) - ThumbHeight);

    /// <summary>
    /// The thumb takes the share of the frame that the frame takes of the content: a frame 400 high
    /// with a range of 1200 gives 100.
    /// </summary>
    private float ThumbHeight => Math.Max(ShortestThumb, Element.Frame.Height * Element.Frame.Height / (Element.Frame.Height + _range));

    public void JumpToTop() => (Position, _speed) = (0, 0);

    internal void SetRange(float range)
    {
        // Set first, because the Position setter clamps against it.
        _range = range;
        Position = Math.Min(Position, range);
    }

    internal void TurnWheel(float notches) => (Position, _speed) = (Position - (notches * WheelStep), 0);

    internal bool IsOnScrollbar(Vector2 point) => point.X >= Element.CanvasRect.Max.X - BarWidth - (2 * BarMargin);

    internal override void OnPress(Vector2 point)
    {
        (_lastY, _speed, _holdsThumb) = (point.Y, 0, IsOnScrollbar(point));
        var thumb = Thumb(Element.CanvasRect);
        if (_holdsThumb && (point.Y < thumb.Y || point.Y > thumb.Max.Y))
        {
            // A press above or below the thumb centres it there: with Travel 200 and a range of
            // 600, 50 below the centre moves the content by 150.
            Position += (point.Y - thumb.Center.Y) * _range / Travel;
        }
    }

    internal override void OnDrag(Vector2 point)
    {
        var moved = point.Y - _lastY;
        _lastY = point.Y;
        Position += _holdsThumb ? moved * _range / Travel : -moved;
        if (!_holdsThumb && App.Current.Time.DeltaTime > 0)
        {
            _speed = float.Lerp(_speed, -moved / App.Current.Time.DeltaTime, 0.4f);
        }
    }

    internal void DrawScrollbar(Painter painter, Rect box) => painter.Fill(Thumb(box), BarWidth / 2, BarColor);

    protected override void OnFrame()
    {
        if (!IsPressed && Math.Abs(_speed) > RestingSpeed)
        {
            var kept = MathF.Exp(-Friction * App.Current.Time.DeltaTime);
            // The distance covered while the speed decays exponentially, so the frame rate hardly
            // changes how far a fling goes.
            Position += _speed * (1 - kept) / Friction;
            _speed *= kept;
        }
    }

    private Rect Thumb(Rect box) =>
        new(box.Max.X - BarMargin - BarWidth, box.Y + BarMargin + (Travel * Position / Math.Max(1, _range)), BarWidth, ThumbHeight);
}
